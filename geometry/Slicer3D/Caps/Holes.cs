namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// Tells the loops of a cut that are holes from those that bound a cap, and joins each hole to its cap's outline, so
/// that one outline runs round both and the cap can be clipped as a single polygon.
/// </summary>
internal static class Holes
{
    /// <summary>
    /// One group for each loop that lies within an even number of others, in the order of the loops, with the loops
    /// straight within it. A loop inside a hole is an island: it bounds a cap of its own.
    /// </summary>
    public static List<(int Outer, List<int> Holes)> Group(Outline[] outlines)
    {
        var sizes = Array.ConvertAll(outlines, static outline => Math.Abs(outline.TwiceArea));
        var bounds = Array.ConvertAll(outlines, static outline => outline.Bounds);
        var (depths, parents) = (new int[outlines.Length], new int[outlines.Length]);
        for (var i = 0; i < outlines.Length; i++)
        {
            parents[i] = -1;
            for (var j = 0; j < outlines.Length; j++)
            {
                var within = sizes[j] > sizes[i]
                    && Vector2.Min(bounds[j].Min, bounds[i].Min) == bounds[j].Min
                    && Vector2.Max(bounds[j].Max, bounds[i].Max) == bounds[j].Max
                    && outlines[j].Holds(outlines[i]);
                if (!within)
                    continue;

                depths[i]++;
                if (parents[i] < 0 || sizes[j] < sizes[parents[i]])
                    parents[i] = j;
            }
        }

        var groups = new Dictionary<int, List<int>>();
        List<(int Outer, List<int> Holes)> caps = [];
        for (var i = 0; i < outlines.Length; i++)
        {
            if (!IsHole(i))
                caps.Add((i, groups[i] = []));
        }

        for (var i = 0; i < outlines.Length; i++)
        {
            if (IsHole(i))
                groups[parents[i]].Add(i);
        }

        return caps;

        // Rounding could nest loops that no solid gives; such a loop is rather capped on its own.
        bool IsHole(int i) => depths[i] % 2 == 1 && depths[parents[i]] == depths[i] - 1;
    }

    /// <summary>
    /// The corners of one outline that runs counter-clockwise round the outer loop and clockwise round each hole, with
    /// a bridge there and back from each hole to a corner it can see. The corners at either end of a bridge come twice.
    /// </summary>
    /// <param name="points">Where each corner lies, by its number.</param>
    public static int[] Join(Outline outer, Outline[] holes, Vector2[] points)
    {
        if (holes is [])
            return outer.Corners;

        var ring = new List<int>(outer.TwiceArea < 0 ? outer.Reversed.Corners : outer.Corners);
        var waiting = holes.Select(static hole => hole.TwiceArea > 0 ? hole.Reversed : hole)
            .OrderByDescending(static hole => hole.Points.Max(static point => point.X))
            .ToList();
        while (waiting is [var hole, ..])
        {
            waiting.RemoveAt(0);
            if (Touch(ring, hole, points) is var (end, start))
            {
                Splice(ring, end, hole, start);
                continue;
            }

            // The rightmost corner can always see the outline; the others are tried only when rounding hides it.
            foreach (var corner in Enumerable.Range(0, hole.Corners.Length).OrderByDescending(i => hole.Points[i].X))
            {
                if (Bridge(ring, hole, corner, waiting, points) is not { } to)
                    continue;

                Splice(ring, to, hole, corner);
                break;
            }
        }

        return [.. ring];
    }

    // Runs round the hole from the corner at the place in the ring, and back to that place.
    private static void Splice(List<int> ring, int place, Outline hole, int start)
    {
        var around = hole.Corners.Length;
        ring.InsertRange(place + 1, [
            .. Enumerable.Range(start, around + 1).Select(i => hole.Corners[i % around]), ring[place]]);
    }

    /// <summary>
    /// Where a hole that touches the outline does so, as where a cut passes through the rim of a pipe's end: the join
    /// is made there, where it has no length, since a bridge elsewhere would cut the ring in two.
    /// </summary>
    private static (int Place, int Start)? Touch(List<int> ring, Outline hole, Vector2[] points)
    {
        var around = hole.Points.Length;
        for (var start = 0; start < around; start++)
        {
            var (at, before, after) =
                (hole.Points[start], hole.Points[(start + around - 1) % around], hole.Points[(start + 1) % around]);
            for (var place = 0; place < ring.Count; place++)
            {
                if (!points[ring[place]].IsNear(at))
                    continue;

                var (ringBefore, ringAfter) =
                    (points[ring[(place + ring.Count - 1) % ring.Count]], points[ring[(place + 1) % ring.Count]]);
                if (Opens(at, ringBefore, ringAfter, before) && Opens(at, ringBefore, ringAfter, after))
                    return (place, start);
            }
        }

        return null;
    }

    /// <summary>The place in the ring of the nearest corner that a corner of the hole can be bridged to.</summary>
    private static int? Bridge(List<int> ring, Outline hole, int start, List<Outline> waiting, Vector2[] points)
    {
        var around = hole.Points.Length;
        var (from, before, after) =
            (hole.Points[start], hole.Points[(start + around - 1) % around], hole.Points[(start + 1) % around]);
        foreach (var place in Enumerable.Range(0, ring.Count)
            .OrderBy(place => Vector2.DistanceSquared(points[ring[place]], from)))
        {
            var to = points[ring[place]];
            var (ringBefore, ringAfter) =
                (points[ring[(place + ring.Count - 1) % ring.Count]], points[ring[(place + 1) % ring.Count]]);
            var opens = to != from && Opens(from, before, after, to) && Opens(to, ringBefore, ringAfter, from);
            if (opens && IsClear(from, to, ring.Select(corner => points[corner]))
                && IsClear(from, to, hole.Points) && waiting.TrueForAll(other => IsClear(from, to, other.Points)))
                return place;
        }

        return null;
    }

    // Whether a way from a corner towards a point leaves it into the polygon, which lies to the left of its edges.
    private static bool Opens(Vector2 corner, Vector2 before, Vector2 after, Vector2 toward)
    {
        var (onward, back, way) = (after - corner, before - corner, toward - corner);
        return Cross(onward, back) > 0
            ? Cross(onward, way) > 0 && Cross(way, back) > 0
            : !(Cross(back, way) >= 0 && Cross(way, onward) >= 0);
    }

    // Whether the segment neither crosses an edge of the loop nor runs through one of its corners.
    private static bool IsClear(Vector2 from, Vector2 to, IEnumerable<Vector2> loop)
    {
        var (first, previous) = (default(Vector2?), default(Vector2));
        foreach (var point in loop)
        {
            if (first is null)
                first = point;
            else if (!IsClear(from, to, previous, point))
                return false;
            previous = point;
        }

        return first is not { } start || IsClear(from, to, previous, start);
    }

    private static bool IsClear(Vector2 from, Vector2 to, Vector2 a, Vector2 b)
    {
        var (sideA, sideB) = (Cross(to - from, a - from), Cross(to - from, b - from));
        if (sideA == 0 && a != from && a != to && Vector2.Dot(a - from, a - to) < 0)
            return false;
        return !(sideA * sideB < 0 && Cross(b - a, from - a) * Cross(b - a, to - a) < 0);
    }

    private static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;
}
