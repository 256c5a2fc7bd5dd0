using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

public sealed partial class AssistDetailMesh
{
    private readonly Welder welder = new(meshData.Vertices);

    /// <summary>
    /// Closes the cut with flat caps, all in one new submesh, and hands the caps back. A loop within another is a hole
    /// in that one's cap, so a cut tube shows its hollow; a loop within that hole has a cap of its own.
    /// </summary>
    public List<SlicedMesh> CapSlice(Material? capMaterial)
    {
        var outward = _adapter.IsMirrored ? -_planeLocal.Normal : _planeLocal.Normal;
        List<SlicedMesh> caps =
        [
            .. from polygon in DetailPolygon.Fill(_meshData, GetEdgeLoops(), outward, _adapter)
               where polygon.Created
               select polygon.GetMeshData(),
        ];
        if (caps is [])
            return caps;

        AddMeshes(caps);
        if (_meshData.Materials is [.., var last] materials)
            _meshData.Materials = [.. materials, capMaterial ?? last];
        return caps;
    }

    /// <summary>Appends caps as one submesh. Each cap keeps its own triangles, over its own vertices.</summary>
    public void AddMeshes(List<SlicedMesh> meshes)
    {
        List<int> triangles = [];
        foreach (var cap in meshes)
        {
            var offset = _meshData.Vertices.Count;
            triangles.AddRange(cap.triangles.Select(index => index + offset));
            for (var i = 0; i < cap.vertices.Length; i++)
            {
                var skin = cap.boneWeights.ElementAtOrDefault(i);
                AddVertex(cap.vertices[i], cap.normals[i], uv: cap.uv[i], boneWeight: skin);
            }
        }

        _meshData.SubMeshes = [.. _meshData.SubMeshes, [.. triangles]];
    }

    /// <summary>
    /// The loops that caps are made from, each run the way its cut edges run, without repeated places, of three corners
    /// or more. Two edges that run both ways along one stretch cancel: the piece is closed there by its own faces, as
    /// where a cut holds the rim of a hollow.
    /// </summary>
    public List<LinkedLoop<int>> GetEdgeLoops() =>
        [.. FollowEdges().SelectMany(Untangle).Where(static loop => loop.size >= 3)];

    /// <summary>The cut edges chained by their indices. A chain that closes has the same index at both ends.</summary>
    /// <param name="firstEdge">How many of <see cref="CapEdges"/> to pass over.</param>
    public LinkedList<LinkedLoop<int>> GetEdgeLoopsByIndex(int firstEdge = 0)
    {
        var (edges, loops) = (new EdgeStock(CapEdges[firstEdge..]), new LinkedList<LinkedLoop<int>>());
        while (edges.TakeFirst() is { } first)
        {
            var loop = new LinkedLoop<int>([first.indexA, first.indexB]);
            while (edges.TakeTouching([loop.first!.value, loop.last!.value], edges.LastPlace) is { } next)
                TryAttachEdgeToList(next, loop);
            loops.AddLast(loop);
        }

        return loops;
    }

    /// <summary>Lengthens a chain by an edge that touches its front or, failing that, its back.</summary>
    public static bool TryAttachEdgeToList(LineSegmentIndex segment, LinkedLoop<int> toList)
    {
        if (Beyond(toList.first) is { } front)
            toList.AddFirst(front);
        else if (Beyond(toList.last) is { } back)
            toList.AddLast(back);
        else
            return false;
        return true;

        int? Beyond(LoopNode<int>? end) =>
            end?.value == segment.indexA ? segment.indexB : end?.value == segment.indexB ? segment.indexA : null;
    }

    /// <summary>Joins chains whose ends lie in one place, as they do at hard edges and at a texture's seams.</summary>
    public void EdgeLoops_JoinBySameValue(LinkedList<LinkedLoop<int>> edgeLoops)
    {
        LinkedLoop<int>[] chains = [.. edgeLoops];
        var spans = new EdgeStock(
            [.. chains.Select(chain => new LineSegmentIndex(SpotOf(chain.first), SpotOf(chain.last), false))]);
        edgeLoops.Clear();
        while (spans.TakeFirst() is not null)
        {
            var loop = chains[spans.LastPlace];
            while (spans.TakeTouching([SpotOf(loop.first), SpotOf(loop.last)]) is not null)
                loop = Join(loop, chains[spans.LastPlace]);
            edgeLoops.AddLast(loop);
        }
    }

    private LinkedLoop<int> Join(LinkedLoop<int> own, LinkedLoop<int> other)
    {
        if (Meet(own.last, other.first))
            return Splice(own, other);
        if (Meet(own.first, other.last))
            return Splice(other, own);

        var atFront = Meet(own.first, other.first);
        other.Reverse();
        return atFront ? Splice(other, own) : Splice(own, other);

        bool Meet(LoopNode<int>? a, LoopNode<int>? b) => SpotOf(a) == SpotOf(b);

        static LinkedLoop<int> Splice(LinkedLoop<int> front, LinkedLoop<int> back)
        {
            back.first!.Remove();
            return LinkedLoop.ConcatList(front, back);
        }
    }

