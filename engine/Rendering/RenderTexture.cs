namespace Engine.Rendering;

/// <summary>A texture that is drawn into. It begins clear, and holds GPU memory until it is destroyed.</summary>
/// <param name="hasDepth">Whether it has a depth and stencil buffer, as a camera's target needs.</param>
public sealed class RenderTexture(int width, int height, bool hasDepth = false, PixelFormat format = PixelFormat.Color)
    : Texture(width, height)
{
    internal bool HasDepth { get; } = hasDepth || format == PixelFormat.Depth;

    public PixelFormat Format { get; } = format;

    /// <summary>Each reading fetches the pixels from the GPU, which is slow. They can't be set.</summary>
    public override Color32[] Pixels
    {
        get
        {
            App.Graphics.Read(this, base.Pixels);
            return base.Pixels;
        }

        set => throw new NotSupportedException($"{this} can only be drawn into.");
    }

    /// <summary>Above 0, it is anti-aliased and must be copied to be read.</summary>
    internal int Samples { get; init; }

    /// <summary>Whether reading it compares depths.</summary>
    internal bool IsShadowMap { get; init; }
}
