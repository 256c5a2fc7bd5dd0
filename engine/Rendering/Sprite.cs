using Engine.Assets;

namespace Engine.Rendering;

/// <summary>A flat picture with a size of its own: a texture, or a drawing loaded from an SVG file.</summary>
public class Sprite : Asset
{
    public Sprite(Texture texture) => (Texture, Size) = (texture, texture.Size);

    private protected Sprite() => Texture = Texture.White;

    public virtual Texture Texture { get; }

    /// <summary>The size in canvas units, however finely the texture is drawn; at first one unit a pixel.</summary>
    public Vector2 Size { get; init; }

    /// <summary>
    /// The left, bottom, right and top margins, in the units of <see cref="Size"/>, that do not stretch.
    /// </summary>
    public Vector4 Border { get; init; }
}
