using System.Runtime.InteropServices;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// Tells the loops of a cut that are holes from those that bound a cap, and joins each hole to its cap's outline, so
/// that one outline runs round both and the cap can be clipped as a single polygon.
/// </summary>
internal static class Holes
{
    /// <summary>
    /// One group for each loop that bounds material, in the order of the loops, with the holes that lie straight
    /// within it. Loops run as their cut edges do, so those round material run counter-clockwise and holes clockwise,
    /// however deep they lie: a stone within a fruit has a cap of its own, as has a peg that stands in a hollow. A hole
    /// whose loop crosses loops round material, as where surfaces pass through each other, is a hole in each of them.
    /// </summary>
    /// <param name="crossings">Where the loops pass through one another.</param>
    public static List<(int Outer, List<int> Holes)> Group(Outline[] outlines, List<Crossing> crossings)
    {
        var sizes = Array.ConvertAll(outlines, static outline => outline.TwiceArea);
        var bounds = Array.ConvertAll(outlines, static outline => outline.Bounds);
        var groups = new Dictionary<int, List<int>>();
        List<(int Outer, List<int> Holes)> caps = [];
        for (var i = 0; i < outlines.Length; i++)
        {
            if (sizes[i] >= 0)
                caps.Add((i, groups[i] = []));
        }

        var crossed = crossings.SelectMany(static crossing => new[]
                { (crossing.Loop, crossing.OtherLoop), (crossing.OtherLoop, crossing.Loop) })
            .Where(pair => sizes[pair.Item1] < 0 && sizes[pair.Item2] >= 0)
            .Distinct()
            .ToLookup(static pair => pair.Item1, static pair => pair.Item2);
        for (var i = 0; i < outlines.Length; i++)
        {
            if (sizes[i] >= 0)
                continue;

            if (crossed[i].Any())
            {
                foreach (var outer in crossed[i].Order())
                    groups[outer].Add(i);
            }
            else if (Within(i) is { } outer)
                groups[outer].Add(i);
        }

        return caps;

        // The smallest loop round material that holds the hole.
        int? Within(int hole)
        {
            int? smallest = null;
            foreach (var (outer, _) in caps)
            {
                var holds = sizes[outer] > -sizes[hole] && (smallest is not { } known || sizes[outer] < sizes[known])
                    && Vector2.Min(bounds[outer].Min, bounds[hole].Min) == bounds[outer].Min
                    && Vector2.Max(bounds[outer].Max, bounds[hole].Max) == bounds[outer].Max
                    && outlines[outer].Holds(outlines[hole]);
                if (holds)
                    smallest = outer;
            }

            return smallest;
        }
    }

    /// <summary>
    /// The corners of one outline that runs counter-clockwise round the outer loop and clockwise round each hole, with
    /// a bridge there and back from each hole to a corner it can see. The corners at either end of a bridge come twice.
    /// </summary>
    public static int[] Join(Outline outer, Outline[] holes)
    {
        if (holes is [])
            return outer.Corners;

        var ring = new Ring(outer.TwiceArea < 0 ? outer.Reversed : outer);
        var waiting = holes.Select(static hole => hole.TwiceArea > 0 ? hole.Reversed : hole)
            .OrderByDescending(static hole => hole.Points.Max(static point => point.X))
            .ToList();
        while (waiting is [var hole, ..])
        {
            waiting.RemoveAt(0);
            if (Touch(ring, hole) is var (end, start))
            {
                ring.Splice(end, hole, start);
                continue;
            }

            // The rightmost corner can always see the outline; the others are tried only when rounding hides it.
            foreach (var corner in Enumerable.Range(0, hole.Corners.Length).OrderByDescending(i => hole.Points[i].X))
            {
                if (Bridge(ring, hole, corner, waiting) is not { } to)
                    continue;

                ring.Splice(to, hole, corner);
                break;
            }
        }

        return [.. ring.Corners];
    }

    /// <summary>
    /// Where a hole that touches the outline does so, as where a cut passes through the rim of a pipe's end: the join
    /// is made there, where it has no length, since a bridge elsewhere would cut the ring in two.
    /// </summary>
    private static (int Place, int Start)? Touch(Ring ring, Outline hole)
    {
        var ((low, high), margin, corners) = (hole.Bounds, new Vector2(1e-5f), new PointGrid(hole.Points));
        for (var place = 0; place < ring.Count; place++)
        {
            var (ringBefore, point, ringAfter) = ring.Around(place);
            var start = -1;
            if (Vector2.Clamp(point, low - margin, high + margin) == point
                && corners.Any(point - margin, point + margin, corner => Meets(corner, ringBefore, ringAfter)))
                return (place, start);

            bool Meets(int corner, Vector2 ringBefore, Vector2 ringAfter)
            {
                var (before, at, after) = Around(hole.Points, corner);
                start = corner;
                return point.IsNear(at) && Opens(at, ringBefore, ringAfter, before)
                    && Opens(at, ringBefore, ringAfter, after);
            }
        }

        return null;
    }

