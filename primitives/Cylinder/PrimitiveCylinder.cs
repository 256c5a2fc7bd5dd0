/*
 * Builds the solid cylinder, truncated cone and pointed cone, and chooses between these and the
 * beveled and hollow variants. GenerateGeometry first sets ring, the unit outline that the later
 * steps read, then runs one variant's vertex step and its triangle step. The triangle steps hold
 * bare indices into what the vertex steps appended, so a change to the order or number of vertices
 * must be made in both. When the arc is a slice, both steps also add the two flat faces that close
 * it.
 */
using static Zelkor.Feature.Procedural.Primitive.PrimitivePropertyCylinder;

namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>An upright cylinder or cone centred on the origin: solid, beveled or hollow; whole or sliced.</summary>
public sealed partial class PrimitiveCylinder : Primitive<PrimitivePropertyCylinder>
{
    private static readonly Vector2 CapCentre = new(0.5f);

    private Outline ring;

    private protected override bool LacksSize => properties.radius <= 0 || properties.height <= 0;

    /// <summary>
    /// A zero top radius is degenerate only for a hollow solid, whose rim texture divides by it;
    /// elsewhere it just means a cone.
    /// </summary>
    private protected override Parameter[] Parameters =>
    [
        Count(properties.sides, properties.sides < 1), Divisor(properties.height),
        Number(properties.topRadius, properties.topRadius == 0 && IsHollow), Divisor(properties.radius),
        Number(properties.sliceFrom), Number(properties.sliceTo), Number(properties.beveledEdge.width),
        Number(properties.hollow.thickness), Number(properties.hollow.height),
    ];

    private bool IsHollow => properties is { option: Options.Hollow, hollow: { thickness: > 0, height: > 0 } };

    private float Bottom => -properties.height / 2;

    private float Top => properties.height / 2;

    /// <summary>
    /// The first matching arm wins. Hollow is tested before the cone, so a hollow solid with no top
    /// radius doesn't become a cone, and a bevel of width 0 falls through to the cone or the plain
    /// cylinder.
    /// </summary>
    private protected override void GenerateGeometry()
    {
        // This must come before Outline.Ring, which sizes its arrays by the count, and before
        // WallU, which divides by it.
        if (properties.sides < 1)
            throw Unbuildable("no sides");

        var arc = Arc.Of(properties.sliceOn, properties.sliceFrom, properties.sliceTo);
        ring = Outline.Ring(arc, properties.sides);

        (Action<bool> Vertices, Action<bool> Triangles) steps = properties switch
        {
            { option: Options.BeveledEdge, beveledEdge.width: > 0 } =>
                (GenerateCylinderVerticesBeveled, GenerateCylinderTrianglesBeveled),
            _ when IsHollow => (GenerateCylinderVerticesHollowed, GenerateCylinderTrianglesHollowed),
            { topRadius: 0, radius: not 0 } => (GenerateConeVertices, GenerateConeTriangles),
            _ => (GenerateCylinderVertices, GenerateCylinderTriangles),
        };
        steps.Vertices(arc.IsSlice);
        steps.Triangles(arc.IsSlice);
    }

    // Also the truncated cone, which differs only in its wall's normals and in not mirroring its bottom's texture.
    private void GenerateCylinderVertices(bool sideCap)
    {
        var (n, r, rt) = (ring.Segments, properties.radius, properties.topRadius);
        AddCentres(Top);
        for (var i = 0; i <= n; i++)
        {
            var (bottom, top) = (ring.Point(i, r, Bottom), ring.Point(i, rt, Top));
            var normal = r == rt ? LevelNormal(i) : SlantNormal(i);
            // Counting entries backward mirrors the straight cylinder's bottom texture. The foot
            // and the top are each added twice, since cap and wall need different normals and
            // coordinates.
            AddVertex(bottom, Vector3.Down, ring.CapUV(r == rt ? n - i : i));
            AddVertex(top, Vector3.Up, ring.CapUV(i));
            AddVertex(bottom, normal, new(ring.WallU(i), 0));
            AddVertex(top, normal, new(ring.WallU(i), 1));
        }

        if (sideCap)
            AddSideCaps(new(r, Bottom, 1, 0), new(rt, Top, 1, 1), new(0, Bottom, 0, 0), new(0, Top, 0, 1));
    }

