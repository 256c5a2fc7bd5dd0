using Drowsel.Content.Modelling;

namespace Drowsel.Content.Levels;

/// <summary>The measures that every level shares. The floor lies at height 0, and +Z runs up the screen.</summary>
public static class Room
{
    /// <summary>From the middle to either side wall.</summary>
    public const float HalfWidth = 2.75f;

    /// <summary>The z of the far wall.</summary>
    public const float Far = 5;

    /// <summary>The z of the unseen wall that keeps everything clear of the footer and the banner.</summary>
    public const float Near = -3.9f;

    /// <summary>The floor that the camera sees reaches this far, in z, beyond the unseen wall.</summary>
    public const float ApronEnd = -6.5f;

    /// <summary>Walls of this height fill the picture to its edges.</summary>
    public const float WallHeight = 6;

    /// <summary>Where the worker's hips lie; his raised hand is then in the middle of the room's width.</summary>
    public static Vector3 WorkerStart => new(0.5f, 0, -2.6f);

    /// <summary>The three walls that are seen, each made to a given length along X, facing −Z.</summary>
    public static Model Walls(Func<float, Model> wall) => new Model()
        .Add(wall(2 * HalfWidth), at: (0, 0, Far))
        .Add(wall(Far - ApronEnd), at: (HalfWidth, 0, (Far + ApronEnd) / 2)).Turned(y: 90).Mirrored();

    /// <summary>The four walls, so thick and tall that nothing gets through or over them.</summary>
    public static Model Bounds() => new Model()
        .Obstacle((4, 20, 30), (HalfWidth + 2, 8, 0)).Mirrored()
        .Obstacle((30, 20, 4), (0, 8, Far + 2))
        .Obstacle((30, 20, 4), (0, 8, Near - 2));
}