    // Chains the cut edges head to tail, by place, so that a chain may pass a seam; where more than one edge leaves a
    // place, the one cut first is taken.
    private IEnumerable<LinkedLoop<int>> FollowEdges()
    {
        var edges = Split(CapEdges);
        var open = Uncancelled(edges, SpotOf);
        var leaving = open.ToLookup(place => SpotOf(edges[place].indexA));
        var (taken, next) = (new bool[edges.Count], new Dictionary<int, int>());
        foreach (var start in open)
        {
            if (taken[start])
                continue;

            var (loop, end) = (new LinkedLoop<int>(), start);
            for (int? place = start; place is { } edge; place = Leaving(SpotOf(edges[edge].indexB)))
            {
                (taken[edge], end) = (true, edge);
                loop.AddLast(edges[edge].indexA);
            }

            // A chain that stops short, where the mesh was open, still ends at its last edge's end.
            if (SpotOf(edges[end].indexB) != SpotOf(loop.first))
                loop.AddLast(edges[end].indexB);
            yield return loop;
        }

        int? Leaving(int spot)
        {
            var edges = leaving[spot];
            ref var skip = ref CollectionsMarshal.GetValueRefOrAddDefault(next, spot, out _);
            foreach (var edge in edges.Skip(skip))
            {
                skip++;
                if (!taken[edge])
                    return edge;
            }

            return null;
        }
    }

    /// <summary>
    /// The edges, each split where the end of another lies along it, as where a hole touches the outline mid-edge or
    /// runs along part of one of its edges: the stretches then meet end to end, and those that run both ways cancel.
    /// </summary>
    private List<LineSegmentIndex> Split(List<LineSegmentIndex> edges)
    {
        var turn = Quaternion.FromTo(_planeLocal.Normal, Vector3.Forward);
        int[] spots = [.. edges.SelectMany(edge => new[] { SpotOf(edge.indexA), SpotOf(edge.indexB) }).Distinct()];
        var placeOf = spots.Index().ToDictionary(static spot => spot.Item, static spot => spot.Index);
        var flat = Array.ConvertAll(spots, spot => (turn * _adapter.GetWorldPos(_meshData, spot)).XY);
        var grid = new PointGrid(flat);
        List<LineSegmentIndex> split = new(edges.Count);
        List<(float Along, int Spot)> between = [];
        var (from, way, length) = (Vector2.Zero, Vector2.Zero, 0f);
        Predicate<int> lies = place =>
        {
            var along = Vector2.Dot(flat[place] - from, way) / length;
            if (along > Welder.Reach && along < length - Welder.Reach
                && Vector2.Distance(flat[place], from + way * (along / length)) < Welder.Reach)
                between.Add((along, spots[place]));
            return false;
        };
        foreach (var edge in edges)
        {
            var (a, b) = (placeOf[SpotOf(edge.indexA)], placeOf[SpotOf(edge.indexB)]);
            (from, way, length) = (flat[a], flat[b] - flat[a], Vector2.Distance(flat[a], flat[b]));
            between.Clear();
            if (length > Welder.Reach)
                grid.Any(from, flat[b], flat[b], lies);
            if (between is [])
            {
                split.Add(edge);
                continue;
            }

            between.Sort();
            var start = edge.indexA;
            foreach (var (_, spot) in between)
            {
                split.Add(edge with { indexA = start, indexB = spot });
                start = spot;
            }

            split.Add(edge with { indexA = start });
        }

        return split;
    }

    /// <summary>The places of the edges that have length and no partner running back along them.</summary>
    private static List<int> Uncancelled(List<LineSegmentIndex> edges, Func<int, int> spotOf)
    {
        var waiting = new Dictionary<(int From, int To), Stack<int>>();
        var cancelled = new bool[edges.Count];
        for (var place = 0; place < edges.Count; place++)
        {
            var (from, to) = (spotOf(edges[place].indexA), spotOf(edges[place].indexB));
            if (from == to)
                cancelled[place] = true;
            else if (waiting.GetValueOrDefault((to, from)) is { Count: > 0 } back)
                cancelled[place] = cancelled[back.Pop()] = true;
            else
                (CollectionsMarshal.GetValueRefOrAddDefault(waiting, (from, to), out _) ??= []).Push(place);
        }

        return [.. Enumerable.Range(0, edges.Count).Where(place => !cancelled[place])];
    }

    // Where the plane passes through a corner or along an edge, a loop can come back to a place that it has been to.
    // What it ran round in between is a loop of its own, which runs the same way as its edges.
    private IEnumerable<LinkedLoop<int>> Untangle(LinkedLoop<int> loop)
    {
        if (loop.size == 0)
            yield break;

        var (path, visited, before) = (new List<int>(), new HashSet<int>(), SpotOf(loop.last));
        foreach (var node in loop.Nodes())
        {
            var spot = SpotOf(node);
            if (spot == before)
                continue;

            before = spot;
            if (visited.Add(spot))
            {
                path.Add(node.value);
                continue;
            }

            var start = path.FindLastIndex(vertex => welder.SpotOf(vertex) == spot);
            yield return new LinkedLoop<int>(path[start..]);
            visited.ExceptWith(path[(start + 1)..].Select(welder.SpotOf));
            path.RemoveRange(start + 1, path.Count - start - 1);
        }

        yield return new LinkedLoop<int>(path);
    }

    private int SpotOf(LoopNode<int>? node) => welder.SpotOf(node!.value);

    private int SpotOf(int vertex) => welder.SpotOf(vertex);
}
