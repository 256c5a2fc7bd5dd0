namespace Engine.UI;

/// <summary>Breaks a text into lines, shrinks it if it must, and gives each letter its place.</summary>
internal sealed class TextLayout
{
    /// <summary>How much a bold letter grows on every side, in ems.</summary>
    public const float Boldness = 0.018f;

    // In ems. The margin is kept above the capitals too, so that a centred line looks centred.
    private const float LineHeight = 1.2f, Margin = 0.2f;
    private const int ShrinkSteps = 10;

    private readonly Markup markup = new();
    private readonly List<Line> lines = [];
    private float plainSize;

    public List<Letter> Letters { get; } = [];

    /// <summary>What every size has been multiplied by to make the text fit.</summary>
    public float Shrink { get; private set; }

    /// <summary>The box around the lines, with their outline.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The pen's place after the last letter.</summary>
    public Vector2 End { get; private set; }

    public void Arrange(Text text, Rect area)
    {
        plainSize = text.Size;
        markup.Read(text.Value, new LetterStyle(text.Size, Bold: text.Bold), text.RichText, Letters);

        Shrink = 1;
        if (!Fits(text, area.Size))
            ShrinkToFit(text, area.Size);
        Place(text, area);
    }

    private void ShrinkToFit(Text text, Vector2 room)
    {
        var (fitting, tooLarge) = (0f, 1f);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            Shrink = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(text, room) ? (Shrink, tooLarge) : (fitting, Shrink);
        }

        Shrink = fitting;
    }

    private bool Fits(Text text, Vector2 room) =>
        Vector2.LessThanOrEqualAll(BreakLines(text, room.X) * Shrink, room);

    /// <summary>Gives the size of the block before it is shrunk.</summary>
    private Vector2 BreakLines(Text text, float room)
    {
        var limit = text.Wraps ? room / Shrink - 2 * text.OutlineWidth : float.PositiveInfinity;
        var (width, baseline) = (0f, 0f);
        lines.Clear();
        for (var start = 0; start <= Letters.Count; start = lines[^1].End + 1)
        {
            var line = NextLine(start, limit);
            baseline += line.Size * (lines.Count == 0 ? Margin + Font.Default.CapHeight : LineHeight);
            width = MathF.Max(width, line.Width);
            lines.Add(line with { Baseline = baseline });
        }

        return new Vector2(width, baseline + lines[^1].Size * Margin) + new Vector2(2 * text.OutlineWidth);
    }

    // A word is never broken: one that is too long for the limit gets a line to itself.
    private Line NextLine(int start, float limit)
    {
        var line = new Line(start, start, 0, 0);
        Line? upToSpace = null;
        for (; line.End < Letters.Count && Letters[line.End] is { Character: not '\n' } letter; line.End++)
        {
            if (letter.Character == ' ' && line.End > start)
                upToSpace = line;

            line.Width += Advance(line.End);
            line.Size = MathF.Max(line.Size, letter.Style.Size);
            if (line.Width > limit && upToSpace is { } shorter)
                return shorter;
        }

        return line.End > start ? line : line with { Size = plainSize };
    }

    private float Advance(int index)
    {
        var (character, style) = Letters[index];
        var kerning = index + 1 < Letters.Count ? Font.Default.Kerning(character, Letters[index + 1].Character) : 0;
        return (Font.Default.GlyphOf(character).Advance + kerning + (style.Bold ? 2 * Boldness : 0)) * style.Size;
    }

    private void Place(Text text, Rect area)
    {
        var size = BreakLines(text, area.Width) * Shrink;
        var share = new Vector2(text.Alignment == Alignment.Left ? 0 : 0.5f, 0.5f);
        var outline = text.OutlineWidth * Shrink;
        Bounds = new Rect(area.Min + (area.Size - size) * share, size);
        foreach (var line in lines)
        {
            var slack = size.X - 2 * outline - line.Width * Shrink;
            End = new Vector2(Bounds.X + outline + slack * share.X, Bounds.Max.Y - outline - line.Baseline * Shrink);
            for (var i = line.Start; i < line.End; i++)
            {
                Letters[i] = Letters[i] with { Pen = End };
                End += new Vector2(Advance(i) * Shrink, 0);
            }

            if (line.End < Letters.Count)
                Letters[line.End] = Letters[line.End] with { Character = ' ', Pen = End };
        }
    }

    /// <param name="End">The index of the space or line feed that ends the line, or the number of letters.</param>
    /// <param name="Baseline">Measured down from the top of the block.</param>
    private record struct Line(int Start, int End, float Width, float Size, float Baseline = 0);
}
