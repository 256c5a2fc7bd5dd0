/*
 * Builds the backdrop below a roof as one Model, from four colours that stand for an hour. View
 * lays street and sky flat, then adds clouds from Puff and three groups of towers from Tower. Both
 * blend towards the horizon's colour as Daylight, its green part, falls, so a change to Horizon
 * alters them too.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

/// <summary>
/// The view from the roof at some hour, in the room's own space. The camera looks down, so the sky is a cloth spread
/// out below and beyond the towers.
/// </summary>
internal sealed record City(Color Horizon, Color Zenith, Color Windows, Color Orb)
{
    /// <summary>
    /// The height of the flat sheets, and the Z where the sky's strips start and the side sheets
    /// end, so that the two meet.
    /// </summary>
    private const float Street = -5, SkyBegins = 9.5f;

    public static City Morning { get; } = new(Cream, Sky, Paper, Butter);

    public static City Noon { get; } = new(Sky.Lighter(0.4f), Color.Mix(Sky, Azure, 0.4f), Paper, Paper);

    public static City Afternoon { get; } = new(Mint.Lighter(0.4f), Color.Mix(Sky, Aqua, 0.25f), Cream, Butter);

    public static City Sunset { get; } =
        new(Color.Mix(Butter, Orange, 0.3f), Color.Mix(Pink, Lilac, 0.6f), Butter, Paper);

    public static City Night { get; } = new(Color.Mix(Navy, Lilac, 0.4f), Navy.Darker(0.3f), Butter, Cream);

    /// <summary>From 0 to 1; towers and clouds fade into a dark sky.</summary>
    private float Daylight => Horizon.G;

    /// <summary>
    /// The strips join edge to edge: 23 of 0.25 run from Z 9.5 to 15.25, and the last, 8 deep, is
    /// centred 4 beyond. The blend passes from 0 at strip 6 to 1 at strip 21.
    /// </summary>
    public Model View() => new Model()
        .Sheet(5, 18, (5.5f, Street, SkyBegins - 9), Horizon).Mirrored()
        .Repeat(24, (sky, i) => sky.Sheet(
            16, i < 23 ? 0.25f : 8, (0, Street, SkyBegins + 0.25f * i + (i < 23 ? 0.125f : 4)),
            Color.Mix(Horizon, Zenith, (i - 6) / 15f)))
        .Cylinder(0.42f, 0.01f, (-0.95f, Street + 0.05f, 12.4f), Orb).Scaled(1, 1, 1.5f)
        .Add(Puff(), at: (-2.7f, Street + 0.3f, 12.6f))
        .Add(Puff(), at: (2.3f, Street + 0.3f, 12.7f)).Scaled(0.8f)
        .Add(Puff(), at: (0.6f, Street + 0.3f, 12.8f)).Scaled(0.5f)
        .Repeat(9, (far, i) => far
            .Add(Tower(i + 3, 0.62f, haze: 0.6f), at: (0.9f * i - 3.6f, -2.15f + i * 5 % 4 * 0.27f, 8.3f)))
        .Repeat(7, (near, i) => near
            .Add(Tower(i, 0.9f, haze: 0.15f), at: (1.12f * i - 3.4f, -0.9f + i * 3 % 4 * 0.25f, 6.6f)))
        .Repeat(3, (beside, i) => beside
            .Add(Tower(i + 1, 1.1f, haze: 0.3f), at: (3.9f, -1.2f, 5 - 1.7f * i)).Mirrored());

    // Its origin is on its roof.
    private Model Tower(int number, float width, float haze)
    {
        // With a green of 0.5, a haze of 0.6 gives 0.8 of the horizon's colour, and 0.15 gives
        // 0.35.
        var paint = Color.Mix(Decor.Pastel(number), Horizon, haze + (1 - Daylight) * 0.4f);
        // Whole division puts the windows in four rows of three, just in front of the wall so that
        // it does not hide them. The number shifts which are dark: for 0, windows 0, 5 and 10.
        return new Model()
            .Box((width, 3, width * 0.7f), (0, -1.5f, 0), paint, bevel: 0)
            .Box((width + 0.06f, 0.07f, width * 0.7f + 0.06f), (0, 0, 0), paint.Lighter(0.2f), bevel: 0)
            .Box((width * 0.3f, 0.2f, 0.2f), (number % 3 * 0.15f - 0.15f, 0.1f, 0), paint.Darker(0.1f), bevel: 0)
            .Repeat(12, (floors, i) => floors.Sheet(
                width * 0.17f, 0.2f, (width * 0.29f * (i % 3 - 1), -0.27f - i / 3 * 0.34f, -width * 0.36f),
                (i + number) % 5 == 0 ? paint.Darker() : Color.Mix(Windows, Horizon, haze / 2)).Turned(x: -90));
    }

    private Model Puff()
    {
        var white = Color.Mix(Horizon, Paper, Daylight);
        // The inner model gathers the discs, so that the stretch takes in the whole cloud.
        return new Model().Add(new Model()
            .Cylinder(0.22f, 0.01f, (0.5f, 0, 0), white).Mirrored()
            .Cylinder(0.35f, 0.01f, (-0.17f, 0, 0.12f), white)
            .Cylinder(0.3f, 0.01f, (0.17f, 0, 0.08f), white)).Scaled(1, 1, 1.3f);
    }
}
