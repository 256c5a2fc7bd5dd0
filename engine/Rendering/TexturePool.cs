/*
 * Return puts a texture on the idle list with the current frame, Borrow takes a matching one off
 * it or makes a new one, and Sweep destroys those left idle too long. Lent textures aren't
 * tracked, so only a returned one can be lent again.
 */
namespace Engine.Rendering;

/// <summary>Lends render textures for short use. What one holds when it is lent is not defined.</summary>
public sealed class TexturePool
{
    private const int LongestIdleFrames = 60;

    private readonly List<(RenderTexture Texture, int Since)> idle = [];

    internal TexturePool() { }

    /// <summary>A smooth texture that nobody else has. A side below one pixel becomes one.</summary>
    public RenderTexture Borrow(int width, int height, bool hasDepth = false, PixelFormat format = PixelFormat.Color)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // A depth format implies the flag, so asking with or without it finds the same textures.
        hasDepth |= format == PixelFormat.Depth;
        for (var i = idle.Count - 1; i >= 0; i--)
        {
            var texture = idle[i].Texture;
            if ((texture.Width, texture.Height, texture.HasDepth, texture.Format) != (width, height, hasDepth, format))
                continue;

            idle.RemoveAt(i);
            (texture.IsSmooth, texture.Repeats) = (true, false);
            return texture;
        }

        return new RenderTexture(width, height, hasDepth, format) { Name = "Borrowed" };
    }

    public void Return(RenderTexture texture)
    {
        foreach (var other in idle)
        {
            if (other.Texture == texture)
                throw new InvalidOperationException($"{texture} has been returned already.");
        }

        if (texture.IsAlive)
            idle.Add((texture, App.Time.Frame));
    }

    internal void Sweep()
    {
        // Return appends, so the list runs from oldest to newest and the loop can stop at the
        // first young entry; one returned in frame 100 goes from frame 161 on.
        for (; idle is [var oldest, ..] && App.Time.Frame - oldest.Since > LongestIdleFrames; idle.RemoveAt(0))
            oldest.Texture.DestroyNow();
    }
}
