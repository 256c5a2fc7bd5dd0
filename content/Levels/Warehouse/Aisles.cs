using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Depot;

namespace Drowsel.Content.Levels;

public static partial class Warehouse
{
    /// <summary>A zigzag between racks, with the key at the dead end of the aisle.</summary>
    public static void Aisles(LevelBuilder level) => level
        .Goal(at: (-1.5f, 4), width: 2.3f, depth: 2)
        .Key(at: (2.1f, 1.2f))
        .Item(at: (2.1f, -2.6f))
        .Add(PackingBench(), at: (-1.5f, 4.6f))
        .Add(Dockets(), at: (-1.5f, Room.Far))
        .Wall(Rack(bays: 3), at: (-1.1f, -0.55f))
        .Wall(Rack(bays: 3, firstParcel: 2), at: (1.1f, 2.3f))
        .Wall(Rack(bays: 2, firstParcel: 4), at: (1.55f, 4.6f))
        .Add(Chevron(Amber), at: (1.6f, -1.4f))
        .Add(Chevron(Amber), at: (0.9f, 0.9f), turn: -90)
        .Add(Chevron(Amber), at: (-1.6f, 2.5f))
        .Pile(rows: 3, at: (1.6f, -0.4f))
        .Pile(rows: 3, at: (-1.65f, 1.9f), firstParcel: 3)
        .Add(Sacks(), at: (-2.05f, -1.7f))
        .Loose(Trolley(), at: (-1.7f, -3.1f), turn: 25, mass: 4)
        .Loose(Parcel(1), at: (-1.7f, 0.235f, -3.15f), turn: 35)
        .Loose(TrafficCone(), at: (0.9f, 3.5f));
}
