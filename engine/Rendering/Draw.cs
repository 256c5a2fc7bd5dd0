namespace Engine.Rendering;

/// <summary>Triangles of one mesh, drawn with one material at one place.</summary>
internal readonly record struct Draw(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld)
{
    public int SubMesh { get; init; }

    /// <summary>The stretch of the submesh's indices to draw, so that a changing mesh can keep roomy arrays.</summary>
    public Range Indices { get; init; } = Range.All;

    /// <summary>Takes the place of the material's "_MainTex".</summary>
    public Texture? Texture { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Takes the place of the renderer's <see cref="Renderer.Clip"/>.</summary>
    public Rect? Clip { get; init; }
}
