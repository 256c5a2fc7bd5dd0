using System.Globalization;
using System.Threading;
using System.Xml.Linq;
using Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Engine.UI;

/// <summary>
/// A sprite from an SVG file, as large in canvas units as its <c>viewBox</c>. The root's <c>data-border</c> makes it
/// nine-sliced: one margin for all sides, or four for left, bottom, right and top.
/// </summary>
internal sealed class VectorSprite : Sprite
{
    // For a sprite outside a canvas, whose size on screen is not known.
    private const float TextureDensity = 2, LargestTextureSide = 1024;

    // The SVG library does not promise that two documents can be read at once.
    private static readonly Lock Reading = new();

    private readonly Lazy<SKSvg> drawing;
    private Texture? texture;

    private VectorSprite(string text) => drawing = new Lazy<SKSvg>(() => Parse(text));

    public override Texture Texture => texture ??= PaintTexture();

    public static VectorSprite Read(string file)
    {
        var text = File.ReadAllText(file);
        var root = XElement.Parse(text);
        var size = Numbers(root, "viewBox") is [_, _, var width, var height]
            ? new Vector2(width, height)
            : new Vector2(Numbers(root, "width").FirstOrDefault(), Numbers(root, "height").FirstOrDefault());
        if (root.Name.LocalName != "svg" || size is not { X: > 0, Y: > 0 })
            throw new InvalidDataException("A sprite needs an svg element with a viewBox, or a width and a height.");

        var border = Numbers(root, "data-border") switch
        {
            [] => Vector4.Zero,
            [var all] => new Vector4(all),
            [_, _, _, _] sides => new Vector4(sides),
            _ => throw new InvalidDataException("data-border takes one number, or four: left, bottom, right, top."),
        };
        if (Vector4.LessThanAny(border, Vector4.Zero) || border.X + border.Z > size.X || border.Y + border.W > size.Y)
            throw new InvalidDataException("The margins of data-border do not fit in the picture.");

        var sprite = new VectorSprite(text) { Size = size, Border = border };

        // Reading the first drawing takes a fifth of a second, so it is done beside the loading of the scene.
        Task.Run(() => sprite.drawing.Value);
        return sprite;
    }

    /// <summary>Paints it from the origin, stretched to a size.</summary>
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = drawing.Value.Picture ?? throw new InvalidDataException($"{this} holds nothing to draw.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    protected override void OnDestroy()
    {
        texture?.DestroyNow();
        if (drawing.IsValueCreated)
            drawing.Value.Dispose();
    }

    private static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        (element.Attribute(attribute)?.Value ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries),
        static number => float.Parse(number, CultureInfo.InvariantCulture));

    private static SKSvg Parse(string text)
    {
        lock (Reading)
            return SKSvg.CreateFromSvg(text);
    }

    private Texture PaintTexture()
    {
        var size = Size * MathF.Min(TextureDensity, LargestTextureSide / MathF.Max(Size.X, Size.Y));
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        var painted = new Texture(width, height) { Name = Name, HasMipmaps = true };
        var whole = SKRectI.Create(width, height);
        Painter.Paint(painted, whole, SKAlphaType.Unpremul, canvas => Paint(canvas, painted.Size));

        // Filtering blends in the colour of clear pixels too, and black would put a dark fringe around the picture.
        var sum = painted.Pixels.Aggregate(Color.Clear, static (sum, pixel) => sum + (Color)pixel * ((Color)pixel).A);
        Color32 surround = sum.A > 0 ? (sum * (1 / sum.A)) with { A = 0 } : Color.Clear;
        painted.Pixels = Array.ConvertAll(painted.Pixels, pixel => pixel.A == 0 ? surround : pixel);
        return painted;
    }
}
