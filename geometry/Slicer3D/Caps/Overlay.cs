namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// The outline of a cap less its holes where their loops pass through one another, as where a hollow pokes out
/// through a wall or two hollows cross, or where the outline crosses itself, as where a hollow shares a wall with the
/// solid it pokes out of: what is left is where the loops together wind once round, within the outer loop and outside
/// every hole.
/// </summary>
internal static class Overlay
{
    /// <summary>
    /// The loops round what is left: counter-clockwise round material, clockwise round holes that still lie wholly
    /// within it. A corner made where two edges cross is numbered on from the loops' own corners, in the order of the
    /// crossings that are not at corners, and lies the given way along the edge from one corner of the first loop to
    /// the next.
    /// </summary>
    /// <param name="loops">The outer loop, then its holes; their corners numbered from 0 to below the count.</param>
    /// <param name="crossings">Where the loops cross, by their places in the list.</param>
    public static (Outline[] Loops, Made[] Made) Cut(Outline[] loops, List<Crossing> crossings, int cornerCount)
    {
        List<Made> made = [];
        var splits = Array.ConvertAll(loops, static _ => new List<(int Edge, double Along, int Corner, int Step)>());

        // Where the loops cross at corners of both, the two corners become one, through which either loop runs on.
        var (sameAs, shared) = (new Dictionary<int, int>(), new HashSet<int>());
        foreach (var (loop, edge, along, other, otherEdge, otherAlong, point, atCorners) in crossings)
        {
            var corners = loops[loop].Corners;
            if (atCorners)
            {
                var (own, theirs) = (Same(corners[edge]), Same(loops[other].Corners[otherEdge]));
                shared.UnionWith([own, theirs]);
                if (own != theirs)
                    sameAs[theirs] = own;
                continue;
            }

            var id = cornerCount + made.Count;
            made.Add(new Made(corners[edge], corners[(edge + 1) % corners.Length], (float)along, point));
            var (way, otherWay) = (Way(loops[loop], edge), Way(loops[other], otherEdge));
            splits[loop].Add((edge, along, id, Holes.Cross(otherWay, way) > 0 ? 1 : -1));
            splits[other].Add((otherEdge, otherAlong, id, Holes.Cross(way, otherWay) > 0 ? 1 : -1));
        }

        var points = new Dictionary<int, Vector2>();
        foreach (var loop in loops)
        {
            for (var i = 0; i < loop.Corners.Length; i++)
                points[loop.Corners[i]] = loop.Points[i];
        }

        for (var k = 0; k < made.Count; k++)
            points[cornerCount + k] = made[k].Point;

        List<(int From, int To)> kept = [];
        for (var loop = 0; loop < loops.Length; loop++)
            Keep(loop, [.. splits[loop].OrderBy(static split => split.Edge).ThenBy(static split => split.Along)]);

        var found = Chain(kept);
        return ([.. found.Select(corners => new Outline([.. corners], [.. corners.Select(corner => points[corner])]))],
            [.. made]);

        int Same(int corner)
        {
            while (sameAs.TryGetValue(corner, out var same))
                corner = same;
            return corner;
        }

        // The stretches of a loop that bound what is left: those with it on their left, where the loops wind once
        // round, and not on their right. How often they wind changes only where the stretch crosses a loop, itself
        // included, so it is counted anew only where the loop passes through a corner of another.
        void Keep(int loop, List<(int Edge, double Along, int Corner, int Step)> splits)
        {
            var corners = loops[loop].Corners;
            var (current, next, winds) = (corners[0], 0, 0);
            for (var edge = 0; edge < corners.Length; edge++)
            {
                for (; next < splits.Count && splits[next].Edge == edge; next++)
                {
                    Stretch(current, splits[next].Corner, edge == 0 && next == 0);
                    winds += splits[next].Step;
                    current = splits[next].Corner;
                }

                Stretch(current, corners[(edge + 1) % corners.Length], edge == 0 && next == 0);
                current = corners[(edge + 1) % corners.Length];
            }

            void Stretch(int from, int to, bool first)
            {
                if (first || shared.Contains(Same(from)))
                    winds = WindsLeftOf(points[from], points[to]);
                if (winds == 1)
                    kept.Add((Same(from), Same(to)));
            }
        }

        // Counted just left of the stretch's middle: far less than any feature of a cap, far more than rounding.
        int WindsLeftOf(Vector2 from, Vector2 to)
        {
            var along = to - from;
            var left = new Vector2(-along.Y, along.X) / along.Length();
            var at = (from + to) / 2 + left * MathF.Min(1e-4f, along.Length() / 4);
            return loops.Sum(loop => loop.Winding(at));
        }
    }

    private static Vector2 Way(Outline loop, int edge) =>
        loop.Points[(edge + 1) % loop.Points.Length] - loop.Points[edge];

    /// <summary>
    /// The stretches joined head to tail into loops. A chain that cannot close, as rounding might leave one, is left
    /// out rather than filled wrongly.
    /// </summary>
    private static List<List<int>> Chain(List<(int From, int To)> stretches)
    {
        var leaving = Enumerable.Range(0, stretches.Count).ToLookup(place => stretches[place].From);
        var taken = new bool[stretches.Count];
        List<List<int>> loops = [];
        for (var start = 0; start < stretches.Count; start++)
        {
            if (taken[start])
                continue;

            List<int> corners = [];
            int? place = start;
            while (place is { } at && !taken[at])
            {
                taken[at] = true;
                corners.Add(stretches[at].From);
                place = stretches[at].To == stretches[start].From
                    ? null
                    : leaving[stretches[at].To].Cast<int?>().FirstOrDefault(next => !taken[next!.Value]);
                if (stretches[at].To == stretches[start].From && corners.Count >= 3)
                    loops.Add(corners);
            }
        }

        return loops;
    }

    /// <summary>A corner made where two edges cross, a share of the way from one corner to another.</summary>
    public readonly record struct Made(int From, int To, float Along, Vector2 Point);
}
