using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A texture filled with pictures shelf by shelf. Its colours have their alpha multiplied in.</summary>
internal sealed class AtlasPage(int width, int height) : Texture(width, height)
{
    // Clear pixels around each picture keep its neighbours out of it, and give it smooth edges when it is turned.
    private const int Gutter = 1;

    private readonly List<Shelf> shelves = [];
    private int shelved = Gutter;

    /// <summary>A page with room for just one picture of this size.</summary>
    public static AtlasPage Around(int width, int height) => new(width + 2 * Gutter, height + 2 * Gutter);

    /// <summary>Takes a place for a picture, if there is one.</summary>
    public SKRectI? Reserve(int width, int height)
    {
        if (Gutter + width + Gutter > Width)
            return null;

        var shelf = shelves.Find(shelf =>
            height <= shelf.Height && 2 * height > shelf.Height && shelf.Used + width + Gutter <= Width);
        if (shelf is null)
        {
            if (shelved + height + Gutter > Height)
                return null;

            shelves.Add(shelf = new Shelf(shelved, height));
            shelved += height + Gutter;
        }

        var place = SKRectI.Create(shelf.Used, shelf.Y, width, height);
        shelf.Used += width + Gutter;
        return place;
    }

    /// <summary>Paints a place, and gives its texture coordinates.</summary>
    public Rect Paint(SKRectI place, Action<SKCanvas> paint)
    {
        Painter.Paint(this, place, SKAlphaType.Premul, paint);
        return new Rect(new Vector2(place.Left, place.Top) / Size, new Vector2(place.Width, place.Height) / Size);
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; } = Gutter;
    }
}
