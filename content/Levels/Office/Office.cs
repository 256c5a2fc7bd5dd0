using Drowsel.Content.Modelling;

namespace Drowsel.Content.Levels;

/// <summary>The first place: desks on a wooden floor.</summary>
public static partial class Office
{
    public static Place Place { get; } = new(Floor, Walls);

    private static Model Floor() => new Model().Repeat(10, (floor, i) => floor.Box(
        (0.55f, 0.1f, Room.Far - Room.ApronEnd),
        (-Room.HalfWidth + 0.55f * (i + 0.5f), -0.05f, (Room.Far + Room.ApronEnd) / 2),
        Palette.Birch.Lighter(i % 2 * 0.15f),
        bevel: 0));

    private static Model Walls() => new Model()
        .Box((1, Room.WallHeight, 14), (Room.HalfWidth + 0.5f, Room.WallHeight / 2, -1), Palette.Sky, 0).Mirrored()
        .Box((8, Room.WallHeight, 1), (0, Room.WallHeight / 2, Room.Far + 0.5f), Palette.Sky, 0);
}
