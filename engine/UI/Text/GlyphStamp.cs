using SkiaSharp;

namespace Engine.UI;

/// <summary>A glyph as it is to appear in pixels. Measures are rounded, so like stamps share a picture.</summary>
internal readonly record struct GlyphStamp
{
    private const float Slant = 0.2f, Steps = 4;

    // Above this many pixels to the em nobody sees where in a pixel a letter begins.
    private const float LargestShifted = 48;

    private readonly Glyph glyph;
    private readonly float size, growth, shift;
    private readonly bool italic;

    /// <param name="size">Pixels to the em.</param>
    /// <param name="growth">How many pixels the shape is widened by on every side.</param>
    /// <param name="shift">How far into its pixel the pen stands, 0..1.</param>
    public GlyphStamp(Glyph glyph, float size, float growth, float shift, bool italic)
    {
        (this.glyph, this.size, this.growth, this.italic) = (glyph, Rounded(size), Rounded(growth), italic);
        this.shift = size > LargestShifted ? 0.5f : Rounded(shift);
    }

    /// <summary>The whole pixels that it covers, from the pen's pixel with y upward.</summary>
    public Rect Box
    {
        get
        {
            var ink = Placement.MapRect(glyph.Outline.Bounds);
            var (min, max) = (new Vector2(ink.Left, -ink.Bottom), new Vector2(ink.Right, -ink.Top));
            return Rect.Between(
                Vector2.Round(min - new Vector2(growth), MidpointRounding.ToNegativeInfinity),
                Vector2.Round(max + new Vector2(growth), MidpointRounding.ToPositiveInfinity));
        }
    }

    private SKMatrix Placement =>
        new(size / Glyph.Em, italic ? -Slant * size / Glyph.Em : 0, shift, 0, size / Glyph.Em, 0, 0, 0, 1);

    /// <summary>Paints it in white, with the upper left corner of its <see cref="Box"/> at the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-Box.X, Box.Max.Y);
        canvas.Concat(Placement);
        canvas.DrawPath(glyph.Outline, paint);
        if (growth <= 0)
            return;

        (paint.IsStroke, paint.StrokeJoin) = (true, SKStrokeJoin.Round);
        paint.StrokeWidth = 2 * growth * Glyph.Em / size;
        canvas.DrawPath(glyph.Outline, paint);
    }

    private static float Rounded(float pixels) => MathF.Round(pixels * Steps) / Steps;
}
