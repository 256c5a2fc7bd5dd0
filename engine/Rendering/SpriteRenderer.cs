namespace Engine.Rendering;

/// <summary>
/// Draws a sprite in the world, centred in the object's XY plane; unlit unless it is given a material.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private const float SpriteUnitsPerWorldUnit = 100;

    [SceneData]
    public Sprite? Sprite { get; set; }

    /// <summary>The box in the object's own space, where a sprite of size 100 is one unit across.</summary>
    public Bounds LocalBounds => new(Vector3.Zero, new Vector3((Sprite?.Size ?? default) / SpriteUnitsPerWorldUnit, 0));

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal override void Submit(DrawList draws)
    {
        if (Sprite is null)
            return;

        var placement = Quad.Over(new Rect(LocalBounds.Min.XY, LocalBounds.Size.XY)) * Transform.LocalToWorld;
        draws.Add(new Draw(Quad.Mesh, Material ?? Quad.Plain, placement) { Texture = Sprite.Texture });
    }
}
