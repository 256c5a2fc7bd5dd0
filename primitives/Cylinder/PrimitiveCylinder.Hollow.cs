/*
 * Builds a cylinder with a hole in it, as a cup or a tube. The vertex method lays down eight
 * vertices per ring entry, after two centres in a cup, and the triangle method finds them again by
 * that count and order alone, so the two must change together. Both read the ring that
 * GenerateGeometry has set, and a slice's two cut faces come last.
 */
namespace Zelkor.Feature.Procedural.Primitive;

// A hole goes down from the top, its wall parallel to the outer one: to a floor in a cup, right through in a tube.
public sealed partial class PrimitiveCylinder
{
    private bool IsTube => properties.hollow.height == properties.height;

    private void GenerateCylinderVerticesHollowed(bool sideCap)
    {
        var (n, r, rt, h) = (ring.Segments, properties.radius, properties.topRadius, properties.height);
        var (t, d) = (properties.hollow.thickness, properties.hollow.height);
        // A cup's floor radius is the outer radius at the floor's height, less the thickness: with
        // r 1, rt 0.5, h 2, d 1 and t 0.1 it is 1 - 0.25 - 0.1 = 0.65.
        var (floor, floorRadius) = IsTube ? (Bottom, r - t) : (Top - d, r + (rt - r) * (h - d) / h - t);

        if (!IsTube)
            AddCentres(floor);
        for (var i = 0; i <= n; i++)
        {
            var (outerBottom, outerTop) = (ring.Point(i, r, Bottom), ring.Point(i, rt, Top));
            var (innerBottom, innerTop) = (ring.Point(i, floorRadius, floor), ring.Point(i, rt - t, Top));
            var (outward, inward, u) = (IsTube ? LevelNormal(i) : SlantNormal(i), -LevelNormal(i), ring.WallU(i));
            // The order counts: a tube's underside band takes inner before outer, while
            // AddCapTriangles takes a cup's outer foot first and its floor point second.
            if (IsTube)
                AddVertex(innerBottom, Vector3.Down, ring.CapUV(n - i, (r - t) / r));
            AddVertex(outerBottom, Vector3.Down, ring.CapUV(n - i));
            if (!IsTube)
                AddVertex(innerBottom, Vector3.Up, ring.CapUV(i));
            AddVertex(outerTop, Vector3.Up, ring.CapUV(i));
            AddVertex(innerTop, Vector3.Up, ring.CapUV(i, (rt - t) / rt));
            AddVertex(outerBottom, outward, new(u, 1));
            AddVertex(outerTop, outward, new(u, 0));
            AddVertex(innerTop, inward, new(u, 0));
            AddVertex(innerBottom, inward, new(u, 1));
        }

        if (!sideCap)
            return;

        var (inside, g) = (1 - t / r, IsTube ? 0 : 1 - d / h);
        ReadOnlySpan<SectionPoint> wall =
            [new(r, Bottom, 1, 0), new(rt, Top, 1, 1), new(rt - t, Top, inside, 1), new(floorRadius, floor, inside, g)];
        AddSideCaps(IsTube ? wall : [.. wall, new(0, floor, 0, g), new(0, Bottom, 0, 0)]);
    }

    private void GenerateCylinderTrianglesHollowed(bool sideCap)
    {
        var b = IsTube ? 0 : 2;
        for (var i = 0; i < ring.Segments; i++, b += 8)
        {
            if (IsTube)
                AddBand(Split.A, b, b + 8);
            else
                AddCapTriangles(b, b + 8);

            for (var band = b + 2; band < b + 8; band += 2)
                AddBand(Split.A, band, band + 8);
        }

        if (sideCap)
        {
            // The loop leaves b at the last entry, so the cut faces start eight further on, with
            // four points each in a tube and six in a cup.
            AddTriangles(b + 8, IsTube
                ? [(2, 1, 3), (3, 1, 0), (6, 7, 5), (5, 7, 4)]
                : [(2, 1, 3), (3, 1, 0), (0, 5, 3), (3, 5, 4), (8, 9, 7), (7, 9, 6), (6, 9, 11), (11, 9, 10)]);
        }
    }
}
