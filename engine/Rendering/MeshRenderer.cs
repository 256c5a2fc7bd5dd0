namespace Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshHolder"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    // Things count as still only at every so many frames, so that those that come to rest do so together.
    private const int StillFrames = 32;

    private MeshHolder? holder;
    private (int Placement, Mesh? Mesh, int? Shape, Material? Material) lastSeen;
    private int stillFromFrame;

    [SceneData]
    public bool CastsShadows { get; set; } = true;

    [SceneData]
    public bool ReceivesShadows { get; set; } = true;

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal Bounds LocalBounds => Mesh?.Bounds ?? default;

    private Mesh? Mesh => (holder is { IsAlive: true } ? holder : holder = Find<MeshHolder>())?.Mesh;

    /// <summary>Whether its outline has been the same for a while, as far as the calls of this have seen.</summary>
    internal bool HasStoodStill()
    {
        var seen = (Transform.Version, Mesh, Mesh?.Version, Material);
        if (seen != lastSeen && lastSeen != default)
            stillFromFrame = (App.Time.Frame / StillFrames + 2) * StillFrames;
        lastSeen = seen;

        // What a shader cuts away can change with any of its values.
        return App.Time.Frame >= stillFromFrame && Material is { Shader.CutsHoles: false };
    }

    internal override void Submit(DrawList draws)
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
