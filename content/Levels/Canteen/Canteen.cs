/*
 * Builds the ground that this place's levels stand on and holds what they share. Place pairs the
 * floor with peach and terracotta walls, while a level that wants other colours calls Walls itself
 * and passes the result to Within. OnTable and OnCounter are the heights at which levels set
 * things down on furniture.
 */
using Drowsel.Content.Interface;
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Engine.Animation;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Levels;

/// <summary>The second place: a chequered floor between tiled walls.</summary>
internal static partial class Canteen
{
    private const float OnTable = CanteenProps.TableHeight, OnCounter = CanteenProps.CounterHeight;
    private const int Columns = 8;
    /// <summary>
    /// Columns tiles span the room exactly. Wall tiles are half as wide, so a wall as long as the
    /// room is wide takes 16.
    /// </summary>
    private const float Tile = 2 * Room.HalfWidth / Columns, WallTile = Tile / 2;

    public static Place Place { get; } = new(Floor, static () => Walls(Peach, Terracotta));

    /// <summary>
    /// Tiles run row by row from the far edge. Columns is even, so colouring by i alone would give
    /// stripes; adding the row number shifts each row by one, as tile 8 is 8 + 1 = 9, odd, under
    /// the even tile 0.
    /// </summary>
    private static Model Floor() => new Model()
        .Repeat(Columns * 17, static (floor, i) => floor.Sheet(
            Tile, Tile,
            (Tile * (i % Columns + 0.5f) - Room.HalfWidth, 0, Room.Far - Tile * (i / Columns + 0.5f)),
            (i + i / Columns) % 2 == 0 ? Paper : Sky.Lighter(0.42f)))
        .Add(CanteenProps.Bench(Columns, Tile, Terracotta), at: (0, 0, Room.Near - 0.3f));

    /// <summary>
    /// The lower two tile heights are plain, the third is the chequered border, and paint starts at
    /// three. The border's count is rounded, so a length that is no multiple of WallTile leaves its
    /// end tiles short of the wall's end or past it.
    /// </summary>
    private static Model Walls(Color paint, Color tiles) => Room.Walls(length => new Model()
        .Box((length, Room.WallHeight, 0.02f), (0, Room.WallHeight / 2 + 3 * WallTile, 0.01f), paint, bevel: 0)
        .Box((length, 2 * WallTile, 0.02f), (0, WallTile, 0), Paper, bevel: 0)
        .Repeat((int)MathF.Round(length / WallTile), (border, i) => border.Box(
            (WallTile, WallTile, 0.02f), (WallTile * (i + 0.5f) - length / 2, 2.5f * WallTile, 0),
            i % 2 == 0 ? tiles : Paper, bevel: 0))
        .Box((length, 0.06f, 0.07f), (0, 3 * WallTile, 0), tiles, bevel: 0)
        .Box((length, 0.12f, 0.07f), (0, 0.06f, 0), tiles, bevel: 0));

    /// <summary>Wisps that rise for ever, of steam or of suds.</summary>
    private static SceneObject Wisps(float radius) => new SceneObject("Wisps").Add(new ParticleSystem
    {
        PlaysOnEnable = true,
        Rate = 5,
        Duration = float.PositiveInfinity,
        Radius = radius,
        Spread = 12,
        Speed = (0.4f, 0.7f),
        Lifetime = (1, 1.6f),
        Width = (0.3f, 0.5f),
        Colors = [Paper],
        Sprite = Icon.Glow.Sprite,
    }).Owner;
}
