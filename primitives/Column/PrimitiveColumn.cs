/*
 * Builds a column as one run of vertices around the outline, then joins neighbouring entries with
 * triangles. The base class sets Polygon before it calls GenerateVertices and then
 * GenerateTriangles, and both choose solid or hollow by the same flag. The triangle methods find
 * vertices by arithmetic alone, so their numbers must change with the order of the AddVertex
 * calls.
 */
namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A prism along the Y axis, solid or with a hole of its own shape.</summary>
public sealed class PrimitiveColumn : PolygonPrimitive<PrimitivePropertyColumn>
{
    private protected override Parameter[] Parameters => [.. base.Parameters, Number(properties.hollow.ratio)];

    private float Bottom => -properties.height / 2;

    private float Top => properties.height / 2;

    private protected override void GenerateVertices(Vector2[] outward)
    {
        if (properties.hollow.enabled)
            GenerateVerticesHollow(outward);
        else
            GenerateVerticesFilled(outward);
    }

    private protected override void GenerateTriangles()
    {
        if (properties.hollow.enabled)
            GenerateTrianglesHollow();
        else
            GenerateTrianglesFilled();
    }

    private void GenerateVerticesFilled(Vector2[] outward)
    {
        AddVertex(new(0, Bottom, 0), Vector3.Down, new(0.5f));
        AddVertex(new(0, Top, 0), Vector3.Up, new(0.5f));
        for (var i = 0; i <= Polygon.Segments; i++)
        {
            // These caps show the texture at a fixed scale, two units to a tile.
            var corner = Polygon[i] * HalfSize;
            AddVertex(AtHeight(corner, Bottom), Vector3.Down, (corner + Vector2.One) / 2);
            AddVertex(AtHeight(corner, Top), Vector3.Up, (corner + Vector2.One) / 2);
            foreach (var side in SidesAt(i))
            {
                AddWallFoot(i, corner, outward[side]);
                AddWallTop(i, corner, outward[side]);
            }
        }
    }

    private void GenerateTrianglesFilled()
    {
        for (var j = 0; j < Polygon.Segments; j++)
        {
            // After the two centres, entry 0 has four vertices (two for the caps, two for its one
            // side) and starts at 2; inner entries have six and start at 6 * j. Thus next - 2 is
            // the foot where side j leaves its entry, and next + 2 the foot where it arrives.
            var (entry, next) = (j == 0 ? 2 : 6 * j, 6 * j + 6);
            AddTriangles(0, (next, 0, entry), (entry + 1, 1, next + 1));
            AddBand(Split.A, next - 2, next + 2);
        }
    }

    private void GenerateVerticesHollow(Vector2[] outward)
    {
        var ratio = properties.hollow.ratio;
        // A triangle's hole shrinks toward its centroid. With half-sizes of 0.5, an incline of 0.5
        // and a ratio of 0.5, the centroid is at x = -1/6, and the corner at x = 0.5 moves to 1/6.
        var centre = Polygon.Segments == 3 ? (Polygon[0] + Polygon[1] + Polygon[2]) * HalfSize / 3 : Vector2.Zero;
        for (var i = 0; i <= Polygon.Segments; i++)
        {
            var outer = Polygon[i] * HalfSize;
            var inner = centre + ratio * (outer - centre);
            AddVertex(AtHeight(inner, Bottom), Vector3.Down, Polygon.CapUV(i, ratio));
            AddVertex(AtHeight(outer, Bottom), Vector3.Down, Polygon.CapUV(i));
            AddVertex(AtHeight(outer, Top), Vector3.Up, Polygon.CapUV(i));
            AddVertex(AtHeight(inner, Top), Vector3.Up, Polygon.CapUV(i, ratio));
            foreach (var side in SidesAt(i))
            {
                AddWallFoot(i, outer, outward[side]);
                AddWallTop(i, outer, outward[side]);
                // The hole's walls go top first, the reverse of the outer ones, so that the same
                // kind of band faces into the hole.
                AddWallTop(i, inner, -outward[side]);
                AddWallFoot(i, inner, -outward[side]);
            }
        }
    }

    private void GenerateTrianglesHollow()
    {
        for (var j = 0; j < Polygon.Segments; j++)
        {
            // Entry 0 has eight vertices and inner entries twelve, so they start at 0, 8, 20 and
            // so on. The last four before next belong to side j as it leaves, and those from next
            // + 4 to side j as it arrives.
            var (entry, next) = (j == 0 ? 0 : 12 * j - 4, 12 * j + 8);
            AddBand(Split.A, entry, next);
            AddBand(Split.A, entry + 2, next + 2);
            AddBand(Split.A, next - 4, next + 4);
            AddBand(Split.A, next - 2, next + 6);
        }
    }

    private void AddWallFoot(int entry, Vector2 corner, Vector2 facing) =>
        AddVertex(AtHeight(corner, Bottom), AtHeight(facing, 0).Normalized, new(Polygon.WallU(entry), 0));

    private void AddWallTop(int entry, Vector2 corner, Vector2 facing) =>
        AddVertex(AtHeight(corner, Top), AtHeight(facing, 0).Normalized, new(Polygon.WallU(entry + 0.5f), 1));
}
