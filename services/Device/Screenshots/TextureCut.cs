using Engine.Rendering;

namespace Zelkor.Fenwa;

/// <summary>Takes a piece out of a picture.</summary>
internal static class TextureCut
{
    /// <summary>A new picture with the area at its origin. All that the area leaves uncovered is clear.</summary>
    public static Texture Cut(this Texture source, Rect area, int width, int height)
    {
        var cut = new Texture(width, height);
        var (from, to) = (source.Pixels, cut.Pixels);
        var (left, bottom) = ((int)area.Min.X, (int)area.Min.Y);
        var columns = Math.Min(Math.Min((int)area.Width, width), source.Width - left);
        var rows = Math.Min(Math.Min((int)area.Height, height), source.Height - bottom);
        for (var y = Math.Max(-bottom, 0); y < rows; y++)
        {
            for (var x = Math.Max(-left, 0); x < columns; x++)
                to[y * width + x] = from[(bottom + y) * source.Width + left + x];
        }

        return cut;
    }
}
