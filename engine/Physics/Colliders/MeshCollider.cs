using Engine.Physics.Solver;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// The triangles of a mesh, solid from both sides, or their convex hull. It follows changes to the mesh.
/// </summary>
[SceneData]
public sealed class MeshCollider : Collider
{
    private (int Version, bool IsHull) built;
    private MeshUse use;

    /// <summary>The mesh, which is in use while this holds it.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            use.Use(value);
            Change(ref field, value);
        }
    }

    /// <summary>Whether the hull stands in for the triangles. On a dynamic body it always does.</summary>
    public bool Convex { get; set => Change(ref field, value); }

    internal bool IsOutdated => built != Wanted;

    private (int Version, bool IsHull) Wanted => (Mesh?.Version ?? 0, Convex || Body is { IsKinematic: false });

    private protected override void TearDown()
    {
        base.TearDown();
        use.End();
    }

    internal override IEnumerable<Solid> Parts(Vector3 scale)
    {
        built = Wanted;
        return built.IsHull && Mesh is not null
            ? [Solid.Around([.. Mesh.Vertices.Select(point => point * scale)])]
            : [];
    }

    internal override ColliderShape? Surface(Matrix4x4 toShapeSpace) =>
        !built.IsHull && Mesh is not null && TriangleTree.Build(Mesh, toShapeSpace) is { } triangles
            ? new SurfaceShape(this, triangles)
            : null;
}
