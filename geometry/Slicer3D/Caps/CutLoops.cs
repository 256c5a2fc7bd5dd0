using System.Runtime.InteropServices;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// The loops of a cut, chained from its edges head to tail, each running the way its edges run: round material one
/// way, round a hole the other. Two edges that run both ways along one stretch cancel, for the piece is closed there
/// by its own faces, as where a cut holds the rim of a hollow.
/// </summary>
/// <param name="flatOf">Where a vertex lies, laid into the plane of the cut.</param>
internal sealed class CutLoops(Welder welder, Func<int, Vector2> flatOf)
{
    /// <summary>The loops of the edges, without places repeated within a loop.</summary>
    public IEnumerable<LinkedLoop<int>> Of(List<LineSegmentIndex> edges) => Follow(Split(edges)).SelectMany(Untangle);

    // Chains the edges head to tail, by place, so that a chain may pass a seam; where more than one edge leaves a
    // place, the one cut first is taken.
    private IEnumerable<LinkedLoop<int>> Follow(List<LineSegmentIndex> edges)
    {
        var open = Uncancelled(edges);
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
        int[] spots = [.. edges.SelectMany(edge => new[] { SpotOf(edge.indexA), SpotOf(edge.indexB) }).Distinct()];
        var placeOf = spots.Index().ToDictionary(static spot => spot.Item, static spot => spot.Index);
        var flat = Array.ConvertAll(spots, spot => flatOf(spot));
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
    private List<int> Uncancelled(List<LineSegmentIndex> edges)
    {
        var waiting = new Dictionary<(int From, int To), Stack<int>>();
        var cancelled = new bool[edges.Count];
        for (var place = 0; place < edges.Count; place++)
        {
            var (from, to) = (SpotOf(edges[place].indexA), SpotOf(edges[place].indexB));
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
