namespace Engine.Physics.Planar;

/// <summary>
/// Closed paths in the object's X-Y plane, concave or not and in either direction. A path inside another is a hole.
/// </summary>
[SceneData]
public sealed class PolygonCollider : Collider
{
    // To the solver a polygon is a prism, so deep that two of them always part sideways.
    private const float HalfDepth = 5;

    // The sine of the sharpest dent that is put down to rounding.
    private const float Straight = 1e-3f;

    /// <summary>The corners of each path. After changing one in place, assign them again.</summary>
    public IReadOnlyList<Vector2[]> Paths { get; set => Change(ref field, value); } = [];

    /// <summary>Whether a point of the world's X-Y plane lies inside.</summary>
    internal bool Contains(Vector2 point) => Crossings(point, Vector2.UnitX).Count() % 2 == 1;

    /// <summary>How far along a ray in the world each edge is crossed, in no order.</summary>
    internal IEnumerable<float> Crossings(Vector2 origin, Vector2 direction)
    {
        foreach (var edge in Edges(corner => Transform.TransformPoint(new Vector3(corner, 0)).XY - origin))
        {
            // A corner on the ray counts as lying to one side, so that it is crossed once or not at all.
            var (from, to) = (Side(edge.From), Side(edge.To));
            var distance = Vector2.Dot(Vector2.Lerp(edge.From, edge.To, from / (from - to)), direction);
            if (from > 0 != to > 0 && distance >= 0)
                yield return distance;
        }

        float Side(Vector2 point) => direction.X * point.Y - direction.Y * point.X;
    }

    /// <summary>
    /// Sweeps the inside from the bottom up, and lets each part grow for as long as it stays convex. Few, plump parts
    /// matter: two stacks of thin ones would lock into each other like combs.
    /// </summary>
    internal override IEnumerable<Solid> Parts(Vector3 scale)
    {
        var edges = Edges(corner => corner * scale.XY).ToArray();
        var open = new List<(Edge Left, Edge Right, List<Vector2> Corners)>();
        var levels = edges.Select(static edge => edge.From.Y).Distinct().Order().ToArray();
        for (var i = 0; i < levels.Length; i++)
        {
            var level = levels[i];
            var middle = (level + levels[Math.Min(i + 1, levels.Length - 1)]) / 2;
            var spans = edges.Where(edge => edge.From.Y > level != edge.To.Y > level)
                .Select(static edge => edge.From.Y < edge.To.Y ? edge : new Edge(edge.To, edge.From))
                .OrderBy(edge => edge.At(middle).X)
                .Chunk(2);
            var below = open;
            open = [];
            foreach (var span in spans)
            {
                var (left, right) = (span[0], span[^1]);
                var place = below.FindIndex(part => part.Left.LeadsTo(left, 1) && part.Right.LeadsTo(right, -1));
                var corners = place < 0 ? [] : below[place].Corners;
                if (place < 0 || below[place].Left != left)
                    corners.Add(left.At(level));
                if (place < 0 || below[place].Right != right)
                    corners.Add(right.At(level));
                if (place >= 0)
                    below.RemoveAt(place);
                open.Add((left, right, corners));
            }

            foreach (var (left, right, corners) in below)
                yield return Prism([.. corners, left.At(level), right.At(level)]);
        }
    }

    private static Solid Prism(Vector2[] corners) => Solid.Around(
        [.. corners.SelectMany(static corner => new Vector3[] { new(corner, -HalfDepth), new(corner, HalfDepth) })]);

    private IEnumerable<Edge> Edges(Func<Vector2, Vector2> place) => Paths.SelectMany(path =>
        path.Select((corner, i) => new Edge(place(corner), place(path[(i + 1) % path.Length]))));

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public Vector2 At(float y) => new(float.Lerp(From.X, To.X, (y - From.Y) / (To.Y - From.Y)), y);

        /// <summary>Whether a rising side goes on along an edge, bending only toward the given sign of X.</summary>
        public bool LeadsTo(Edge next, int inward)
        {
            var (own, other) = ((To - From).Normalized, (next.To - next.From).Normalized);
            return this == next || (To == next.From && (own.Y * other.X - own.X * other.Y) * inward > -Straight);
        }
    }
}
