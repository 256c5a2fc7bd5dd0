/*
 * Builds a bowling alley in three steps: a chain places the scenery, the lane and the ball, then a
 * loop adds the cones and the pins. The loop ignores what Loose returns, so it relies on the calls
 * changing level itself. Lane is modelled around its middle and placed at z 1, so it covers z
 * −1.25 to 3.25, and ball and pins must keep within that.
 */
using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Depot;
using static Drowsel.Content.Props.Markings;

namespace Drowsel.Content.Levels;

internal static partial class Warehouse
{
    /// <summary>The night shift has turned the loading lane into a bowling alley.</summary>
    public static void Skittles(LevelBuilder level)
    {
        level
            .Within(Clad(Teal))
            .Goal(at: (0, 4.15f), width: 2.5f, depth: 1.7f)
            .Key(at: (-2.1f, 2.2f))
            .Add(RollerDoor(2.3f, Rose, raised: 1), at: (0, Room.Far))
            .Add(Extinguisher(), at: (-2.1f, Room.Far))
            .Add(WarningSign(), at: (2.1f, Room.Far))
            .Loose(Trolley(), at: (0.8f, 4.45f), turn: 10, mass: 4)
            .Loose(Drum(Butter), at: (0.8f, TrolleyHeight, 4.4f))
            .Loose(Parcel(3), at: (-0.85f, 4.65f), turn: -10)
            .Add(Lane(), at: (0, 1))
            .Loose(BowlingBall(0.42f), at: (0, -0.4f), mass: 5)
            .Add(Crate(0.9f), at: (-2.2f, 4.45f))
            .Add(Crate(0.6f), at: (-2.3f, 3.6f), turn: 12)
            .Add(Pallet(), at: (2.1f, 4.4f))
            .Add(Drum(Teal), at: (1.85f, PalletHeight, 4.45f))
            .Add(Drum(Denim), at: (2.38f, PalletHeight, 4.35f))
            .Add(Sacks(), at: (2.15f, 2.4f), turn: 90)
            .Pile(rows: 2, at: (2.1f, 0.5f))
            .Add(Pallet(), at: (-2, -2.5f), turn: 8)
            .Loose(Drum(Teal), at: (-2.25f, PalletHeight, -2.4f))
            .Loose(Drum(Butter), at: (-1.7f, PalletHeight, -2.6f))
            .Loose(Crate(0.6f), at: (2.25f, -1.6f), turn: -15, mass: 3);

        // Row 0 holds one pin and row 3 four, ten in all, with the point of the triangle towards
        // the ball. Row 3 stands at x −0.9, −0.3, 0.3 and 0.9; with row / 2 in whole numbers the
        // odd rows would sit off centre.
        for (var row = 0; row < 4; row++)
        {
            // One cone a row, in a zigzag between x −2.35 and −1.85, outside the lane's left
            // cushion, which ends at −1.42.
            level.Loose(TrafficCone(), at: (-2.35f + row % 2 * 0.5f, 1.1f - 0.6f * row), mass: 0.6f);
            for (var pin = 0; pin <= row; pin++)
                level.Loose(Drum(Paper, band: Coral), at: (0.6f * (pin - row / 2f), 0.85f + 0.6f * row), mass: 1);
        }
    }

    /// <summary>
    /// Nine boards of 0.28 make a width of 2.52, which the line across the near end repeats. The
    /// cushions are centred at 1.34 so that their inner faces meet the boards' edge at 1.26; a
    /// change of board width must reach all three.
    /// </summary>
    private static Model Lane() => new Model()
        .Repeat(9, (lane, i) => lane.Add(Paint(0.28f, 4.5f, Birch.Lighter(i % 2 * 0.3f)), at: (0.28f * (i - 4), 0, 0)))
        .Add(Chevron(Terracotta), at: (0.75f, 0, -1.1f)).Mirrored()
        .Add(Paint(2.52f, 0.1f, Terracotta, coat: 2), at: (0, 0, -2.2f))
        .Cushion((0.16f, 0.2f, 4.5f), (1.34f, 0.1f, 0), Denim, radius: 0.07f).Solid().Mirrored();
}
