using Engine.Rendering;

namespace Zelkor.Feature.Navigation;

/// <summary>Closes the ground under a mesh, as seen from above, on every <see cref="WalkGrid"/>.</summary>
public sealed class MeshCut : Component
{
    /// <summary>In the object's own space.</summary>
    [SceneData]
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh and its placement, as they were last applied.</summary>
    internal (Mesh? Mesh, Matrix4x4 ToWorld) Applied { get; private set; }

    /// <summary>Makes every search from now on go by the mesh and by where the object stands now.</summary>
    public void Apply()
    {
        Applied = (Mesh, Transform.LocalToWorld);
        foreach (var grid in App.Scenes.Live<WalkGrid>())
            grid.Invalidate();
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Apply();
}
