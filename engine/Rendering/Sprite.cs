using Engine.Assets;

namespace Engine.Rendering;

/// <summary>A texture as a flat picture with a size of its own.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>The size in canvas units, however finely the texture is drawn; at first one unit a pixel.</summary>
    public Vector2 Size { get; init; } = texture.Size;

    /// <summary>The left, bottom, right and top margins, in the units of <see cref="Size"/>, that do not stretch.</summary>
    public Vector4 Border { get; init; }
}
