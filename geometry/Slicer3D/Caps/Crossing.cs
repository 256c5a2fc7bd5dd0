using System.Buffers;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// A place where an edge of one loop of a cut passes through an edge of another, or of itself, as where two surfaces
/// of a mesh pass through each other. Edge k of a loop runs from its corner k to the next.
/// </summary>
/// <param name="Along">How far along the loop's edge the place lies, from 0 at its start to 1 at its end.</param>
/// <param name="OtherAlong">The same along the other loop's edge.</param>
/// <param name="AtCorners">
/// Whether the loops pass through each other where a corner of each lies, as where the cut meets the seam between
/// two walls: the edges are then those that start at the two corners.
/// </param>
internal readonly record struct Crossing(
    int Loop, int Edge, double Along, int OtherLoop, int OtherEdge, double OtherAlong, Vector2 Point, bool AtCorners)
{
    /// <summary>
    /// Every place where edges of two loops, or two edges of one, pass through each other, each once. Loops that only
    /// touch, within the reach at which places count as one, do not cross: the cut's loops are split and cancelled
    /// there.
    /// </summary>
    public static List<Crossing> Of(IReadOnlyList<Outline> loops)
    {
        List<Crossing> crossings = [];

        // A sweep from left to right: an edge is tried only against those whose span across x meets its own, which
        // for the round loops of most cuts are a handful. Sorted by their keys alone, for this runs on every cut.
        var count = loops.Sum(static loop => loop.Points.Length);
        // Rented, for the lists of a big cut would otherwise be made anew on the large heap for every piece.
        var (lows, edges) = (ArrayPool<float>.Shared.Rent(count),
            ArrayPool<(int Loop, int Edge, float Low, float High)>.Shared.Rent(count));
        for (var (loop, place) = (0, 0); loop < loops.Count; loop++)
        {
            var points = loops[loop].Points;
            for (var edge = 0; edge < points.Length; edge++, place++)
            {
                var (from, to) = (points[edge], points[(edge + 1) % points.Length]);
                edges[place] = (loop, edge, MathF.Min(from.X, to.X), MathF.Max(from.X, to.X));
                lows[place] = edges[place].Low;
            }
        }

        Array.Sort(lows, edges, 0, count);
        List<int> active = [];
        for (var place = 0; place < count; place++)
        {
            var (loop, edge, low, _) = edges[place];
            var still = 0;
            for (var i = 0; i < active.Count; i++)
            {
                var other = active[i];
                if (edges[other].High < low)
                    continue;

                active[still++] = other;
                if (!Neighbours(loops, loop, edge, edges[other])
                    && Between(loops, loop, edge, edges[other]) is { } crossing)
                    crossings.Add(crossing);
            }

            active.RemoveRange(still, active.Count - still);
            active.Add(place);
        }

        ArrayPool<float>.Shared.Return(lows);
        ArrayPool<(int Loop, int Edge, float Low, float High)>.Shared.Return(edges);
        if (loops.Count > 1)
            AtSharedCorners(loops, crossings);
        return crossings;
    }

    // Where the corners of two loops lie in one place, the loops cross if one's edges there lie on both sides of the
    // other; a hole that only touches the outline from within has both on one side.
    private static void AtSharedCorners(IReadOnlyList<Outline> loops, List<Crossing> crossings)
    {
        var count = loops.Sum(static loop => loop.Points.Length);
        var (xs, corners) = (ArrayPool<float>.Shared.Rent(count), ArrayPool<(int Loop, int Corner)>.Shared.Rent(count));
        for (var (loop, place) = (0, 0); loop < loops.Count; loop++)
        {
            for (var corner = 0; corner < loops[loop].Points.Length; corner++, place++)
                (xs[place], corners[place]) = (loops[loop].Points[corner].X, (loop, corner));
        }

        Array.Sort(xs, corners, 0, count);
        for (var place = 0; place < count; place++)
        {
            var (loop, corner) = corners[place];
            var at = loops[loop].Points[corner];
            for (var next = place + 1; next < count; next++)
            {
                var (other, otherCorner) = corners[next];
                var there = loops[other].Points[otherCorner];
                if (there.X - at.X > Welder.Reach)
                    break;

                if (other != loop && Vector2.Distance(at, there) <= Welder.Reach
                    && Passes(loops[loop], corner, loops[other], otherCorner))
                    crossings.Add(new Crossing(loop, corner, 0, other, otherCorner, 0, at, AtCorners: true));
            }
        }

        ArrayPool<float>.Shared.Return(xs);
        ArrayPool<(int Loop, int Corner)>.Shared.Return(corners);
    }

    private static bool Passes(Outline loop, int corner, Outline other, int otherCorner)
    {
        var (before, at, after) = Holes.Around(loop.Points, corner);
        var (otherBefore, _, otherAfter) = Holes.Around(other.Points, otherCorner);
        foreach (var way in (ReadOnlySpan<Vector2>)[otherBefore, otherAfter])
        {
            // A way along one of the loop's own edges could be taken for either side.
            if (IsAlong(way - at, before - at) || IsAlong(way - at, after - at))
                return false;
        }

        return Holes.Opens(at, before, after, otherBefore) != Holes.Opens(at, before, after, otherAfter);

        static bool IsAlong(Vector2 way, Vector2 edge) =>
            Math.Abs(Holes.Cross(way, edge)) <= 1e-6 * way.Length() * edge.Length() && Vector2.Dot(way, edge) > 0;
    }


    // A loop may cross itself, where two surfaces of the cut pass through each other and share a wall, but its edges
    // meet those on either side of them at their ends.
    private static bool Neighbours(
        IReadOnlyList<Outline> loops, int loop, int edge, (int Loop, int Edge, float Low, float High) other)
    {
        var count = loops[loop].Points.Length;
        return other.Loop == loop && (other.Edge == edge || (other.Edge + 1) % count == edge
            || (edge + 1) % count == other.Edge);
    }

    private static Crossing? Between(
        IReadOnlyList<Outline> loops, int loop, int edge, (int Loop, int Edge, float Low, float High) other)
    {
        var (a0, a1) = Ends(loops[loop].Points, edge);
        var (b0, b1) = Ends(loops[other.Loop].Points, other.Edge);
        if (MathF.Max(a0.Y, a1.Y) < MathF.Min(b0.Y, b1.Y) || MathF.Max(b0.Y, b1.Y) < MathF.Min(a0.Y, a1.Y))
            return null;

        var (sideA0, sideA1) = (Holes.Cross(b1 - b0, a0 - b0), Holes.Cross(b1 - b0, a1 - b0));
        var (sideB0, sideB1) = (Holes.Cross(a1 - a0, b0 - a0), Holes.Cross(a1 - a0, b1 - a0));
        if (!(sideA0 * sideA1 < 0 && sideB0 * sideB1 < 0))
            return null;

        var (along, otherAlong) = (sideA0 / (sideA0 - sideA1), sideB0 / (sideB0 - sideB1));
        var point = a0 + (a1 - a0) * (float)along;
        foreach (var end in (ReadOnlySpan<Vector2>)[a0, a1, b0, b1])
        {
            if (Vector2.Distance(point, end) <= Welder.Reach)
                return null;
        }

        return new Crossing(loop, edge, along, other.Loop, other.Edge, otherAlong, point, AtCorners: false);
    }

    private static (Vector2 From, Vector2 To) Ends(Vector2[] points, int edge) =>
        (points[edge], points[(edge + 1) % points.Length]);
}
