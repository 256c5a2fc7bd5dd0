namespace Engine.Physics.Planar;

/// <summary>
/// Closed paths in the object's X-Y plane, concave or not and in either direction. A path inside another is a hole.
/// </summary>
[SceneData]
public sealed class PolygonCollider : Collider
{
    // To the solver a polygon is a prism, so deep that two of them always part sideways.
    private const float HalfDepth = 5;

    /// <summary>The corners of each path. After changing one in place, assign them again.</summary>
    public IReadOnlyList<Vector2[]> Paths { get; set => Change(ref field, value); } = [];

    /// <summary>Whether a point of the world's X-Y plane lies inside.</summary>
    public bool Contains(Vector2 point) => Crossings(point, Vector2.UnitX).Count() % 2 == 1;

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

    /// <summary>Cuts the inside into level trapezoids, each as tall as its two edges stay neighbours.</summary>
    internal override IEnumerable<Solid> Parts(Vector3 scale)
    {
        var edges = Edges(corner => corner * scale.XY).ToArray();
        var open = new List<(Edge Left, Edge Right, float Bottom)>();
        var levels = edges.Select(static edge => edge.From.Y).Distinct().Order().ToArray();
        for (var i = 0; i < levels.Length; i++)
        {
            var level = levels[i];
            var middle = (level + levels[Math.Min(i + 1, levels.Length - 1)]) / 2;
            var spans = edges.Where(edge => edge.From.Y > level != edge.To.Y > level)
                .OrderBy(edge => edge.At(middle).X)
                .Chunk(2)
                .Select(static pair => (Left: pair[0], Right: pair[^1]))
                .ToList();
            foreach (var ended in open.Where(strip => !spans.Remove((strip.Left, strip.Right))).ToArray())
            {
                open.Remove(ended);
                var (left, right, bottom) = ended;
                yield return Prism(left.At(bottom), right.At(bottom), left.At(level), right.At(level));
            }

            open.AddRange(spans.Select(span => (span.Left, span.Right, level)));
        }
    }

    private static Solid Prism(params Vector2[] corners) => Solid.Around(
        [.. corners.SelectMany(static corner => new Vector3[] { new(corner, -HalfDepth), new(corner, HalfDepth) })]);

    private IEnumerable<Edge> Edges(Func<Vector2, Vector2> place) => Paths.SelectMany(path =>
        path.Select((corner, i) => new Edge(place(corner), place(path[(i + 1) % path.Length]))));

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public Vector2 At(float y) => new(float.Lerp(From.X, To.X, (y - From.Y) / (To.Y - From.Y)), y);
    }
}
