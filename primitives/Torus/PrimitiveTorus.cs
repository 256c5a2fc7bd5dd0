/*
 * Builds a torus as a grid of vertices, one row of tube points for each ring around the axis, and
 * then joins neighbouring rows with triangles. A slice also gets a disc at each end, stored after
 * the grid. GenerateTriangles finds vertices purely by position in that layout, so any change to
 * the order or number of vertices in GenerateVertices must be matched there.
 */
namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A tube bent around the Y axis: a whole ring, or a slice closed by two discs.</summary>
public sealed class PrimitiveTorus : Primitive<PrimitivePropertyTorus>
{
    private protected override bool LacksSize => properties.radius <= 0;

    private protected override bool RebuildAddsHolder => true;

    private protected override Parameter[] Parameters =>
    [
        Count(properties.torusSegments, properties.torusSegments < 1),
        Count(properties.ringSegments, properties.ringSegments < 1),
        Divisor(properties.ringRadius), Number(properties.radius),
        Number(properties.sliceFrom), Number(properties.sliceTo),
    ];

    /// <summary>
    /// The vertices in one ring, counting the repeated last point, which lets the texture run from
    /// 1 to 0 without wrapping: 17 for 16 segments.
    /// </summary>
    private int Stride => properties.ringSegments + 1;

    private protected override void GenerateGeometry()
    {
        var arc = Arc.Of(properties.sliceOn, properties.sliceFrom, properties.sliceTo);
        var fewest = Math.Min(properties.torusSegments, properties.ringSegments);
        // This test has to come before the next: a negative count leaves a whole ring empty but
        // throws for a slice, while a count of zero throws for both.
        if (fewest < 0 && !arc.IsSlice)
            return;
        if (fewest < 1)
            throw Unbuildable("no rings");

        GenerateVertices(arc);
        GenerateTriangles(arc);
    }

    private void GenerateVertices(Arc arc)
    {
        var (rings, points) = (properties.torusSegments, properties.ringSegments);
        var around = Outline.Ring(arc, rings);

        // From the top of the tube outward; its last point repeats its first exactly.
        var tube = Outline.Circle(points, j => (float)(j % points) / points * twoPi);
        for (var i = 0; i <= rings; i++)
        {
            var centre = around.Point(i, properties.radius);
            for (var j = 0; j <= points; j++)
            {
                // The offset from the middle of the tube also gives the normal, so a tube radius
                // of 0 would leave it without a direction.
                var spoke = around.Point(i, properties.ringRadius * tube[j].Y, properties.ringRadius * tube[j].X);
                AddVertex(centre + spoke, Vector3.Normalize(spoke), new((float)i / rings, 1 - (float)j / points));
            }
        }

        if (arc.IsSlice)
        {
            AddDisc(0, arc.StartNormal);
            AddDisc(rings, arc.EndNormal);
        }

        void AddDisc(int ring, Vector3 normal)
        {
            AddVertex(around.Point(ring, properties.radius), normal, Vector2.Zero);
            // The rim is copied from the finished grid rather than shared, so that it can carry
            // the flat normal of the disc and keep a sharp edge.
            for (var j = 0; j <= points; j++)
                AddVertex(GetVertex(ring * Stride + j), normal, Vector2.Zero);
        }
    }

    private void GenerateTriangles(Arc arc)
    {
        var last = properties.torusSegments;
        for (var i = 0; i < last; i++)
            Join(i, i + 1);

        if (!arc.IsSlice)
        {
            Join(last, 0);
            return;
        }

        // Each disc is a centre followed by Stride rim points. With 24 by 16 segments the grid
        // fills 0 to 424, the first disc starts at 425 and the second at 443.
        var startDisc = (last + 1) * Stride;
        for (var j = 0; j < Stride; j++)
            AddTriangles(startDisc, (0, j, j + 1));
        // The order is reversed because this disc faces the opposite way along the tube.
        for (var j = 0; j < Stride; j++)
            AddTriangles(startDisc + Stride + 1, (0, j + 1, j));

        void Join(int from, int to)
        {
            for (var j = 0; j < properties.ringSegments; j++)
                AddBand(Split.D, from * Stride + j, to * Stride + j);
        }
    }
}
