/*
 * Builds the base as a fan around a centre vertex and each side as one triangle up to the apex.
 * The apex is added anew for each side at an entry, because the sides differ in normal and U.
 */
namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A pyramid whose apex lies on the Y axis.</summary>
public sealed class PrimitivePyramid : PolygonPrimitive<PrimitivePropertyPyramid>
{
    private protected override void GenerateVertices(Vector2[] outward)
    {
        var apex = new Vector3(0, properties.height / 2, 0);
        AddVertex(new(0, -apex.Y, 0), Vector3.Down, new(0.5f));
        for (var i = 0; i <= Polygon.Segments; i++)
        {
            var foot = AtHeight(Polygon[i] * HalfSize, -apex.Y);
            AddVertex(foot, Vector3.Down, Polygon.CapUV(i));
            foreach (var side in SidesAt(i))
            {
                var normal = AtHeight(outward[side], properties.height).Normalized;
                AddVertex(foot, normal, new(Polygon.WallU(i), 0));
                AddVertex(apex, normal, new(Polygon.WallU(i + 0.5f), 1));
            }
        }
    }

    private protected override void GenerateTriangles()
    {
        for (var j = 0; j < Polygon.Segments; j++)
        {
            // Entry 0 has three vertices and starts at 1; inner entries have five and start at 4,
            // 9 and so on. So next - 2 and next - 1 are side j's foot and apex at its first
            // corner.
            var (entry, next) = (j == 0 ? 1 : 5 * j - 1, 5 * j + 4);
            AddTriangles(0, (next, 0, entry), (next + 1, next - 2, next - 1));
        }
    }
}
