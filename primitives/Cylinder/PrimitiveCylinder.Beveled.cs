/*
 * Builds the cylinder with beveled rims: two centres, eight vertices for each ring entry, then the
 * optional side caps. Both methods must be given the same sideCap, as the triangles count on that
 * layout.
 */
namespace Zelkor.Feature.Procedural.Primitive;

// Both rims are cut off at 45 degrees.
public sealed partial class PrimitiveCylinder
{
    private void GenerateCylinderVerticesBeveled(bool sideCap)
    {
        var (n, r, w) = (ring.Segments, properties.radius, properties.beveledEdge.width);
        var (inner, low, high, a) = (r - w, Bottom + w, Top - w, w / properties.height);
        AddCentres(Top);
        for (var i = 0; i <= n; i++)
        {
            // Equal parts outward and up or down give the 45-degree normals. Wall and bevel have
            // separate vertices where they meet, so the edge stays sharp.
            var (lower, upper) = (ring.Point(i, r, -r).Normalized, ring.Point(i, r, r).Normalized);
            var (wall, u) = (LevelNormal(i), ring.WallU(i));
            AddVertex(ring.Point(i, inner, Bottom), Vector3.Down, ring.CapUV(n - i));
            AddVertex(ring.Point(i, inner, Top), Vector3.Up, ring.CapUV(i));
            AddVertex(ring.Point(i, r, low), wall, new(u, a));
            AddVertex(ring.Point(i, r, high), wall, new(u, 1 - a));
            AddVertex(ring.Point(i, inner, Bottom), lower, new(u, 0));
            AddVertex(ring.Point(i, r, low), lower, new(u, a));
            AddVertex(ring.Point(i, r, high), upper, new(u, 1 - a));
            AddVertex(ring.Point(i, inner, Top), upper, new(u, 1));
        }

        if (sideCap)
        {
            AddSideCaps(
                new(r, low, 1, a), new(r, high, 1, 1 - a),
                new(inner, Bottom, 1 - w / r, 0), new(inner, Top, 1 - w / r, 1),
                new(0, Bottom, 0, 0), new(0, Top, 0, 1));
        }
    }

    private void GenerateCylinderTrianglesBeveled(bool sideCap)
    {
        var b = 2;
        for (var i = 0; i < ring.Segments; i++, b += 8)
        {
            AddCapTriangles(b, b + 8);
            for (var band = b + 2; band < b + 8; band += 2)
                AddBand(Split.B, band, band + 8);
        }

        if (sideCap)
        {
            // The loop leaves b at the last ring entry, whose eight vertices come before the caps.
            // Each cap has six, numbered 0 to 5 and 6 to 11; the second is wound the other way
            // because it faces the other way.
            AddTriangles(b + 8, (5, 3, 4), (4, 3, 2), (2, 3, 0), (0, 3, 1));
            AddTriangles(b + 8, (11, 10, 9), (9, 10, 8), (8, 6, 9), (9, 6, 7));
        }
    }
}
