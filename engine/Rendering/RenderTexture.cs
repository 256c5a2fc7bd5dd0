namespace Engine.Rendering;

/// <summary>A texture that is drawn into. It begins clear, and holds GPU memory until it is destroyed.</summary>
/// <param name="hasDepth">Whether it has a depth and stencil buffer, as a camera's target needs.</param>
public sealed class RenderTexture(int width, int height, bool hasDepth = false, PixelFormat format = PixelFormat.Color)
    : Texture(width, height)
{
    public bool HasDepth { get; } = hasDepth || format == PixelFormat.Depth;

    public PixelFormat Format { get; } = format;
}
