using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// The editor of one piece during one slice: it makes the cut vertices, caps the piece and tidies up.
/// </summary>
/// <param name="planeLocal">The plane in the world, with its normal pointing away from this piece.</param>
public sealed partial class AssistDetailMesh(DetailMesh meshData, Plane planeLocal, ISliceAdaptor adapter)
{
    // The sine of the least angle to the plane at which the copies of an edge, each measured from its own ends, are cut
    // within three times the rounding between them.
    private const float Lean = 0.5f;

    /// <summary>
    /// The edges along which the piece is open, one for each split triangle, in the order of the splits. Each runs from
    /// A to B the way the cap's own triangles run round it, so a loop round material turns one way, one round a hole
    /// the other.
    /// </summary>
    public readonly List<LineSegmentIndex> CapEdges = [];

    private readonly ISliceAdaptor _adapter = adapter;
    private readonly Plane _planeLocal = planeLocal;
    private readonly Dictionary<LineSegmentIndex, int> _chashedOuterLines = new(LineSegmentIndex.OneWay);
    private readonly DetailMesh _meshData = meshData;

    // The ends of cut edges, which are the mesh's own vertices, welded where a seam splits them. The cut vertices join
    // the list later, but are never asked about.
    private readonly Welder ends = new(meshData.Vertices);

    /// <summary>
    /// The vertex where the plane cuts the edge from a kept vertex to a lost one; made once. The copies of an edge that a
    /// seam splits are cut within rounding of one another, however nearly the edge lies along the plane.
    /// </summary>
    public int GetIndexFor(int from, int to)
    {
        var edge = new LineSegmentIndex(from, to, directed: true);
        if (_chashedOuterLines.TryGetValue(edge, out var known))
            return known;

        var (ratio, skin) = (CalcGetRatio(from, to), _meshData.BoneWeights);
        skin?.Add(BoneBlend.Between(skin[from], skin[to], ratio));
        return _chashedOuterLines[edge] = _meshData.Lists.AddBetween(from, to, ratio);
    }

    /// <summary>Appends a vertex. Attributes that the piece lacks are ignored; those left out are zero.</summary>
    public void AddVertex(
        Vector3 vertex,
        Vector3 normal = default,
        Color color = default,
        Color32 color32 = default,
        Vector2 uv = default,
        Vector2 uv2 = default,
        Vector2 uv3 = default,
        Vector2 uv4 = default,
        Vector4 tangent = default,
        BoneWeight boneWeight = default)
    {
        _meshData.Vertices.Add(vertex);
        _meshData.Normals?.Add(normal);
        _meshData.Colors?.Add(color);
        _meshData.Colors32?.Add(color32);
        _meshData.UV?.Add(uv);
        _meshData.UV2?.Add(uv2);
        _meshData.UV3?.Add(uv3);
        _meshData.UV4?.Add(uv4);
        _meshData.Tangents?.Add(tangent);
        _meshData.BoneWeights?.Add(boneWeight);
    }

    /// <summary>Drops empty submeshes with their materials, and the vertices that no triangle uses.</summary>
    public void DeleteUnusedVertices()
    {
        DeleteEmptySubmeshes();
        var used = new bool[_meshData.Vertices.Count];
        foreach (var indices in _meshData.SubMeshes)
        {
            foreach (var index in indices)
                used[index] = true;
        }

        DeleteUnusedItem(used, _meshData.Vertices);
        DeleteUnusedItem(used, _meshData.Normals);
        DeleteUnusedItem(used, _meshData.Colors);
        DeleteUnusedItem(used, _meshData.Colors32);
        DeleteUnusedItem(used, _meshData.UV);
        DeleteUnusedItem(used, _meshData.UV2);
        DeleteUnusedItem(used, _meshData.UV3);
        DeleteUnusedItem(used, _meshData.UV4);
        DeleteUnusedItem(used, _meshData.Tangents);
        DeleteUnusedItem(used, _meshData.BoneWeights);
        Renumber(used);
    }

    private static void DeleteUnusedItem<T>(bool[] used, List<T>? elements)
    {
        if (elements is null)
            return;

        var items = CollectionsMarshal.AsSpan(elements);
        var kept = 0;
        for (var i = 0; i < used.Length; i++)
        {
            if (used[i])
                items[kept++] = items[i];
        }

        CollectionsMarshal.SetCount(elements, kept);
    }

    // The copies of an edge that a seam splits lie apart by rounding, which a ratio measured from each copy's own ends
    // magnifies the more, the nearer the edge lies to the plane: a knife that all but runs along a seam would break the
    // cut's outline there. So an edge that lies near the plane is measured between the places of its ends, and all its
    // copies are cut at one place. A steeper one is measured as it is, and spares a weld of its ends.
    private float CalcGetRatio(int from, int to)
    {
        var (start, end) = (_adapter.GetWorldPos(from), _adapter.GetWorldPos(to));
        var (near, far) = (MeshDissector.Clearance(_planeLocal, start), MeshDissector.Clearance(_planeLocal, end));
        if (MathF.Abs(near - far) < Vector3.Distance(start, end) * Lean)
        {
            near = MeshDissector.Clearance(_planeLocal, _adapter.GetWorldPos(ends.SpotOf(from)));
            far = MeshDissector.Clearance(_planeLocal, _adapter.GetWorldPos(ends.SpotOf(to)));
        }

        return near == far ? 0 : near / (near - far);
    }

    private void DeleteEmptySubmeshes()
    {
        var subMeshes = _meshData.SubMeshes;
        _meshData.Materials = _meshData.Materials?.Where((_, i) => subMeshes[i] is not []).ToArray();
        _meshData.SubMeshes = Array.FindAll(subMeshes, static indices => indices is not []);
    }

    private void Renumber(bool[] used)
    {
        var newIndex = new int[used.Length];
        for (var (old, next) = (0, 0); old < used.Length; old++)
            newIndex[old] = used[old] ? next++ : 0;

        foreach (var indices in _meshData.SubMeshes)
        {
            foreach (ref var index in indices.AsSpan())
                index = newIndex[index];
        }

        foreach (ref var edge in CollectionsMarshal.AsSpan(CapEdges))
            edge = edge with { indexA = newIndex[edge.indexA], indexB = newIndex[edge.indexB] };
    }
}
