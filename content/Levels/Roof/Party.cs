/*
 * Sets out the party from the decks at the far wall down to the lounger, with its own sky and
 * paving. The dance floor covers x −1.5 to 1.5 and z 0 to 3, and the first seven balloons are
 * spotted on it, while the last two flank the decks. Balloons are added as wobbling models,
 * whereas the beach balls, the cake and the stacked tumblers are loose or piled up. The bunting
 * hangs at height 2 because the mirrored poles end there.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Rooftop;

namespace Drowsel.Content.Levels;

internal static partial class Roof
{
    /// <summary>A sunset party without its disc jockey: wade through the balloons on the dance floor.</summary>
    public static void Party(LevelBuilder level) => level
        .Within(Above(City.Sunset))
        .Upon(Paving(Birch, across: 14, along: 1))
        .Goal(at: (0, 4.15f), width: 2.2f, depth: 1.7f)
        .Key(at: (2.2f, 2.5f))
        .Add(Decks(), at: (0, 4.65f))
        .Wall(Loudspeaker(), at: (-2.25f, 4.55f), turn: -15)
        .Wall(Loudspeaker(), at: (2.25f, 4.55f), turn: 15)
        .Add(new Model().Cylinder(0.04f, 2, (2.7f, 1, 0), Paper).Mirrored(), at: (0, 4.95f))
        .Hang(Decor.Bunting(5.4f), x: 0, height: 2)
        .Add(DanceFloor(), at: (0, 1.5f))
        .Each(
            [
                (-0.9f, 0.3f), (0, 0.1f), (0.8f, 0.45f), (-0.45f, 1.1f), (0.4f, 1.25f), (-1.1f, 1.7f), (1.15f, 1.6f),
                (-1.45f, 4.5f), (1.45f, 4.5f),
            ],
            (roof, at, i) => roof
                .Add(Balloon(Color.Mix(Decor.Pastel(i), Pink, 0.15f), 1.15f + i % 3 * 0.15f).Wobbling(), at))
        .Wall(Parasol(Teal), at: (-2.2f, 1.7f))
        .Wall(Parasol(Coral), at: (2.2f, -0.3f))
        .Add(Buffet(Rose), at: (-1.8f, -0.7f))
        .Stack(
            (row, i) => Tumbler(Decor.Pastel(row + i)), (0.22f, 0.26f), [3, 2, 1],
            at: (-1.47f, BuffetHeight, -0.7f), mass: 0.2f)
        .Loose(TieredCake(), at: (-2.2f, BuffetHeight, -0.7f))
        .Add(Lounger(Denim), at: (-2.1f, -2.6f), turn: -10)
        .Loose(BeachBall(Coral), at: (-1.2f, -1.9f), mass: 0.3f)
        .Loose(BeachBall(Teal), at: (0.9f, -0.75f), mass: 0.3f)
        .Loose(BeachBall(Rose), at: (2.25f, -2.2f), mass: 0.3f);

    /// <summary>
    /// Five tiles to a row is an odd number, so taking odd and even tiles in turn gives a
    /// chequerboard; an even row length would give stripes. Halving i numbers the coloured tiles 0
    /// to 11 without gaps.
    /// </summary>
    private static Model DanceFloor() => new Model().Repeat(25, (floor, i) => floor.Add(
        Markings.Paint(0.6f, 0.6f, i % 2 == 0 ? Paper : Decor.Pastel(i / 2).Lighter(0.2f)),
        at: (0.6f * (i % 5 - 2), 0, 0.6f * (i / 5 - 2))));
}
