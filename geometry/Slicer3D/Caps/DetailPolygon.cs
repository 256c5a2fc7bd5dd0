namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>The triangles that fill one loop of a cut, less its holes, all facing along a normal.</summary>
public sealed class DetailPolygon
{
    // The corners of the outer loop and then of each hole, as indices of the piece and as points in the plane.
    private readonly int[] _edgeLoop;
    private readonly Vector2[] _polyVertices2D;
    private readonly DetailMesh _meshData;
    private readonly List<int> _newTriangles;

    /// <param name="normal">In world space.</param>
    public DetailPolygon(DetailMesh meshData, LinkedLoop<int> edgeLoop, Vector3 normal, ISliceAdaptor adaptor)
        : this(meshData, [edgeLoop], Lay(meshData, [edgeLoop], normal, adaptor)) { }

    /// <param name="edgeLoops">The outer loop, then the loops of its holes.</param>
    /// <param name="flat">The loops laid into the plane.</param>
    private DetailPolygon(DetailMesh meshData, IReadOnlyList<LinkedLoop<int>> edgeLoops, Vector2[][] flat)
    {
        _meshData = meshData;
        _edgeLoop = [.. edgeLoops.SelectMany(static loop => loop.Nodes().Select(static node => node.value))];
        _polyVertices2D = [.. flat.SelectMany(static points => points)];
        var outlines = Outline.Numbered(flat);
        var ring = Holes.Join(outlines[0], outlines[1..]);
        _newTriangles = [.. new EarClipper([.. ring.Select(corner => _polyVertices2D[corner])]).MakeMesh()
            .Select(place => ring[place])];
    }

    /// <summary>
    /// The polygons that fill the loops of a cut: one for each loop that is not a hole, in the order of the loops,
    /// less the holes that lie straight within it.
    /// </summary>
    /// <param name="normal">In world space.</param>
    public static IEnumerable<DetailPolygon> Fill(
        DetailMesh meshData, IReadOnlyList<LinkedLoop<int>> edgeLoops, Vector3 normal, ISliceAdaptor adaptor)
    {
        var flat = Lay(meshData, edgeLoops, normal, adaptor);
        foreach (var (outer, holes) in Holes.Group(Outline.Numbered(flat)))
        {
            int[] chosen = [outer, .. holes];
            yield return new DetailPolygon(
                meshData, [.. chosen.Select(loop => edgeLoops[loop])], [.. chosen.Select(loop => flat[loop])]);
        }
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

    // Every loop is laid into the plane by the same turn.
    private static Vector2[][] Lay(
        DetailMesh meshData, IReadOnlyList<LinkedLoop<int>> edgeLoops, Vector3 normal, ISliceAdaptor adaptor)
    {
        var turn = Quaternion.FromTo(normal, Vector3.Forward);
        return [.. edgeLoops.Select(loop => ConvertV3ToV2(meshData, loop, adaptor, turn))];
    }

    private static Vector2[] ConvertV3ToV2(
        DetailMesh meshData, LinkedLoop<int> loop, ISliceAdaptor adaptor, Quaternion turn) =>
        [.. loop.Nodes().Select(node => (turn * adaptor.GetWorldPos(meshData, node.value)).XY)];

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
