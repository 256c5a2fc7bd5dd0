namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A flat disc, fanned around the origin.</summary>
public sealed class PrimitiveCircle : FlatPrimitive<PrimitivePropertyCircle>
{
    private protected override Vector2 Size => new(2 * properties.radius);

    // Unlike the plane, the circle puts −Z before +Z.
    private protected override Facing[] Sheets =>
        SheetsOf((int)properties.direction, properties.doubleSided) switch
        {
            [var first, var second] when first == Facing.PlusZ => [second, first],
            var sheets => sheets,
        };

    private protected override Parameter[] Parameters =>
        [Count(properties.segments, degenerate: false), Number(properties.radius)];

    private protected override void GenerateGeometry()
    {
        GenerateVertices();
        GenerateTriangles();
    }

    private void GenerateVertices()
    {
        var (n, radius) = (properties.segments, properties.radius);
        foreach (var fan in Sheets)
        {
            // Opposite fans begin at the same point of the rim, which is on the left of these two.
            var side = fan == Facing.PlusX || fan == Facing.PlusZ ? -1 : 1;
            AddVertex(Vector3.Zero, fan.Normal, new(0.5f));
            for (var k = 0; k < n; k++)
            {
                var (sin, cos) = MathF.SinCos(k * twoPi / n);
                var rim = new Vector2(cos, sin) * side;
                AddVertex(fan.Point(radius * rim.X, radius * rim.Y), fan.Normal, (rim + Vector2.One) / 2);
            }
        }
    }

    private void GenerateTriangles()
    {
        var n = properties.segments;
        for (var fan = 0; fan < Sheets.Length; fan++)
        {
            for (var k = 1; k <= n; k++)
                AddTriangles(fan * (n + 1), (k, 0, k % n + 1));
        }
    }
}
