namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>The triangles that fill one loop of a cut, all facing along a normal.</summary>
public sealed class DetailPolygon
{
    private readonly int[] _edgeLoop;
    private readonly Vector2[] _polyVertices2D;
    private readonly DetailMesh _meshData;
    private readonly List<int> _newTriangles;

    /// <param name="normal">In world space.</param>
    public DetailPolygon(DetailMesh meshData, LinkedLoop<int> edgeLoop, Vector3 normal, ISliceAdaptor adaptor)
    {
        (_meshData, _edgeLoop) = (meshData, [.. edgeLoop.Nodes().Select(static node => node.value)]);
        _polyVertices2D = ConvertV3ToV2(adaptor, normal);
        _newTriangles = new EarClipper(_polyVertices2D).MakeMesh();
    }

    /// <summary>Whether the loop encloses anything.</summary>
    public bool Created => _newTriangles is not [];

    /// <summary>The cap, with a texture that lies centred over it and keeps its proportions.</summary>
    public SlicedMesh GetMeshData()
    {
        if (!Created)
            throw new InvalidOperationException("You cannot get mesh if Created == False");

        var (polyVertices2D, edgeValues, triangles) = OptimizeData();
        var vertices = Array.ConvertAll(edgeValues, index => _meshData.Vertices[index]);
        var (min, max) = (polyVertices2D.Aggregate(Vector2.Min), polyVertices2D.Aggregate(Vector2.Max));
        var side = MathF.Max(max.X - min.X, max.Y - min.Y);

        // A cap is flat, so it has one normal. Taken over the whole area, no sliver can spoil it.
        var facing = TriangleIndex.AllOf(triangles).Aggregate(Vector3.Zero, (sum, next) => sum + next.Facing(vertices));
        return new SlicedMesh
        {
            vertices = vertices,
            normals = [.. Enumerable.Repeat(Normalize(facing), vertices.Length)],
            uv = Array.ConvertAll(polyVertices2D, point => (point - (min + max) / 2) / side + new Vector2(0.5f)),
            triangles = triangles,
            boneWeights = _meshData.BoneWeights is { } skin ? Array.ConvertAll(edgeValues, index => skin[index]) : [],
        };
    }

    // Unlike Normalized, this finds the direction of a tiny cap too.
    private static Vector3 Normalize(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.Forward;

    private Vector2[] ConvertV3ToV2(ISliceAdaptor adaptor, Vector3 normal)
    {
        var turn = Quaternion.FromTo(normal, Vector3.Forward);
        return Array.ConvertAll(_edgeLoop, index => (turn * adaptor.GetWorldPos(_meshData, index)).XY);
    }

    /// <summary>The corners that some triangle uses, their indices in the piece, and the triangles over them.</summary>
    private (Vector2[] Points, int[] EdgeValues, int[] Triangles) OptimizeData()
    {
        int[] kept = [.. _newTriangles.Distinct().Order()];
        return (
            Array.ConvertAll(kept, corner => _polyVertices2D[corner]),
            Array.ConvertAll(kept, corner => _edgeLoop[corner]),
            [.. _newTriangles.Select(corner => Array.BinarySearch(kept, corner))]);
    }
}
