namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A generator of a solid with flat sides, which stands on a polygon and is centred on the origin.</summary>
public abstract class PolygonPrimitive<TProperties> : Primitive<TProperties>
    where TProperties : PrimitivePropertyPolygon, new()
{
    private const float QuarterTurn = 1.5707964f;

    private protected sealed override bool LacksSize =>
        properties.width <= 0 || properties.height <= 0 || properties.depth <= 0;

    private protected override Parameter[] Parameters =>
    [
        Count(properties.sides, properties.sides < 1), Divisor(properties.depth),
        Number(properties.width), Number(properties.height), Number(properties.triangleIncline),
    ];

    private protected Outline Polygon { get; private set; }

    private protected Vector2 HalfSize => new Vector2(properties.width, properties.depth) / 2;

    private protected sealed override void GenerateGeometry()
    {
        var (n, k) = (properties.sides, properties.triangleIncline);
        Polygon = n switch
        {
            < 1 => throw Unbuildable("no sides"),
            3 => new Outline(xc: [-1, 1, -1, -1], yc: [-1, 2 * k - 1, 1, -1]),
            4 => new Outline(xc: [-1, 1, 1, -1, -1], yc: [-1, -1, 1, 1, -1]),
            _ => Outline.Circle(n, RegularAngle),
        };
        GenerateVertices(ComputeNormals(HalfSize.X, HalfSize.Y));
        GenerateTriangles();
    }

    /// <param name="outward">For each side, the X and Z of a direction out of it.</param>
    private protected abstract void GenerateVertices(Vector2[] outward);

    private protected abstract void GenerateTriangles();

    /// <summary>The sides that meet at an entry, the arriving one first. Each has its own vertices there.</summary>
    private protected IEnumerable<int> SidesAt(int entry) =>
        entry == 0 ? [0] : entry == Polygon.Segments ? [entry - 1] : [entry - 1, entry];

    private protected static Vector3 AtHeight(Vector2 plan, float y) => new(plan.X, y, plan.Y);

    private Vector2[] ComputeNormals(float halfWidth, float halfDepth)
    {
        var (k, slope) = (properties.triangleIncline, halfWidth / halfDepth);
        return properties.sides switch
        {
            3 => [new(k, -slope), new(1 - k, slope), new(-1, 0)],
            4 => [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)],
            var n => [.. Enumerable.Range(0, n).Select(TowardMiddle)],
        };

        Vector2 TowardMiddle(int side)
        {
            var (sin, cos) = MathF.SinCos(RegularAngle(side) + twoPi / properties.sides / 2);
            return new Vector2(cos * halfWidth, sin * halfDepth);
        }
    }

    // An odd polygon has a corner on +Z, so that its left and right are alike.
    private float RegularAngle(int entry) =>
        twoPi / properties.sides * entry + (properties.sides % 2 == 1 ? QuarterTurn : 0);
}
