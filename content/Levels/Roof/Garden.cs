/*
 * Lays out a garden on two levels: beds, trees and stones on the floor, and a lawn on a terrace
 * along the far wall, with stairs between. Terrace, SteppingStones and FlowerBed model their parts
 * around an origin of their own, and the chain in Garden then places them. Spots with two numbers
 * give x and z, so whatever stands on the terrace, the stairs or a bed must state its height as
 * well.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Rooftop;

namespace Drowsel.Content.Levels;

internal static partial class Roof
{
    /// <summary>
    /// Four steps climb this in rises of 0.18, and the flower pots on the first and third steps use
    /// 0.18 and 0.54 as plain numbers. Change the height or the step count and those pots must be
    /// moved by hand.
    /// </summary>
    private const float TerraceHeight = 0.72f;

    /// <summary>Between the trees and up the stairs, to the lawn that wants mowing.</summary>
    public static void Garden(LevelBuilder level) => level
        .Within(Above(City.Afternoon))
        .Upon(Paving(Color.Mix(Mint, Butter, 0.3f), across: 1, along: 16))
        .Goal(at: (-0.75f, TerraceHeight, 4), width: 2.2f, depth: 1.7f)
        .Key(at: (2.15f, 1.3f))
        .Add(Terrace(), at: (0, 3.95f))
        .Add(Stairs(steps: 4, width: 2, TerraceHeight, run: 0.36f, Sand), at: (-0.75f, 1.46f))
        .Loose(Mower(), at: (-0.9f, TerraceHeight, 4.55f), mass: 5)
        .Wall(Greenhouse(), at: (1.9f, TerraceHeight, 4.15f))
        .Seal(1.5f, 2, at: (2, 4))
        .Wall(Trellis(laths: 6), at: (1.55f, 2.85f))
        .Wall(Tree(Leaf, Coral), at: (0.7f, 0.35f))
        .Wall(Tree(Rose, Paper), at: (-2.3f, 2.3f))
        .Loose(WateringCan(), at: (0.85f, TerraceHeight, 4.3f), turn: -20)
        .Each(
            [(-1.5f, 0.18f, 1.64f), (0, 0.18f, 1.64f), (-1.5f, 0.54f, 2.36f), (0, 0.54f, 2.36f)],
            (roof, at, i) => roof.Loose(FlowerPot(Decor.Pastel(5 * i)), at, mass: 0.6f))
        .Loose(FlowerPot(Rose), at: (-2.35f, TerraceHeight, 4.5f), mass: 0.6f)
        .Add(Bed(1.6f, 1.2f), at: (-1.8f, -0.2f))
        .Each(
            [
                (-2.2f, BedHeight, 0.05f), (-1.5f, BedHeight, 0.1f),
                (-1.9f, BedHeight, -0.45f), (-1.35f, BedHeight, -0.45f),
            ],
            (roof, at, i) => roof.Loose(Pumpkin(), at, turn: 40 * i, mass: 1))
        .Add(FlowerBed(2, 4), at: (2.2f, -0.9f))
        .Add(FlowerBed(2, 3), at: (-2.15f, -2.4f))
        .Add(SteppingStones(), at: (0, -0.85f))
        .Each([(1.1f, -0.7f), (-0.5f, 0.5f), (1.3f, 2.2f), (-1.15f, -1.6f), (2.2f, -2.6f)], (roof, at, i) => roof
            .Loose(Gnome(i % 2 == 0 ? Denim : Fern), at, turn: 20 - 15 * i, mass: 0.8f));

    /// <summary>
    /// Placed at z 3.95, the block runs from 2.9, where the stairs end (1.46 + 4 × 0.36), to the
    /// far wall at 5. Eleven strips of 0.5 fill the room's width of 5.5, and leave 0.1 of oak bare
    /// along the front edge.
    /// </summary>
    private static Model Terrace() => new Model()
        .Box((2 * Room.HalfWidth, TerraceHeight, 2.1f), (0, TerraceHeight / 2, 0), Oak).Solid()
        .Repeat(11, (terrace, i) => terrace.Add(
            Markings.Paint(0.5f, 2, Sage.Lighter(0.3f + i % 2 * 0.15f)), at: (0.5f * (i - 5), TerraceHeight, 0.05f)))
        .Repeat(21, (fence, i) => fence
            .Box((0.14f, 0.55f, 0.05f), (0.26f * (i - 10), TerraceHeight + 0.27f, 1.05f), Paper, 0))
        .Box((2 * Room.HalfWidth, 0.07f, 0.04f), (0, TerraceHeight + 0.35f, 1.09f), Cream, bevel: 0);

    /// <summary>
    /// The stones drift left as they go, at x 0, −0.15, −0.5 and −0.65, which leads from the middle
    /// of the floor to the foot of the stairs.
    /// </summary>
    private static Model SteppingStones() => new Model().Repeat(4, (path, i) => path
        .Cylinder(0.26f, 0.02f, (i % 2 * 0.1f - 0.25f * i, 0, 0.62f * i), Cream));

    /// <summary>
    /// Flowers are numbered row by row and centred on the bed: two across stand at −0.2 and 0.2.
    /// Dividing by 2f matters, as whole-number division would push even counts off centre.
    /// </summary>
    private static Model FlowerBed(int across, int along) => Bed(0.4f * across + 0.15f, 0.4f * along + 0.15f)
        .Repeat(across * along, (bed, i) => bed.Add(
            Flower(i % 3 == 0 ? Paper : i % 3 == 1 ? Rose : Lilac),
            at: (0.4f * (i % across - (across - 1) / 2f), BedHeight, 0.4f * (i / across - (along - 1) / 2f) - 0.1f)));
}
