/*
 * Loads one font file twice: SkiaSharp supplies outlines and advances, HarfBuzz supplies kerning.
 * Both work at Glyph.Em units to the em, so dividing by Em turns either's numbers into ems.
 * GlyphOf and Kerning measure on first request and then answer from dictionaries, which keep their
 * entries for the font's life. The glyphs hold native paths, so OnDestroy frees those as well as
 * the font objects.
 */
using Engine.Assets;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Engine.UI;

/// <summary>A typeface from a TrueType file. Its measures are in ems, and it has a shape for every character.</summary>
internal sealed class Font : Asset
{
    private const float Em = Glyph.Em;

    private readonly SKTypeface typeface;
    private readonly SKFont outlines;
    private readonly Shaping.Font shaper;
    private readonly Shaping.Buffer pair = new();
    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<(int, int), float> kerning = [];

    internal Font(string file)
    {
        typeface = SKTypeface.FromFile(file) ?? throw new InvalidDataException("This is not a font.");
        // Without hinting and with linear metrics, measures grow in proportion to size, so ems
        // taken here hold at other sizes.
        outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        CapHeight = outlines.Metrics.CapHeight / Em;

        using var blob = Shaping.Blob.FromFile(file);
        using var face = new Shaping.Face(blob, 0);
        shaper = new Shaping.Font(face);
        shaper.SetScale((int)Em, (int)Em);
    }

    /// <summary>The font of every text.</summary>
    public static Font Default => App.Canvases.DefaultFont;

    internal float CapHeight { get; }

    internal Glyph GlyphOf(int character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Read(character);
        return glyph;
    }

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    internal float Kerning(int first, int second)
    {
        if (!kerning.TryGetValue((first, second), out var amount))
            kerning[(first, second)] = amount = MeasureKerning(first, second);
        return amount;
    }

    protected override void OnDestroy()
    {
        foreach (var glyph in glyphs.Values)
            glyph.Outline.Dispose();
        pair.Dispose();
        shaper.Dispose();
        outlines.Dispose();
        typeface.Dispose();
    }

    private Glyph Read(int character)
    {
        var index = outlines.GetGlyph(character);
        // Index 0 means that the font has no glyph for the character.
        if (index == 0)
            return Glyph.StandIn(character);

        return new Glyph(outlines.GetGlyphPath(index) ?? new SKPath(), outlines.MeasureText([index]) / Em);
    }

    private float MeasureKerning(int first, int second)
    {
        // Reset also drops the direction and script guessed for the previous pair, which must be
        // guessed afresh.
        pair.Reset();
        pair.AddUtf32([first, second]);
        pair.GuessSegmentProperties();
        shaper.Shape(pair);

        // Two characters that became one ligature are drawn apart all the same.
        if (pair.Length != 2)
            return 0;

        // Shaping replaces characters with glyph indices in Codepoint and adds kerning to the
        // advance. A plain advance of 600 shaped to 550 gives -0.05 em.
        var plain = shaper.GetHorizontalGlyphAdvance(pair.GetGlyphInfoSpan()[0].Codepoint);
        return (pair.GetGlyphPositionSpan()[0].XAdvance - plain) / Em;
    }
}
