namespace Engine.Platform;

/// <summary>Sizes that keep a window's shape.</summary>
public static class WindowShape
{
    /// <summary>The largest size of the shape of <paramref name="shape"/> that fits in <paramref name="room"/>.</summary>
    /// <remarks>Each side is rounded down, so that the size never passes the room's edges.</remarks>
    public static (int Width, int Height) Largest((int Width, int Height) shape, (int Width, int Height) room)
    {
        var scale = Math.Min(
            (double)room.Width / Check.AtLeast(shape.Width, 1, nameof(shape)),
            (double)room.Height / Check.AtLeast(shape.Height, 1, nameof(shape)));
        return (
            Math.Clamp((int)(shape.Width * scale), 1, Math.Max(room.Width, 1)),
            Math.Clamp((int)(shape.Height * scale), 1, Math.Max(room.Height, 1)));
    }
}
