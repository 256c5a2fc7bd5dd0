using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Depot;
using static Drowsel.Content.Props.Markings;

namespace Drowsel.Content.Levels;

internal static partial class Warehouse
{
    /// <summary>A zigzag between racks, with the key at the dead end of the aisle.</summary>
    public static void Aisles(LevelBuilder level) => level
        .Goal(at: (-1.55f, 4), width: 2.2f, depth: 2)
        .Key(at: (2.1f, 0.8f))
        .Item(at: (2.15f, 4.1f))
        .Add(PackingBench(), at: (-1.5f, 4.6f))
        .Hang(Decor.Pinboard(), x: -1.5f)
        .Wall(Rack(bays: 3), at: (-1.1f, -0.55f))
        .Wall(Rack(bays: 3, firstParcel: 2), at: (1.1f, 2.1f))
        .Add(RollerDoor(1.7f, Amber), at: (1.4f, Room.Far))
        .Add(Chevron(Amber), at: (1.6f, -1.3f))
        .Add(Chevron(Amber), at: (0.9f, 0.8f), turn: -90)
        .Add(Chevron(Amber), at: (-1.6f, 2.5f))
        .Pile(rows: 3, at: (1.5f, -0.6f))
        .Pile(rows: 3, at: (-1.65f, 1.9f), firstParcel: 3)
        .Add(Sacks(), at: (-2.05f, -1.7f))
        .Loose(Trolley(), at: (-1.7f, -3.1f), turn: 25, mass: 4)
        .Loose(Parcel(1), at: (-1.7f, TrolleyHeight, -3.15f), turn: 35)
        .Loose(Drum(Teal), at: (2.3f, -1.9f))
        .Loose(TrafficCone(), at: (2.2f, -2.7f), mass: 0.6f);
}
