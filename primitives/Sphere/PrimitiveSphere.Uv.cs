/*
 * Builds a sphere from rings of latitude, whole or with its top cut off, and optionally only a
 * slice of its longitudes. Both forms append their rings first, then the top fan, the bands with
 * the bottom fan, and last the faces that close a slice. Each ring takes Segments + 1 vertices,
 * even where it is a single point, so ring r begins at r * (Segments + 1); the triangles rely on
 * this and on the lists being empty at the start.
 */
namespace Zelkor.Feature.Procedural.Primitive;

// Rings of latitude from the top down. A ring is placed by its polar angle: 0 at the top, π at the bottom.
public sealed partial class PrimitiveSphere
{
    private Parameter[] UvParameters =>
    [
        Count(properties.uvSphere.segments, Segments < 2), Divisor(properties.radius),
        Number(properties.uvSphere.hemisphere, KeptRings < 1),
        Number(properties.uvSphere.sliceFrom), Number(properties.uvSphere.sliceTo),
    ];

    private int Segments => properties.uvSphere.segments;

    /// <summary>
    /// The cast drops the fraction: 16 segments with hemisphere 0.3 keep 11 rings, with 0.95 none.
    /// </summary>
    private int KeptRings => (int)((1 - properties.uvSphere.hemisphere) * Segments);

    private Arc Longitudes =>
        Arc.Of(properties.uvSphere.sliceOn, properties.uvSphere.sliceFrom, properties.uvSphere.sliceTo);

    private void GenerateMeshUvSphere()
    {
        // A negative count without a slice adds nothing; zero, or a negative count with a slice,
        // is refused.
        if (Segments < 0 && !Longitudes.IsSlice)
            return;
        if (Segments < 1)
            throw Unbuildable("no rings");

        var columns = Outline.Ring(Longitudes, Segments);
        if (properties.uvSphere.hemisphere > 0)
            GenerateMeshUvHemiSphere(columns);
        else
            GenerateMeshUvFullSphere(columns);
    }

    private void GenerateMeshUvFullSphere(Outline columns)
    {
        var n = Segments;
        for (var i = 0; i <= n; i++)
            AddRing(columns, Latitude(i * MathF.PI / n), v: 1 - (float)i / n, isFanTip: i == 0 || i == n);

        AddTopFan();
        AddBandsAndBottomFan(firstRing: 1, lastRing: n - 1);
        AddSliceFaces(properties.radius, [.. Enumerable.Range(1, n - 1).Select(i => Latitude(i * MathF.PI / n))]);
    }

    private void GenerateMeshUvHemiSphere(Outline columns)
    {
        var (h, m) = (properties.uvSphere.hemisphere, KeptRings);
        if (m < 1)
            throw Unbuildable("no rings");

        var cut = h * MathF.PI;
        // Dividing by m + 1 leaves out both the cut itself and the bottom tip. With h 0.5 and 16
        // segments, m is 8 and the rings lie at 100°, 110° and so on to 170°.
        Vector2[] rings = [.. Enumerable.Range(1, m).Select(k => Latitude(cut + (MathF.PI - cut) * k / (m + 1)))];
        // Half the chord at height h of a circle of diameter 1: h 0.5 gives 0.5, which puts the
        // cap's centre at v 0.75.
        var capRadius = MathF.Sqrt(0.25f - (h - 0.5f) * (h - 0.5f));

        AddRing(columns, rings[0] with { X = 0 }, v: 1 - capRadius / 2, isFanTip: true, Vector3.Up);
        // The cap's rim repeats the first side ring's positions with an upward normal, which keeps
        // the edge sharp; no band joins the two, so the bands start at ring 2.
        AddRing(columns, rings[0], v: 1, isFanTip: false, Vector3.Up);
        for (var k = 0; k < m; k++)
            AddRing(columns, rings[k], v: 1 - (float)k / m, isFanTip: false);
        AddRing(columns, new(0, -properties.radius), v: 0, isFanTip: true);

        AddTopFan();
        AddBandsAndBottomFan(firstRing: 2, lastRing: m + 1);
        AddSliceFaces(rings[0].Y, rings);
    }

    /// <summary>The radius (X) and the height (Y) of the ring at a polar angle.</summary>
    private Vector2 Latitude(float polarAngle) =>
        properties.radius * new Vector2(MathF.Sin(polarAngle), MathF.Cos(polarAngle));

    // Each copy of a fan's tip serves one triangle, and takes the u of that triangle's middle.
    private void AddRing(Outline columns, Vector2 ring, float v, bool isFanTip, Vector3? normal = null)
    {
        for (var j = 0; j <= Segments; j++)
        {
            var point = columns.Point(j, ring.X, ring.Y);
            AddVertex(point, normal ?? Vector3.Normalize(point), new((isFanTip ? j + 0.5f : j) / Segments, v));
        }
    }

    private void AddTopFan()
    {
        // Ring 0 has to be the tip and ring 1 its rim: copy j of the tip joins rim vertices j + 1
        // and j.
        for (var j = 0; j < Segments; j++)
            AddTriangles(j, (Segments + 2, Segments + 1, 0));
    }

    private void AddBandsAndBottomFan(int firstRing, int lastRing)
    {
        var stride = Segments + 1;
        for (var ring = firstRing; ring < lastRing; ring++)
        {
            for (var a = ring * stride; a < ring * stride + Segments; a++)
                AddQuad(Split.D, a, a + 1, a + stride + 1, a + stride);
        }

        for (var j = 0; j < Segments; j++)
            AddTriangles(lastRing * stride + j, (0, 1, stride));
    }

    // The vertices of the two faces are interleaved: for each ring, the start's rim and axis, then the end's.
    private void AddSliceFaces(float top, Vector2[] rings)
    {
        var arc = Longitudes;
        if (!arc.IsSlice)
            return;

        // The start index is taken before anything is appended, as the slice faces follow the
        // shell and count from here.
        var (first, ends) = (numVertices, Outline.Ring(arc, 1));
        var (start, end) = (arc.StartNormal, arc.EndNormal);
        AddOnAxis(top);
        foreach (var ring in rings)
        {
            AddVertex(ends.Point(0, ring.X, ring.Y), start, Vector2.Zero);
            AddVertex(new(0, ring.Y, 0), start, Vector2.Zero);
            AddVertex(ends.Point(1, ring.X, ring.Y), end, Vector2.Zero);
            AddVertex(new(0, ring.Y, 0), end, Vector2.Zero);
        }

        AddOnAxis(-properties.radius);

        // In a cut sphere the top point coincides with the first ring's axis point, so these two
        // triangles have no area.
        AddTriangles(first, (2, 3, 0), (5, 4, 1));
        var rim = first + 2;
        // Each ring has four vertices, so after the loop rim marks the last ring, from which the
        // two bottom points are 4 and 5 away.
        for (var k = 1; k < rings.Length; k++, rim += 4)
            AddTriangles(rim, (1, 0, 5), (5, 0, 4), (3, 7, 2), (2, 7, 6));
        AddTriangles(rim, (1, 0, 4), (2, 3, 5));

        void AddOnAxis(float y)
        {
            AddVertex(new(0, y, 0), start, Vector2.Zero);
            AddVertex(new(0, y, 0), end, Vector2.Zero);
        }
    }
}
