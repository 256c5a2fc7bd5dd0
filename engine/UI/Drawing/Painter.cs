using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>Lets vector drawing code, whose y runs downward, paint into a texture, whose rows run upward.</summary>
internal static class Painter
{
    public static unsafe void Paint(Texture texture, SKRectI place, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        var pixels = texture.Pixels;
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);
        fixed (Color32* first = pixels)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(layout, (nint)first);
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(place);
            canvas.Translate(place.Left, place.Bottom);
            canvas.Scale(1, -1);
            paint(canvas);
        }

        texture.Pixels = pixels;
    }
}
