namespace Engine.Platform;

/// <summary>Sizes that keep a window's shape.</summary>
public static class WindowShape
{
    /// <summary>The largest size of the shape of <paramref name="shape"/> that fits in <paramref name="room"/>.</summary>
    /// <remarks>
    /// The width is rounded up, never down, which keeps the window from being slimmer than asked: that would pass for
    /// another class of screen.
    /// </remarks>
    public static (int Width, int Height) Largest((int Width, int Height) shape, (int Width, int Height) room)
    {
        long width = Check.AtLeast(shape.Width, 1, nameof(shape)), height = Check.AtLeast(shape.Height, 1, nameof(shape));
        var fitted = Math.Max(Math.Min(room.Height, room.Width * height / width), 1);
        return ((int)Math.Max((fitted * width + height - 1) / height, 1), (int)fitted);
    }
}
