using Drowsel.Content.Modelling;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Depot;
using static Drowsel.Content.Props.Markings;

namespace Drowsel.Content.Levels;

internal static partial class Warehouse
{
    /// <summary>A turning barrier fills the floor: go round with it, past the key between its gates.</summary>
    public static void Roundabout(LevelBuilder level) => level
        .Within(Clad(Lilac))
        .Goal(at: (1.2f, 4.15f), width: 2.3f, depth: 1.7f)
        .Key(at: (-1.2f, 0.9f))
        .Add(Scales(), at: (1.2f, 4.9f))
        .Loose(Parcel(3), at: (2, 4.65f), turn: 10)
        .Add(RollerDoor(1.7f, Teal), at: (-1.5f, Room.Far))
        .Add(WarningSign(), at: (0.05f, Room.Far))
        .Add(HazardRing(1.9f, Peach.Lighter(0.35f)), at: (0, 0.8f))
        .Add(new Model().Repeat(6, (arrows, i) => arrows
            .Add(new Model().Add(Chevron(Paper), at: (-1.2f, 0, 0))).Turned(y: 60 * i + 30)), at: (0, 0.8f))
        .Wall(Barrier(gates: 3, reach: 1.65f).Turning(seconds: 9), at: (0, 0.8f))
        .Stack((_, _) => Crate(0.5f), (0.5f, 0.5f), [3, 2, 1], at: (-1.6f, 3.5f))
        .Loose(Drum(Teal), at: (-2.35f, 2.3f))
        .Loose(Drum(Lilac), at: (2.35f, 2.45f))
        .Loose(Drum(Denim), at: (-2.3f, -1))
        .Loose(Drum(Rose), at: (-1.85f, -1.35f))
        .Loose(Drum(Butter), at: (-2.35f, -1.65f))
        .Loose(TrafficCone(), at: (2.35f, -0.5f), mass: 0.6f)
        .Loose(TrafficCone(), at: (1.95f, -1.1f), turn: 30, mass: 0.6f)
        .Add(Pallet(), at: (-1.9f, -3), turn: -10)
        .Pile(rows: 2, at: (-1.9f, PalletHeight, -3), firstParcel: 5)
        .Add(Crate(0.65f), at: (2.3f, -2.2f), turn: 8);
}
