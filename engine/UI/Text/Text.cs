namespace Engine.UI;

/// <summary>Words that shrink to fit a rectangle, drawn from glyphs made for the very pixels they cover.</summary>
[SceneData]
public sealed class Text : Graphic
{
    // In ems.
    private const float CaretWidth = 0.07f, CaretBelow = 0.15f, CaretHeight = 1;

    private readonly TextLayout layout = new();

    public Text() => TakesTouches = false;

    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Canvas units to the em. A line is 1.1 ems high, and each further one adds 1.2.</summary>
    public float Size { get; set => Change(ref field, Check.AtLeast(value, 0f)); } = 48;

    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    /// <summary>Makes the letters heavier than the font has them.</summary>
    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>Whether a line that is too long is broken at a space.</summary>
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the tags b, i, size=N and color=C are obeyed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>How far the outline reaches beyond the letters, in canvas units.</summary>
    public float OutlineWidth { get; set => Change(ref field, Check.AtLeast(value, 0f)); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The box around the lines as they are laid out, in the space of the rectangle.</summary>
    public Rect Bounds => Arranged().Bounds;

    /// <summary>The index into <see cref="Value"/> before which a caret is shown; null while none is.</summary>
    public int? Caret { get; internal set => Change(ref field, value); }

    internal override bool SnapsToPixels => true;

    /// <summary>The index into a one-line <see cref="Value"/> without tags of the gap nearest to a local x.</summary>
    internal int IndexAt(float x)
    {
        var letters = Arranged().Letters;
        var index = 0;
        for (var i = 0; i < letters.Count && (PenAt(i).X + PenAt(i + 1).X) / 2 < x; i++)
            index += letters[i].Character > char.MaxValue ? 2 : 1;
        return index;
    }

    protected override void Fill(QuadList quads)
    {
        Arranged();

        // All outlines go under all letters, so that none bites into its neighbour.
        if (OutlineWidth > 0)
            AddLetters(quads, OutlineWidth);
        AddLetters(quads, outline: 0);
        if (Caret is { } caret)
            AddCaret(quads, caret);
    }

    private TextLayout Arranged()
    {
        layout.Arrange(this, Owner.RectTransform.Rect);
        return layout;
    }

    private void AddLetters(QuadList quads, float outline)
    {
        var (font, scale) = (Font.Default, layout.Shrink * Density);
        foreach (var letter in layout.Letters)
        {
            var (style, glyph) = (letter.Style, font.GlyphOf(letter.Character));
            if (glyph.IsBlank || !letter.Pen.AllFinite || !(style.Size * scale >= 1))
                continue;

            var weight = style.Bold ? TextLayout.Boldness * style.Size : 0;
            var pen = letter.Pen * Density + new Vector2(weight * scale, 0);
            var pixel = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
            var growth = (outline + weight) * scale;
            var stamp = new GlyphStamp(glyph, style.Size * scale, growth, pen.X - pixel.X, style.Italic);
            var piece = App.Canvases.Atlas.Of(stamp);
            var box = stamp.Box;
            var ink = outline > 0 ? OutlineColor : style.Color ?? Color with { A = 1 };
            var color = ink with { A = ink.A * Color.A };
            quads.Add(new Rect((pixel + box.Min) / Density, box.Size / Density), color, piece.Page, piece.UV);
        }
    }

    private void AddCaret(QuadList quads, int index)
    {
        var letter = 0;
        foreach (var _ in Value.AsSpan(0, Math.Min(index, Value.Length)).EnumerateRunes())
            letter++;

        var em = Size * layout.Shrink;
        var size = new Vector2(MathF.Max(CaretWidth * em, 1 / Density), CaretHeight * em);
        quads.Add(new Rect(PenAt(letter) - new Vector2(size.X / 2, CaretBelow * em), size), Color);
    }

    private Vector2 PenAt(int letter) => letter < layout.Letters.Count ? layout.Letters[letter].Pen : layout.End;
}
