using Engine.Rendering.Gpu;

namespace Engine.Rendering;

/// <summary>
/// The screen's picture while it is drawn. It lies in a multisampled surface only while a camera needs that, because
/// blending an interface into four samples a pixel is slow; and it is cleared only when something is drawn on it.
/// </summary>
internal sealed class ScreenBuffer(Device device)
{
    private const int Samples = 4;

    private RenderTexture? plain, smooth;
    private RenderTexture current = null!;
    private Color? dueColor = Color.Black;
    private bool isDepthDue = true;

    /// <summary>Forgets the depth, and the colours too if another is given.</summary>
    public void Clear(Color? color) => (dueColor, isDepthDue) = (color ?? dueColor, true);

    /// <summary>The surface for a camera to draw on. Depth that is still wanted stays where it lies.</summary>
    public RenderTexture Open(bool antiAliased) =>
        MoveTo(isDepthDue ? antiAliased : current == smooth, needsDepth: true);

    /// <summary>The picture so far, as a texture that can be read.</summary>
    public RenderTexture Resolve() => MoveTo(antiAliased: false, needsDepth: false);

    private RenderTexture MoveTo(bool antiAliased, bool needsDepth)
    {
        var size = Vector2.Max(App.Screen.Size, Vector2.One);
        if (plain is null || smooth is null || plain.Size != size)
        {
            plain?.DestroyNow();
            smooth?.DestroyNow();
            current = plain = new RenderTexture((int)size.X, (int)size.Y, hasDepth: true);
            smooth = new RenderTexture(plain.Width, plain.Height, hasDepth: true) { Samples = Samples };
        }

        var next = antiAliased ? smooth : plain;
        if (next != current && dueColor is null)
            device.Copy(current, current.Area, next, next.Area);
        isDepthDue |= next != current;

        if (dueColor is not null || (needsDepth && isDepthDue))
        {
            device.Aim(next);
            device.Clear(dueColor, needsDepth && isDepthDue);
            (dueColor, isDepthDue) = (null, isDepthDue && !needsDepth);
        }

        return current = next;
    }
}
