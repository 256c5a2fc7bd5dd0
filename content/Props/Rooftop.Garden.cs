/*
 * Builds the garden things of the roof as chains of calls on a Model, upward from y = 0, with the
 * size of a box before its centre. Turned, Scaled, Mirrored and Solid act on what was added just
 * before them, so moving one along a chain changes another part. Occupying or Barring stands for a
 * whole thing as one plain box, and Flower calls neither, so FlowerPot and Greenhouse can add it
 * and set their own. In Trellis, i * 3 % 4 is whole-number arithmetic that runs 0, 3, 2, 1 and
 * staggers the roses.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

internal static partial class Rooftop
{
    /// <summary>
    /// The top of the soil in a Bed, so a plant set at this height stands on it. The tray is 0.04
    /// higher, from 0 to 0.26, which leaves a rim round the soil; the occupied box stops at the
    /// soil.
    /// </summary>
    public const float BedHeight = 0.22f;

    /// <summary>Steps of equal rise that climb toward +Z, from the origin.</summary>
    public static Model Stairs(int steps, float width, float height, float run, Color paint) => new Model()
        .Repeat(steps, (stairs, i) => stairs
            .Box((width, height * (i + 1) / steps, run), (0, height * (i + 1) / steps / 2, run * (i + 0.5f)), paint)
            .Solid()
            .Box((width + 0.04f, 0.04f, 0.1f), (0, height * (i + 1) / steps - 0.012f, run * i + 0.03f), Paper, 0));

    /// <summary>A raised bed of bare soil.</summary>
    public static Model Bed(float width, float depth) => new Model()
        .Tray((width, BedHeight + 0.04f, depth), (0, BedHeight / 2 + 0.02f, 0), Oak, wall: 0.08f)
        .Box((width - 0.1f, BedHeight, depth - 0.1f), (0, BedHeight / 2, 0), Walnut, bevel: 0)
        .Occupying(width, BedHeight, depth);

    /// <summary>A bloom that looks up at the camera, without a collider.</summary>
    public static Model Flower(Color petals, float height = 0.3f) => new Model()
        .Box((0.03f, height, 0.03f), (0, height / 2, 0), Fern, bevel: 0)
        .Box((0.26f, 0.02f, 0.08f), (0, height * 0.35f, 0), Leaf, bevel: 0).Turned(y: 25, z: 15)
        .Add(new Model()
            .Repeat(3, (bloom, i) => bloom
                .Cone(0.04f, 0.02f, (0, 0, 0), petals).Scaled(3.7f, 1, 1.35f).Turned(y: 60 * i))
            .Cone(0.055f, 0.03f, (0, 0.025f, 0), Butter), at: (0, height, 0)).Turned(x: -30);

    /// <summary>
    /// The soil disc is centred on the rim at 0.26 and shows 0.005 above it. The stem starts at
    /// 0.25, just under that surface, so no gap opens below it, and the default flower of 0.3 puts
    /// the bloom at 0.55.
    /// </summary>
    public static Model FlowerPot(Color petals) => new Model()
        .Cone(0.12f, 0.26f, (0, 0.13f, 0), Terracotta, topRadius: 0.17f)
        .Cylinder(0.14f, 0.01f, (0, 0.26f, 0), Soil)
        .Add(Flower(petals), at: (0, 0.25f, 0))
        .Occupying(0.26f, 0.5f, 0.26f);

    /// <summary>
    /// Three stretched balls make six lobes, because each one sticks out on both sides: turns of 0,
    /// 60 and 120 degrees are enough, and 180 would fall on the first again. Each is a shade darker
    /// than the last, which keeps the lobes apart to the eye. The stem starts at 0.3, sunk 0.04
    /// into the top.
    /// </summary>
    public static Model Pumpkin() => new Model()
        .Repeat(3, (lobes, i) => lobes
            .Ball(0.17f, (0, 0.17f, 0), Amber.Darker(i * 0.03f)).Scaled(1.4f, 1, 0.85f).Turned(y: 60 * i))
        .Cone(0.045f, 0.12f, (0, 0.36f, 0), Fern, topRadius: 0.025f)
        .Occupying(0.34f, 0.34f, 0.34f);

    /// <summary>
    /// The front is −Z, so the beard and nose have negative z. The beard is a cone with no radius
    /// at its base and 0.1 at its top, which makes it point down. The hat starts at 0.41, below the
    /// top of the head at 0.48, so that its tilt leaves no gap. Before the tilt its tip is at 0.77,
    /// above the occupied 0.6.
    /// </summary>
    public static Model Gnome(Color coat) => new Model()
        .Cone(0.17f, 0.3f, (0, 0.15f, 0), coat, topRadius: 0.11f)
        .Ball(0.11f, (0, 0.37f, 0), SkinFair)
        .Cone(0, 0.22f, (0, 0.24f, -0.11f), Paper, topRadius: 0.1f).Turned(x: 20)
        .Ball(0.04f, (0, 0.37f, -0.12f), Blush)
        .Cone(0.125f, 0.36f, (0, 0.59f, 0.05f), Coral).Turned(x: 18)
        .Occupying(0.26f, 0.6f, 0.26f);

    /// <summary>A fruit tree in a tub, as a wall.</summary>
    public static Model Tree(Color crown, Color fruit) => new Model()
        .Box((0.6f, 0.45f, 0.6f), (0, 0.225f, 0), Paper, bevel: 0.04f)
        .Box((0.48f, 0.01f, 0.48f), (0, 0.45f, 0), Soil, bevel: 0)
        .Cylinder(0.07f, 0.9f, (0, 0.9f, 0), Walnut)
        .Ball(0.48f, (0, 1.65f, 0), crown)
        .Repeat(7, (tree, i) => tree
            .Add(new Model().Ball(0.07f, (0, 0.47f, 0), fruit), at: (0, 1.65f, 0)).Turned(x: 25 + 11 * i, y: 137 * i))
        .Barring(0.6f, 0.6f);

    /// <summary>Climbing roses on laths along X, as a wall that the camera sees through.</summary>
    public static Model Trellis(int laths) => new Model()
        .Repeat(laths, (trellis, i) => trellis.Add(
            new Model()
                .Box((0.06f, 1.7f, 0.05f), (0, 0.85f, 0), Paper, bevel: 0)
                .Ball(0.13f, (0, 0.85f + i * 3 % 4 * 0.2f, -0.03f), Fern).Scaled(1.3f, 1.3f, 0.6f)
                .Ball(0.06f, (0.04f, 0.92f + i * 3 % 4 * 0.2f, -0.12f), Coral),
            at: (0.4f * (i - (laths - 1) / 2f), 0, 0)))
        .Repeat(2, (rails, i) => rails.Box((0.4f * laths, 0.06f, 0.04f), (0, 1.1f + 0.45f * i, 0.03f), Paper, 0))
        .Barring(0.4f * laths, 0.3f);

    /// <summary>A wall 1.3 wide and 1.5 deep.</summary>
    public static Model Greenhouse() => new Model()
        .Box((1.26f, 1, 1.46f), (0, 0.5f, 0), Color.Mix(Sky, Mint, 0.5f), bevel: 0)
        .Box((0.89f, 0.89f, 1.45f), (0, 1, 0), Sky.Lighter(), bevel: 0).Turned(z: 45)
        .Box((0.07f, 0.07f, 1.54f), (0, 1.64f, 0), Paper)
        .Repeat(4, (frame, i) => frame
            .Box((0.06f, 1, 0.06f), (0.63f, 0.5f, 0.48f * i - 0.72f), Paper, bevel: 0).Mirrored()
            .Box((0.06f, 0.92f, 0.06f), (0.32f, 1.32f, 0.48f * i - 0.72f), Paper, bevel: 0).Turned(z: 45).Mirrored())
        .Box((1.3f, 0.06f, 0.04f), (0, 1, -0.74f), Paper, bevel: 0)
        .Box((0.05f, 1, 0.04f), (0.22f, 0.5f, -0.74f), Paper, bevel: 0).Mirrored()
        .Add(Flower(Rose, 0.55f), at: (0.43f, 0, -0.8f)).Mirrored()
        .Barring(1.3f, 1.5f);

    /// <summary>
    /// Only the body is solid; the spout, rose and handle are for show. The spout runs 0.26 out and
    /// 0.26 up, a slope of 45 degrees, and the rose at its end is turned by the same angle, so a
    /// change to either end of the rod needs a new turn too.
    /// </summary>
    public static Model WateringCan() => new Model()
        .Cylinder(0.17f, 0.32f, (0, 0.16f, 0), Denim, bevel: 0.03f).Solid()
        .Cylinder(0.1f, 0.01f, (0, 0.32f, 0), Charcoal)
        .Rod(0.035f, (-0.12f, 0.1f, 0), (-0.38f, 0.36f, 0), Denim)
        .Cone(0.03f, 0.08f, (-0.39f, 0.37f, 0), Cloud, topRadius: 0.08f).Turned(z: 45)
        .Ring(0.11f, 0.025f, (0.18f, 0.19f, 0), Denim).Turned(x: 90);

    /// <summary>A mower that waits to be pushed toward −X.</summary>
    public static Model Mower() => new Model()
        .Cushion((0.8f, 0.24f, 0.55f), (0, 0.2f, 0), Coral, radius: 0.08f)
        .Cylinder(0.17f, 0.16f, (-0.05f, 0.38f, 0), Charcoal, bevel: 0.04f)
        .Repeat(2, (mower, side) => mower
            .Cylinder(0.13f, 0.08f, (0.27f, 0.13f, 0.6f * side - 0.3f), Ink).Turned(x: 90).Mirrored()
            .Rod(0.025f, (0.3f, 0.25f, 0.4f * side - 0.2f), (0.75f, 0.85f, 0.4f * side - 0.2f), Slate))
        .Capsule(0.035f, (0.75f, 0.85f, -0.2f), (0.75f, 0.85f, 0.2f), Charcoal)
        .Occupying(0.8f, 0.42f, 0.62f);
}
