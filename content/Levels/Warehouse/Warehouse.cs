/*
 * Provides the warehouse levels with a slab floor, ribbed walls and the Pile helper. Place holds
 * the default look, and levels pass Clad in another colour to Within. Pile hands Stack the row
 * widths from the bottom up, so rows: 3 gives 3, 2, 1, and numbers its parcels 0 to 2, then 3 and
 * 4, then 6, counted from firstParcel.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Levels;

/// <summary>The third place: concrete slabs between walls of ribbed steel.</summary>
internal static partial class Warehouse
{
    private const float Slab = 2 * Room.HalfWidth / 4;

    /// <summary>
    /// Static initialisers run in the order they are written, so this colour is set before Place is
    /// made with the Floor that uses it.
    /// </summary>
    private static readonly Color Concrete = Color.Mix(Cloud, Cream, 0.45f);

    public static Place Place { get; } = new(Floor, () => Clad(Denim));

    /// <summary>A pyramid of loose parcels.</summary>
    private static LevelBuilder Pile(this LevelBuilder level, int rows, Spot at, int firstParcel = 0) => level.Stack(
        (row, i) => Depot.Parcel(firstParcel + 3 * row + i),
        (0.5f, 0.4f), [.. Enumerable.Range(1, rows).Reverse()], at);

    /// <summary>
    /// Nine rows of 1.375 reach z −7.375, past Room.ApronEnd; eight would stop at −6. Adding i / 4
    /// shifts the shades by one each row, as four to a row would otherwise give stripes. The slabs
    /// lie a hair below 0, under markings painted at floor height.
    /// </summary>
    private static Model Floor() => new Model()
        .Repeat(4 * 9, (floor, i) => floor.Add(
            Markings.Paint(Slab, Slab, Concrete.Darker((i + i / 4) % 2 * 0.035f)),
            at: ((i % 4 - 1.5f) * Slab, -0.002f, Room.Far - (i / 4 + 0.5f) * Slab)))
        .Add(Markings.HazardBand(2 * Room.HalfWidth), at: (0, 0, Room.Near - 0.1f));

    /// <summary>
    /// Beam and lamps are added once Room.Walls has returned, in the room's own coordinates, so
    /// they appear on the far wall alone; inside Cladding they would be repeated on the side walls.
    /// </summary>
    private static Model Clad(Color paint) => Room.Walls(length => Cladding(length, paint))
        .Box((2 * Room.HalfWidth, 0.2f, 0.16f), (0, 2.6f, Room.Far), paint.Darker(0.2f))
        .Repeat(3, (walls, i) => walls.Add(Depot.WallLamp(), at: (1.8f * (i - 1), 2.6f, Room.Far)));

    // As many ribs on the long walls as on the short one: seen at a slant, more would shimmer.
    private static Model Cladding(float length, Color paint) => new Model()
        .Box((length, Room.WallHeight, 0.2f), (0, Room.WallHeight / 2, 0.1f), paint.Lighter(0.25f), bevel: 0)
        .Repeat(13, (wall, i) => wall.Box(
            (length / 30, Room.WallHeight, 0.01f), (length * (i - 6) / 13, Room.WallHeight / 2, 0),
            paint.Lighter(0.42f), bevel: 0))
        .Box((length, 0.6f, 0.03f), (0, 0.3f, 0), Cream, bevel: 0)
        .Box((length, 0.1f, 0.04f), (0, 0.65f, 0), paint.Darker(0.2f), bevel: 0);
}
