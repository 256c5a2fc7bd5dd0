namespace Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshHolder"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshHolder? holder;

    [SceneData]
    public bool CastsShadows { get; set; } = true;

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal Bounds LocalBounds => Mesh?.Bounds ?? default;

    private Mesh? Mesh => (holder is { IsAlive: true } ? holder : holder = Find<MeshHolder>())?.Mesh;

    protected internal override void Submit(DrawList draws)
    {
        if (Mesh is not { } mesh || Materials.Length == 0)
            return;

        for (var i = 0; i < mesh.SubMeshes.Length; i++)
        {
            var material = Materials[Math.Min(i, Materials.Length - 1)];
            draws.Add(new Draw(mesh, material, Transform.LocalToWorld) { SubMesh = i });
        }
    }
}
