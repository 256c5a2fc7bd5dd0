/*
 * Composes the depot's machines, each method returning a new Model chained from simple shapes. A
 * turn, scale or mirror acts on the part added just before it, so the order within a chain
 * matters, and parts that must move together are first gathered in a model of their own. Forklift
 * and Barrier do this with ForkliftSide and Gate; Scales builds its dial lying flat and then tips
 * it up by 72 degrees to face the room. What blocks the way is declared apart from the shapes, so
 * a change of size has to be made in both.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Props;

internal static partial class Depot
{
    /// <summary>
    /// The height of the rollers' tops and of the space a conveyor occupies. Rails and bed are
    /// measured down from it, but the legs are fixed at 0.4 high: above about 0.535 the rails would
    /// part from them.
    /// </summary>
    public const float ConveyorHeight = 0.5f;

    /// <summary>A wall that drives toward +X with a load on its forks: 1.7 long and 0.85 wide.</summary>
    public static Model Forklift(Color paint, Model load) => new Model()
        .Cushion((1.05f, 0.42f, 0.74f), (-0.32f, 0.38f, 0), paint, radius: 0.09f)
        .Cushion((0.3f, 0.36f, 0.74f), (-0.7f, 0.64f, 0), paint, radius: 0.09f)
        .Cushion((0.3f, 0.1f, 0.4f), (-0.38f, 0.63f, 0), Charcoal, radius: 0.04f)
        .Cushion((0.09f, 0.36f, 0.4f), (-0.52f, 0.82f, 0), Charcoal, radius: 0.04f)
        .Rod(0.025f, (0.1f, 0.55f, 0), (-0.02f, 0.88f, 0), Slate)
        .Ring(0.11f, 0.025f, (-0.02f, 0.88f, 0), Ink).Turned(z: 30)
        .Add(new Model().Add(ForkliftSide()).Turned(y: -90).Mirrored()).Turned(y: 90)
        .Repeat(3, (roof, i) => roof.Box((0.1f, 0.06f, 0.72f), (-0.6f + 0.33f * i, 1.45f, 0), paint))
        .Dome(0.09f, (-0.6f, 1.5f, 0), Coral).Scaled(1, 1.6f, 1)
        .Box((0.09f, 0.09f, 0.5f), (0.24f, 1.85f, 0), Slate)
        .Add(load, at: (0.58f, 0.25f, 0))
        .Obstacle((1.7f, 2.25f, 0.85f), (0, 1.145f, 0));

    /// <summary>Striped gates round a post with a lamp, as a wall that is meant to turn.</summary>
    public static Model Barrier(int gates, float reach) => new Model()
        .Cylinder(0.3f, 0.3f, (0, 0.15f, 0), Charcoal, bevel: 0.05f)
        .Cylinder(0.14f, 1.9f, (0, 1.2f, 0), Amber)
        .Cylinder(0.2f, 0.1f, (0, 2.15f, 0), Charcoal)
        .Dome(0.16f, (0, 2.2f, 0), Coral).Scaled(1, 1.4f, 1)
        .Repeat(gates, (barrier, i) => barrier.Add(Gate(reach)).Turned(y: 360f / gates * i));

    /// <summary>A table of rollers along X, 0.7 deep.</summary>
    public static Model Conveyor(float length, Color paint)
    {
        // Rounds down, and the rollers then spread evenly over the length: 1.5 gives 7, about
        // 0.214 apart, with the outer ones centred 0.643 from the middle. A length under 0.2 gives
        // none.
        var rollers = (int)(length / 0.2f);
        // The rails' outer faces lie 0.365 from the middle, which makes the 0.73 that is occupied.
        // The legs stand 0.2 in from each end, so a length of 0.4 would bring each pair together.
        return new Model()
            .Repeat(2, (table, side) => table
                .Box((length, 0.15f, 0.07f), (0, ConveyorHeight - 0.06f, 0.66f * side - 0.33f), paint)
                .Box((0.08f, 0.4f, 0.08f), (length / 2 - 0.2f, 0.2f, 0.6f * side - 0.3f), Slate, bevel: 0).Mirrored())
            .Box((length - 0.04f, 0.04f, 0.6f), (0, ConveyorHeight - 0.11f, 0), Slate, bevel: 0)
            .Repeat(rollers, (table, i) => table
                .Cylinder(0.06f, 0.6f, (((i + 0.5f) / rollers - 0.5f) * length, ConveyorHeight - 0.06f, 0), Cloud)
                .Turned(x: 90))
            .Occupying(length, ConveyorHeight, 0.73f);
    }

    /// <summary>A hood with a strip curtain and lamps, to stand over a conveyor. It is a wall.</summary>
    public static Model Scanner() => new Model()
        .Box((0.9f, 1.35f, 0.86f), (0, 0.675f, 0), Paper, bevel: 0.07f)
        .Box((0.92f, 0.14f, 0.88f), (0, 0.3f, 0), Coral)
        .Box((0.92f, 0.55f, 0.6f), (0, 0.8f, 0), Charcoal, bevel: 0)
        .Box((0.6f, 0.42f, 0.03f), (0, 0.85f, -0.43f), Charcoal)
        .Repeat(6, (code, i) => code
            .Box((0.025f + i % 3 * 0.017f, 0.28f, 0.01f), (0.08f * i - 0.2f, 0.85f, -0.45f), Mint, 0))
        .Repeat(3, (lamps, i) => lamps
            .Dome(0.08f, (0.24f * i - 0.24f, 1.35f, -0.1f), i == 0 ? Coral : i == 1 ? Butter : Leaf))
        .Barring(0.9f, 0.86f);

    /// <summary>A big dial on a column, 1.7 high, to stand against the far wall behind its platform.</summary>
    public static Model Scales() => new Model()
        .Box((0.2f, 1, 0.12f), (0, 0.5f, 0), Slate)
        .Add(new Model()
            .Cylinder(0.55f, 0.14f, (0, 0, 0), Coral, bevel: 0.04f)
            .Cylinder(0.45f, 0.02f, (0, 0.07f, 0), Paper)
            .Repeat(9, (dial, i) => dial
                .Add(new Model().Box((0.035f, 0.01f, 0.1f), (0, 0.085f, 0.36f), Slate, 0)).Turned(y: 30 * i - 120))
            .Box((0.05f, 0.02f, 0.4f), (-0.1f, 0.1f, 0.1f), Ink, bevel: 0).Turned(y: -45),
            at: (0, 1.35f, -0.1f)).Turned(x: -72);

    /// <summary>A ball with three finger holes.</summary>
    public static Model BowlingBall(float radius) => new Model()
        .Ball(radius, (0, radius, 0), Color.Mix(Grape, Lilac, 0.35f)).Solid()
        .Repeat(3, (ball, i) => ball
            .Add(new Model().Cylinder(radius * 0.14f, 0.02f, (0, radius - 0.01f, 0), Ink), at: (0, radius, 0))
            .Turned(x: i == 0 ? -55 : -25, z: i == 0 ? 0 : 24 * i - 36));

    /// <summary>
    /// Holds only the parts on the +Z side. Mirroring works across X, so Forklift turns this a
    /// quarter, mirrors it and turns the pair back, which gives both sides. The wheels' radius
    /// equals their height, so they touch the floor. The fork's top is at 0.25, where Forklift sets
    /// the load: move them together.
    /// </summary>
    private static Model ForkliftSide() => new Model()
        .Repeat(2, (side, i) => side
            .Cylinder(0.2f, 0.16f, (-0.62f + 0.62f * i, 0.2f, 0.35f), Ink, bevel: 0.04f).Turned(x: 90)
            .Cylinder(0.1f, 0.18f, (-0.62f + 0.62f * i, 0.2f, 0.35f), Cloud).Turned(x: 90)
            .Box((0.05f, 0.9f, 0.05f), (-0.6f + 0.66f * i, 1, 0.32f), Charcoal, bevel: 0))
        .Box((0.72f, 0.05f, 0.05f), (-0.27f, 1.42f, 0.32f), Charcoal, bevel: 0)
        .Box((0.09f, 1.75f, 0.09f), (0.24f, 1, 0.22f), Slate)
        .Box((0.62f, 0.05f, 0.1f), (0.56f, 0.225f, 0.2f), Steel, bevel: 0);

    /// <summary>
    /// Reaches from the origin along +X only, so that Barrier can turn copies about its post: three
    /// gates stand at 0, 120 and 240 degrees. The six stripes fill the reach exactly; at 1.8 each
    /// is 0.3 long, centred at 0.15, 0.45 and so on to 1.65. The obstacle fills the gaps between
    /// the bars too, from 0.03 to 2.23 high, and is the only one a Barrier has.
    /// </summary>
    private static Model Gate(float reach) => new Model()
        .Repeat(3, (gate, bar) => gate.Repeat(6, (stripes, i) => stripes.Box(
            (reach / 6, 0.15f, 0.1f), ((i + 0.5f) * reach / 6, 0.3f + 0.8f * bar, 0),
            i % 2 == 0 ? Paper : Coral, 0)))
        .Capsule(0.07f, (reach, 0.2f, 0), (reach, 2, 0), Amber)
        .Obstacle((reach, 2.2f, 0.2f), (reach / 2, 1.13f, 0));
}
