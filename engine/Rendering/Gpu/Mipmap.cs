namespace Engine.Rendering.Gpu;

/// <summary>Makes the next smaller copy of a picture, as a texture's mipmaps need.</summary>
internal static class Mipmap
{
    /// <summary>Each pixel of the result is the mean of the two by two that it covers; a side of 1 stays 1.</summary>
    public static Color32[] Halve(Color32[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new Color32[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        {
            var (below, above) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                half[y * halfWidth + x] = Mean(
                    pixels[below + left], pixels[below + right], pixels[above + left], pixels[above + right]);
            }
        }

        return half;
    }

    private static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) >> 2),
        (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
        (byte)((a.B + b.B + c.B + d.B + 2) >> 2),
        (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
}
