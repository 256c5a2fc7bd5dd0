namespace Engine.Rendering;

/// <summary>What a pixel of a <see cref="RenderTexture"/> holds.</summary>
public enum PixelFormat
{
    /// <summary>A byte each of red, green, blue and alpha.</summary>
    Color,

    /// <summary>One byte, read as red.</summary>
    Red,

    /// <summary>Depth alone, read as red.</summary>
    Depth,
}
