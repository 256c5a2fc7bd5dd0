using System.Runtime.InteropServices;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>The cut triangles of one submesh of one piece, from which needless cut vertices can be taken.</summary>
internal sealed class CutRim
{
    // The cosine of the most that a triangle may tilt by rounding alone.
    private const float Level = 0.9999f;

    private readonly List<Vector3> vertices;
    private readonly List<TriangleIndex> triangles;
    private readonly bool[] trToDelete;
    private readonly Dictionary<int, List<int>> placesByVertex = [];

    private CutRim(List<Vector3> vertices, List<TriangleIndex> triangles)
    {
        (this.vertices, this.triangles, trToDelete) = (vertices, triangles, new bool[triangles.Count]);
        foreach (var (place, (a, b, c)) in triangles.Index())
        {
            PlacesOf(a).Add(place);
            PlacesOf(b).Add(place);
            PlacesOf(c).Add(place);
        }
    }

    /// <summary>
    /// Merges the cut vertices that add nothing to the shape into their neighbours, so that a body cut again and again
    /// stays simple. The ends of a chain always stay: other faces meet it there.
    /// </summary>
    /// <param name="firstEdge">Where the cap edges of these triangles begin.</param>
    public static void OptimizeEdgeTriangles(
        AssistDetailMesh meshEditor, DetailMesh meshData, List<TriangleIndex> triangles, int firstEdge)
    {
        var rim = new CutRim(meshData.Vertices, triangles);
        foreach (var chain in meshEditor.GetEdgeLoopsByIndex(firstEdge))
        {
            foreach (var node in chain.Nodes().Skip(1).SkipLast(1))
            {
                if (rim.TryMerge(node.previous.value, node.value, node.next.value))
                    node.Remove();
            }
        }

        TriangleIndex[] kept = [.. triangles.Where((_, place) => !rim.trToDelete[place])];
        triangles.Clear();
        triangles.AddRange(kept);
    }

    private static TriangleIndex Moved(TriangleIndex triangle, int from, int to) =>
        triangle.Renumbered(index => index == from ? to : index);

    private bool TryMerge(int before, int middle, int next)
    {
        var (arriving, leaving) = (vertices[middle] - vertices[before], vertices[next] - vertices[middle]);
        if (arriving.IsNear(Vector3.Zero))
            EmptyRedundantIndex(middle, before);
        else if (arriving.Normalized.IsNear(leaving.Normalized) && KeepsSurface(middle, next))
            EmptyRedundantIndex(middle, next);
        else
            return false;
        return true;
    }

    /// <summary>Whether the merge would neither tilt a triangle nor fold one over.</summary>
    private bool KeepsSurface(int middle, int next) => PlacesOf(middle).TrueForAll(place =>
    {
        var points = CollectionsMarshal.AsSpan(vertices);
        var (now, then) = (triangles[place].Facing(points), Moved(triangles[place], middle, next).Facing(points));
        return trToDelete[place] || then == Vector3.Zero
            || Vector3.Dot(now, then) > Level * now.Length() * then.Length();
    });

    private void EmptyRedundantIndex(int indexMiddle, int indexNext)
    {
        if (indexMiddle == indexNext)
            return;

        foreach (var place in PlacesOf(indexMiddle))
        {
            trToDelete[place] |= triangles[place].Uses(indexNext);
            if (trToDelete[place])
                continue;

            triangles[place] = Moved(triangles[place], indexMiddle, indexNext);
            PlacesOf(indexNext).Add(place);
        }
    }

    private List<int> PlacesOf(int vertex) =>
        CollectionsMarshal.GetValueRefOrAddDefault(placesByVertex, vertex, out _) ??= [];
}
