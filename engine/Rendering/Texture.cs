using System.Runtime.InteropServices;
using Engine.Assets;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A picture. Its rows run from the bottom up, as texture coordinates do.</summary>
public class Texture : Asset
{
    private const int JpgQuality = 75;

    private Color32[]? pixels;

    /// <summary>A texture of clear pixels.</summary>
    public Texture(int width, int height) =>
        (Width, Height) = (Check.AtLeast(width, 1, nameof(width)), Check.AtLeast(height, 1, nameof(height)));

    public static Texture White { get; } = new(1, 1) { Name = nameof(White), Pixels = [Color.White] };

    public static Texture Black { get; } = new(1, 1) { Name = nameof(Black), Pixels = [Color.Black] };

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether pixels are blended with their neighbours, or the nearest is taken.</summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>Whether the picture repeats outside 0..1, or its edge goes on.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are kept, so that it stays calm when drawn much smaller than it is.</summary>
    internal bool HasMipmaps { get; init; }

    /// <summary>The texture keeps the array it is given: after changing it in place, assign it again.</summary>
    public virtual Color32[] Pixels
    {
        get => pixels ??= new Color32[Width * Height];
        set
        {
            pixels = value.Length == Width * Height
                ? value
                : throw new ArgumentException($"{this} has {Width} × {Height} pixels, not {value.Length}.");
            Version++;
        }
    }

    internal int Version { get; private set; }

    internal Rect Area => new(0, 0, Width, Height);

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color32 this[int x, int y] => (uint)x < Width && (uint)y < Height
        ? Pixels[y * Width + x]
        : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside {this} of {Width} × {Height}.");

    /// <summary>Reads a PNG or JPG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Texture Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("This is not a PNG or JPG picture.");
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Layout, out var bytes) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");

        texture.Pixels = texture.UpsideDown(MemoryMarshal.Cast<byte, Color32>(bytes));
        return texture;
    }

    /// <summary>Copies an area of another texture to this one's lower left, as far as both reach.</summary>
    public void CopyFrom(Texture source, Rect area)
    {
        var (from, to, left, bottom) = (source.Pixels, Pixels, (int)area.X, (int)area.Y);
        var width = Math.Min((int)area.Width, Math.Min(Width, source.Width - left));
        var height = Math.Min((int)area.Height, Math.Min(Height, source.Height - bottom));
        for (var y = Math.Max(-bottom, 0); y < height; y++)
        {
            for (var x = Math.Max(-left, 0); x < width; x++)
                to[y * Width + x] = from[(bottom + y) * source.Width + left + x];
        }

        Pixels = to;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpg() => Encode(SKEncodedImageFormat.Jpeg, JpgQuality);

    protected override void OnDestroy() => Runtime.Current?.Graphics.Free(this);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(UpsideDown(Pixels).AsSpan()));
        using var file = image.Encode(format, quality);
        return file.ToArray();
    }

    private Color32[] UpsideDown(ReadOnlySpan<Color32> rows)
    {
        var flipped = new Color32[rows.Length];
        for (var y = 0; y < Height; y++)
            rows.Slice(y * Width, Width).CopyTo(flipped.AsSpan((Height - 1 - y) * Width));
        return flipped;
    }
}
