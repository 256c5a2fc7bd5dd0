using Engine.Physics.Planar;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>
/// A mesh in its object's X-Y plane, with a polygon collider. A stroke replaces the object by one copy for each
/// connected piece, even if there is only one; each copy can be sliced in turn.
/// </summary>
public abstract class SliceableMesh2D : Component, ISliceableObject2D
{
    public SliceResult2D? Slice(Vector3 startPos, Vector3 endPos)
    {
        if (Find<MeshHolder>()?.Mesh is not { } mesh)
            return null;

        var collider = Get<PolygonCollider>();
        var mesh2D = new Mesh2D(mesh);
        var overlapVertexResolver = new OverlapVertexResolver(mesh.Vertices);
        var slicedTriangles = new ConcaveMeshSlicer2D(mesh2D, mesh.Triangles)
            .Slice(Transform.InverseTransformPoint(startPos), Transform.InverseTransformPoint(endPos));

        var result = new SliceResult2D();
        foreach (var group in TriangleIslands.GroupTriangles(slicedTriangles, mesh2D, overlapVertexResolver))
            result.goChildren.Add(CreateSliceableMesh(CreateMesh2D(mesh2D, group), group).Owner);

        // The object lasts until the frame ends, and another stroke must not slice it a second time.
        collider.Enabled = false;
        Owner.Destroy();
        return result;
    }

    /// <summary>The vertices that the triangles use, in the order of first use. Renumbers the triangles.</summary>
    private static Mesh2D CreateMesh2D(Mesh2D mesh2D, List<TriangleIndex> triangles)
    {
        var (oldIndices, newIndices) = (new List<int>(), new Dictionary<int, int>(triangles.Count));
        Func<int, int> newIndex = old =>
        {
            if (newIndices.TryAdd(old, oldIndices.Count))
                oldIndices.Add(old);
            return newIndices[old];
        };

        for (var i = 0; i < triangles.Count; i++)
            triangles[i] = triangles[i].Renumbered(newIndex);
        return mesh2D.Extract(oldIndices);
    }

    private SliceableMesh2D CreateSliceableMesh(Mesh2D record, List<TriangleIndex> triangles)
    {
        var mesh = record.ExportMesh();
        (mesh.Name, mesh.Triangles) = ("slicedMesh", triangles.ToIntArray());
        mesh.RecalculateNormals();

        // The copy wakes first, or a component that builds a mesh on waking would make it whole again.
        var piece = Owner.AddSibling(Owner.Copy());
        piece.Get<MeshHolder>().OwnMesh = mesh;
        piece.Get<PolygonCollider>().Paths =
            [.. MeshConvert.ToPolygon2DList(mesh).Select(static polygon => polygon.vertices.ToArray())];
        return piece.Get<SliceableMesh2D>();
    }
}