    /// <summary>The place in the ring of the nearest corner that a corner of the hole can be bridged to.</summary>
    private static int? Bridge(Ring ring, Outline hole, int start, List<Outline> waiting)
    {
        var (before, from, after) = Around(hole.Points, start);

        var distances = new float[ring.Count];
        for (var place = 0; place < ring.Count; place++)
            distances[place] = Vector2.DistanceSquared(ring.Points[place], from);

        // Mostly the nearest will do, so the next is sought only when it will not.
        for (var tries = 0; tries < ring.Count; tries++)
        {
            var place = 0;
            for (var other = 1; other < distances.Length; other++)
                place = distances[other] < distances[place] ? other : place;
            distances[place] = float.PositiveInfinity;

            var (ringBefore, to, ringAfter) = ring.Around(place);
            var opens = to != from && Opens(from, before, after, to) && Opens(to, ringBefore, ringAfter, from);
            if (opens && IsClear(from, to, CollectionsMarshal.AsSpan(ring.Points)) && IsClear(from, to, hole.Points)
                && waiting.TrueForAll(other => IsClear(from, to, other.Points)))
                return place;
        }

        return null;
    }

    /// <summary>A corner of a loop and those on either side of it.</summary>
    internal static (Vector2 Before, Vector2 At, Vector2 After) Around(ReadOnlySpan<Vector2> loop, int place) =>
        (loop[(place + loop.Length - 1) % loop.Length], loop[place], loop[(place + 1) % loop.Length]);

    /// <summary>
    /// Whether a way from a corner towards a point leaves it into the polygon, which lies to the left of its edges.
    /// </summary>
    internal static bool Opens(Vector2 corner, Vector2 before, Vector2 after, Vector2 toward)
    {
        var (onward, back, way) = (after - corner, before - corner, toward - corner);
        return Cross(onward, back) > 0
            ? Cross(onward, way) > 0 && Cross(way, back) > 0
            : !(Cross(back, way) >= 0 && Cross(way, onward) >= 0);
    }

    // Whether the segment neither crosses an edge of the loop nor runs through one of its corners.
    private static bool IsClear(Vector2 from, Vector2 to, ReadOnlySpan<Vector2> loop)
    {
        for (var (i, before) = (0, loop.Length - 1); i < loop.Length; before = i++)
        {
            if (!IsClear(from, to, loop[before], loop[i]))
                return false;
        }

        return true;
    }

    private static bool IsClear(Vector2 from, Vector2 to, Vector2 a, Vector2 b)
    {
        var (sideA, sideB) = (Cross(to - from, a - from), Cross(to - from, b - from));
        if (sideA == 0 && a != from && a != to && Vector2.Dot(a - from, a - to) < 0)
            return false;
        return !(sideA * sideB < 0 && Cross(b - a, from - a) * Cross(b - a, to - a) < 0);
    }

    /// <summary>The cross product of two vectors of the plane, in doubles.</summary>
    internal static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    /// <summary>The outline as the holes are joined to it: its corners, and where each lies.</summary>
    private sealed class Ring(Outline outer)
    {
        public List<int> Corners { get; } = [.. outer.Corners];

        public List<Vector2> Points { get; } = [.. outer.Points];

        public int Count => Corners.Count;

        public (Vector2 Before, Vector2 At, Vector2 After) Around(int place) =>
            Holes.Around(CollectionsMarshal.AsSpan(Points), place);

        /// <summary>Runs round the hole from its corner at the place, and back to the place.</summary>
        public void Splice(int place, Outline hole, int start)
        {
            var (around, way) = (hole.Corners.Length, Enumerable.Range(start, hole.Corners.Length + 1));
            Corners.InsertRange(place + 1, [.. way.Select(i => hole.Corners[i % around]), Corners[place]]);
            Points.InsertRange(place + 1, [.. way.Select(i => hole.Points[i % around]), Points[place]]);
        }
    }
}
