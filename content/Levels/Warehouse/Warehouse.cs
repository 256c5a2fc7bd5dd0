using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Levels;

/// <summary>The third place: concrete slabs between walls of ribbed steel.</summary>
public static partial class Warehouse
{
    private const float Slab = 2 * Room.HalfWidth / 4;

    private static readonly Color Concrete = Color.Mix(Cloud, Cream, 0.45f);

    public static Place Place { get; } = new(Floor, Walls);

    /// <summary>A pyramid of loose parcels.</summary>
    private static LevelBuilder Pile(this LevelBuilder level, int rows, Spot at, int firstParcel = 0) => level.Stack(
        (row, i) => Depot.Parcel(firstParcel + 3 * row + i), (0.5f, 0.4f), [.. Enumerable.Range(1, rows).Reverse()], at);

    private static Model Floor() => new Model()
        .Repeat(4 * 9, (floor, i) => floor.Add(
            Depot.Paint(Slab, Slab, Concrete.Darker((i + i / 4) % 2 * 0.035f)),
            at: ((i % 4 - 1.5f) * Slab, -0.002f, Room.Far - (i / 4 + 0.5f) * Slab)))
        .Add(Depot.HazardBand(2 * Room.HalfWidth), at: (0, 0, Room.Near - 0.1f))
        .Add(Depot.Sacks(), at: (-1.9f, 0, -4.9f))
        .Add(Depot.Crate(), at: (2.1f, 0, -4.9f));

    private static Model Walls() => Room.Walls(Cladding)
        .Repeat(3, (walls, i) => walls.Add(Window(), at: (1.75f * (i - 1), 2.95f, Room.Far)));

    private static Model Cladding(float length) => new Model()
        .Box((length, Room.WallHeight, 0.2f), (0, Room.WallHeight / 2, 0.1f), Denim.Lighter(0.3f), bevel: 0)
        .Repeat((int)(length / 0.34f), (wall, i) => wall.Box(
            (0.13f, Room.WallHeight, 0.05f), (0.34f * i + 0.2f - length / 2, Room.WallHeight / 2, 0),
            Denim.Lighter(0.42f), bevel: 0))
        .Box((length, 0.6f, 0.08f), (0, 0.3f, 0), Cream, bevel: 0)
        .Box((length, 0.1f, 0.1f), (0, 0.65f, 0), Depot.Amber, bevel: 0);

    private static Model Window() => new Model()
        .Box((1.4f, 0.85f, 0.12f), (0, 0, 0), Paper)
        .Repeat(3, (window, i) => window.Box((0.37f, 0.68f, 0.02f), (0.43f * (i - 1), 0, -0.06f), Sky.Lighter(), 0));
}
