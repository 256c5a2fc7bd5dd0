using SkiaSharp;

namespace Engine.UI;

/// <summary>Glyphs and vector sprites, painted on demand at the size shown, on a few shared textures.</summary>
internal sealed class Atlas
{
    private const int PageSide = 1024, LargestSide = 2046;

    // Past this many pixels most of them are sizes that nothing shows any more.
    private const long Budget = 32 * PageSide * PageSide;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<GlyphStamp, Piece> glyphs = [];
    private readonly Dictionary<(VectorSprite, Vector2), Piece> sprites = [];
    private long pixels;

    /// <summary>Grows whenever the pieces handed out so far become void.</summary>
    public int Generation { get; private set; }

    public bool IsOverBudget => pixels > Budget;

    public Piece Of(GlyphStamp stamp)
    {
        if (!glyphs.TryGetValue(stamp, out var piece))
            glyphs[stamp] = piece = Add(stamp.Box.Size, stamp, static (stamp, canvas, _) => stamp.Paint(canvas));
        return piece;
    }

    public Piece Of(VectorSprite sprite, Vector2 sizeInPixels)
    {
        var size = Vector2.Max(Vector2.Round(sizeInPixels), Vector2.One);
        if (!sprites.TryGetValue((sprite, size), out var piece))
            sprites[(sprite, size)] = piece = Add(size, sprite, static (sprite, on, size) => sprite.Paint(on, size));
        return piece;
    }

    public void Clear()
    {
        pages.ForEach(static page => page.DestroyNow());
        pages.Clear();
        glyphs.Clear();
        sprites.Clear();
        pixels = 0;
        Generation++;
    }

    private Piece Add<T>(Vector2 size, T subject, Action<T, SKCanvas, Vector2> paint)
    {
        var (width, height) = ((int)Math.Clamp(size.X, 1, LargestSide), (int)Math.Clamp(size.Y, 1, LargestSide));
        var (page, place) = Reserve(width, height);
        var uv = page.Paint(place, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            paint(subject, canvas, size);
        });
        return new Piece(page, uv);
    }

    private (AtlasPage Page, SKRectI Place) Reserve(int width, int height)
    {
        var isLarge = Math.Max(width, height) > PageSide / 2;
        foreach (var page in isLarge ? [] : pages)
        {
            if (page.Reserve(width, height) is { } place)
                return (page, place);
        }

        var fresh = isLarge ? AtlasPage.Around(width, height) : new AtlasPage(PageSide, PageSide);
        pages.Add(fresh);
        pixels += fresh.Width * fresh.Height;
        return (fresh, fresh.Reserve(width, height)!.Value);
    }

    /// <param name="UV">From the picture's lower left corner to its upper right.</param>
    public readonly record struct Piece(AtlasPage Page, Rect UV);
}
