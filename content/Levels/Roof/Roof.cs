/*
 * Gives the rooftop levels their floor and surroundings: Paving tiles the ground, and Above joins
 * the parapet to a view of the city. Place holds the default pair, and levels with another hour or
 * floor call the same two methods and pass the results to Within and Upon.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Levels;

/// <summary>The last place: a parapet above the city, from morning to night.</summary>
internal static partial class Roof
{
    private const float ParapetHeight = 0.45f, ParapetWidth = 0.2f;

    public static Place Place { get; } = new(() => Paving(Peach.Lighter(0.45f), 7, 15), () => Above(City.Morning));

    /// <summary>A floor of so many pieces across and along, in three shades.</summary>
    private static Model Paving(Color color, int across, int along)
    {
        var (width, depth) = (2 * Room.HalfWidth / across, (Room.Far - Room.ApronEnd) / along);
        // Column plus row, modulo 2, picks one of two shades, which makes a chequerboard, or plain
        // bands when across is 1.
        return new Model().Repeat(across * along, (floor, i) => floor.Sheet(
            width, depth,
            ((i % across + 0.5f) * width - Room.HalfWidth, 0, Room.Far - (i / across + 0.5f) * depth),
            color.Lighter((i % across + i / across) % 2 * 0.22f)));
    }

    private static Model Above(City city) => Room.Walls(Parapet).Add(city.View());

    /// <summary>
    /// The cast drops the part brick left over: a length of 5.5 gets 18 bricks, centred from −2.55
    /// to 2.55. The coping is longer by one parapet width at each end, to cover the corners.
    /// </summary>
    private static Model Parapet(float length) => new Model()
        .Box((length, ParapetHeight, ParapetWidth), (0, ParapetHeight / 2, ParapetWidth / 2), Terracotta, bevel: 0)
        .Repeat((int)(length / 0.3f), (bricks, i) => bricks.Box(
            (0.22f, 0.09f, 0.01f), (0.3f * i + 0.2f - length / 2, 0.12f + i % 2 * 0.16f, 0), Terracotta.Lighter(), 0))
        .Box((length + 2 * ParapetWidth, 0.08f, ParapetWidth + 0.08f), (0, ParapetHeight, ParapetWidth / 2), Cream);
}
