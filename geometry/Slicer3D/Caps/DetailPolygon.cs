namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>The triangles that fill one loop of a cut, less its holes, all facing along a normal.</summary>
public sealed class DetailPolygon
{
    // The corners of the outer loop and then of each hole, as indices of the piece and as points in the plane; after
    // them in the plane, the corners made where loops cross.
    private readonly int[] _edgeLoop;
    private readonly Vector2[] _polyVertices2D;
    private readonly Overlay.Made[] _made;
    private readonly DetailMesh _meshData;
    private readonly List<int> _newTriangles;

    /// <param name="normal">In world space.</param>
    public DetailPolygon(DetailMesh meshData, LinkedLoop<int> edgeLoop, Vector3 normal, ISliceAdaptor adaptor)
        : this(meshData, [edgeLoop], Lay(meshData, [edgeLoop], normal, adaptor), []) { }

    /// <param name="edgeLoops">The outer loop, then the loops of its holes.</param>
    /// <param name="flat">The loops laid into the plane.</param>
    /// <param name="crossings">Where the loops pass through one another, by their places in the list.</param>
    private DetailPolygon(
        DetailMesh meshData, IReadOnlyList<LinkedLoop<int>> edgeLoops, Vector2[][] flat, List<Crossing> crossings)
    {
        _meshData = meshData;
        _edgeLoop = [.. edgeLoops.SelectMany(static loop => loop.Nodes().Select(static node => node.value))];
        var outlines = Outline.Numbered(flat);
        if (crossings is [])
        {
            (_made, _polyVertices2D) = ([], [.. flat.SelectMany(static points => points)]);
            _newTriangles = Clip(outlines[0], outlines[1..]);
            return;
        }

        (var loops, _made) = Overlay.Cut(outlines, crossings, _edgeLoop.Length);
        _polyVertices2D = [.. flat.SelectMany(static points => points), .. _made.Select(static made => made.Point)];
        _newTriangles =
        [
            .. Holes.Group(loops, []).SelectMany(cap => Clip(loops[cap.Outer], [.. cap.Holes.Select(i => loops[i])])),
        ];
    }

    /// <summary>
    /// The polygons that fill the loops of a cut: one for each loop that is not a hole, in the order of the loops,
    /// less the holes that lie straight within it or cross it.
    /// </summary>
    /// <param name="normal">In world space.</param>
    public static IEnumerable<DetailPolygon> Fill(
        DetailMesh meshData, IReadOnlyList<LinkedLoop<int>> edgeLoops, Vector3 normal, ISliceAdaptor adaptor)
    {
        var flat = Lay(meshData, edgeLoops, normal, adaptor);
        var outlines = Outline.Numbered(flat);
        var crossings = Crossing.Of(outlines);
        foreach (var (outer, holes) in Holes.Group(outlines, crossings))
        {
            int[] chosen = [outer, .. holes];
            List<Crossing> within =
            [
                .. from crossing in crossings
                   let loop = Array.IndexOf(chosen, crossing.Loop)
                   let other = Array.IndexOf(chosen, crossing.OtherLoop)
                   where loop >= 0 && other >= 0
                   select crossing with { Loop = loop, OtherLoop = other },
            ];
            yield return new DetailPolygon(
                meshData, [.. chosen.Select(loop => edgeLoops[loop])], [.. chosen.Select(loop => flat[loop])], within);
        }
    }

    /// <summary>Whether the loop encloses anything.</summary>
    public bool Created => _newTriangles is not [];

    /// <summary>The cap, with a texture that lies centred over it and keeps its proportions.</summary>
    public SlicedMesh GetMeshData()
    {
        if (!Created)
            throw new InvalidOperationException("You cannot get mesh if Created == False");

        var (polyVertices2D, corners, triangles) = OptimizeData();
        var vertices = Array.ConvertAll(corners, PositionOf);

        // The piece's own vertex for each corner, or the nearer of the two between which a corner was made.
        var edgeValues = Array.ConvertAll(corners, corner => _edgeLoop[Nearest(corner)]);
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

    /// <summary>The corners that some triangle uses, where they lie, and the triangles over them.</summary>
    private (Vector2[] Points, int[] Corners, int[] Triangles) OptimizeData()
    {
        int[] kept = [.. _newTriangles.Distinct().Order()];
        return (
            Array.ConvertAll(kept, corner => _polyVertices2D[corner]),
            kept,
            [.. _newTriangles.Select(corner => Array.BinarySearch(kept, corner))]);
    }

    private List<int> Clip(Outline outer, Outline[] holes)
    {
        var ring = Holes.Join(outer, holes);
        return [.. new EarClipper([.. ring.Select(corner => _polyVertices2D[corner])]).MakeMesh()
            .Select(place => ring[place])];
    }

    // A corner made where loops cross lies between two corners of one of them, in the piece as in the plane.
    private Vector3 PositionOf(int corner)
    {
        if (corner < _edgeLoop.Length)
            return _meshData.Vertices[_edgeLoop[corner]];

        var (from, to, along, _) = _made[corner - _edgeLoop.Length];
        return Vector3.Lerp(_meshData.Vertices[_edgeLoop[from]], _meshData.Vertices[_edgeLoop[to]], along);
    }

    // The loop's own corner that stands for a made one where only a vertex of the piece will do.
    private int Nearest(int corner) => corner < _edgeLoop.Length
        ? corner
        : _made[corner - _edgeLoop.Length] is var (from, to, along, _) && along < 0.5f ? from : to;
}