    private void GenerateCylinderTriangles(bool sideCap)
    {
        var b = 2;
        for (var i = 0; i < ring.Segments; i++, b += 4)
        {
            AddCapTriangles(b, b + 4);
            AddBand(Split.A, b + 2, b + 6);
        }

        // With 16 sides there are 2 + 4 * 17 = 70 vertices before the cut faces. The loop leaves b
        // at 66, the last entry, so b + 4 is the first cut-face vertex.
        if (sideCap)
            AddTriangles(b + 4, (0, 2, 1), (1, 2, 3), (5, 7, 4), (4, 7, 6));
    }

    // Every entry has an apex of its own, to carry its normal.
    private void GenerateConeVertices(bool sideCap)
    {
        var r = properties.radius;
        AddVertex(new(0, Bottom, 0), Vector3.Down, CapCentre);
        for (var i = 0; i <= ring.Segments; i++)
        {
            var (foot, normal) = (ring.Point(i, r, Bottom), SlantNormal(i));
            AddVertex(foot, Vector3.Down, ring.CapUV(i));
            AddVertex(foot, normal, new(ring.WallU(i), 0));
            // The half step puts the apex's u midway between the two feet of the wall triangle
            // that starts at this entry.
            AddVertex(new(0, Top, 0), normal, new(ring.WallU(i + 0.5f), 1));
        }

        if (sideCap)
            AddSideCaps(new(r, Bottom, 1, 0), new(0, Bottom, 0, 0), new(0, Top, 0, 1));
    }

    private void GenerateConeTriangles(bool sideCap)
    {
        var b = 1;
        // Each entry holds a cap foot, a wall foot and an apex, after the single centre at 0. The
        // wall triangle takes the next entry's foot, then this entry's foot and apex.
        for (var i = 0; i < ring.Segments; i++, b += 3)
            AddTriangles(0, (b + 3, 0, b), (b + 4, b + 1, b + 2));

        if (sideCap)
            AddTriangles(b + 3, (0, 1, 2), (3, 5, 4));
    }

    private Vector3 LevelNormal(int entry) => ring.Point(entry, properties.radius).Normalized;

    private Vector3 SlantNormal(int entry)
    {
        // The normal tilts up by the angle at which the wall leans in: with radius 1, top radius 0
        // and height 1 that is 45 degrees. A wider top makes the angle negative, and the normal
        // points down.
        var (sin, cos) = MathF.SinCos(MathF.Atan((properties.radius - properties.topRadius) / properties.height));
        return ring.Point(entry, cos, sin).Normalized;
    }

    private void AddCentres(float upperY)
    {
        // These must be the first vertices added, because AddCapTriangles expects the lower centre
        // at 0 and the upper one at 1.
        AddVertex(new(0, Bottom, 0), Vector3.Down, CapCentre);
        AddVertex(new(0, upperY, 0), Vector3.Up, CapCentre);
    }

    // Joins the first two vertices of two entries to the two centres.
    private void AddCapTriangles(int from, int to) => AddTriangles(0, (to, 0, from), (from + 1, 1, to + 1));

    // The two faces that close a slice share one texture, with the axis down its middle.
    private void AddSideCaps(params ReadOnlySpan<SectionPoint> section)
    {
        var (n, below, above) = (ring.Segments, new Vector3(0, Bottom, 0), new Vector3(0, Top, 0));
        var startNormal = ComputeNormal(ring.Point(0, properties.radius, Bottom), below, above);
        // Above and below swap places here, because the face at the arc's end looks the opposite
        // way round from the one at its start.
        var endNormal = ComputeNormal(ring.Point(n, properties.radius, Bottom), above, below);
        // The start face's points all precede the end face's, so callers index the second copy
        // from the section's length. An Out of 0.8 gives u 0.9 on the first face and 0.1 on the
        // second.
        foreach (var point in section)
            AddVertex(ring.Point(0, point.Radius, point.Y), startNormal, new((1 + point.Out) / 2, point.V));
        foreach (var point in section)
            AddVertex(ring.Point(n, point.Radius, point.Y), endNormal, new((1 - point.Out) / 2, point.V));
    }

    /// <summary>A corner of the cross-section; on the texture, Out runs from 0 at the axis to 1 at the edge.</summary>
    private readonly record struct SectionPoint(float Radius, float Y, float Out, float V);
}
