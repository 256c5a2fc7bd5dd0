/*
 * Builds a lattice from separate four-cornered quads: the outer faces, then the level bars, then
 * the upright ones. Quads is worked out afresh on each use, and corners, texture coordinates and
 * splits are taken from it in separate passes. They match up only because each pass meets the same
 * quads in the same order. ReassignMaterial runs the texture pass alone, so it relies on the
 * parameters still giving the shape that the mesh has.
 */
namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>An upright lattice of bars around equal openings, like a window's grille, centred on the origin.</summary>
public sealed class PrimitiveGrid : Primitive<PrimitivePropertyGrid>
{
    /// <summary>
    /// Width and height are divisors because texture coordinates are fractions of them. Depth is
    /// not, as 0 is a valid flat lattice.
    /// </summary>
    private protected override Parameter[] Parameters =>
    [
        Count(properties.rowCount), Count(properties.columnCount),
        Divisor(properties.width), Divisor(properties.height), Number(properties.depth),
        Number(properties.borderWidth), Number(properties.borderHeight),
    ];

    private bool WithSides => properties.depth != 0;

    private float RowPitch => Pitch(properties.height, properties.borderHeight, properties.rowCount);

    /// <summary>
    /// A pitch is one bar plus one opening. With width 1, bars of 0.1 and 2 columns it is 0.1 + 0.7
    /// / 2 = 0.45, so bars start at -0.5, -0.05 and 0.4, and the last ends at 0.5.
    /// </summary>
    private float ColumnPitch => Pitch(properties.width, properties.borderWidth, properties.columnCount);

    // Lazily, so that a lattice with too many openings is refused before it has all been worked out.
    private IEnumerable<Quad> Quads => OuterFaces().Concat(LevelBars()).Concat(UprightBars());

    /// <summary>Lays the texture anew over the mesh that the object has.</summary>
    public void ReassignMaterial() => RefreshTextureCoords(SetTextureCoords);

    private protected override void GenerateGeometry()
    {
        GenerateVertices();
        GenerateTriangles();
    }

    private void GenerateVertices()
    {
        foreach (var quad in Quads)
            AddCorners(quad.Normal, quad.Corners);
        if (properties.genTextureCoords)
            SetTextureCoords();
    }

    /// <summary>
    /// One split per quad, in the order in which GenerateVertices added the corners.
    /// </summary>
    private void GenerateTriangles() => AddQuads(0, [.. Quads.Select(static quad => quad.Split)]);

    /// <summary>
    /// Appends coordinates and nothing else, since RefreshTextureCoords calls it on an emptied list
    /// beside vertices that stay as they are.
    /// </summary>
    private void SetTextureCoords()
    {
        foreach (var quad in Quads)
            AddUVs(quad.UVs);
    }

    private IEnumerable<Quad> OuterFaces()
    {
        if (!WithSides)
            yield break;

        // Here s is the depth in texture widths: at width 2 and depth 0.5 the left face covers a
        // quarter of u, and the upper face runs from v 0 to -0.25.
        var (x, y, s) = (properties.width / 2, properties.height / 2, properties.depth / properties.width);
        yield return UpperFace(-x, x, y, Patch(0, 1, 0, -s)) with { Split = Split.B };
        yield return LowerFace(-x, x, -y, Patch(0, 1, s, 0)) with { Split = Split.B };
        yield return LeftFace(-x, -y, y, Patch(s, 0, 0, 1)) with { Split = Split.B };
        yield return RightFace(x, -y, y, Patch(1, 1 - s, 0, 1));
    }

    // These span the whole width, and have faces toward the openings only.
    private IEnumerable<Quad> LevelBars()
    {
        var (w, h, bw, bh) = (properties.width, properties.height, properties.borderWidth, properties.borderHeight);
        var (px, py) = (ColumnPitch, RowPitch);
        // There is one bar more than there are rows, to close the lattice at both ends.
        for (var i = 0; i <= properties.rowCount; i++)
        {
            var (y0, y1) = (-h / 2 + py * i, -h / 2 + py * i + bh);
            var (va, vb, vd) = (py * i / h, (bh + py * i) / h, properties.depth / h + py * i / h);
            foreach (var face in FrontAndBack(-w / 2, w / 2, y0, y1, Patch(0, 1, va, vb)))
                yield return face;

            // Side faces cover only the openings, because upright bars meet the level bar
            // everywhere else. A flat lattice skips the loop.
            for (var j = 0; WithSides && j < properties.columnCount; j++)
            {
                var (x0, x1) = (bw + (-w / 2 + px * j), -w / 2 + px * (j + 1));
                var (ua, ub) = ((bw + px * j) / w, px * (j + 1) / w);
                // The top bar's upper face and the bottom bar's lower face already come from
                // OuterFaces.
                if (i < properties.rowCount)
                    yield return UpperFace(x0, x1, y1, Patch(ua, ub, vb, vd));
                if (i > 0)
                    yield return LowerFace(x0, x1, y0, Patch(ua, ub, va, vd));
            }
        }
    }

    // These come in pieces between the level bars, so that no two faces overlap.
    private IEnumerable<Quad> UprightBars()
    {
        var (w, h, bw, bh) = (properties.width, properties.height, properties.borderWidth, properties.borderHeight);
        var (px, py, s) = (ColumnPitch, RowPitch, properties.depth / w);
        for (var i = 0; i <= properties.columnCount; i++)
        {
            // This equals -w / 2 + px * i, as a pitch comes to (w - bw) / columnCount.
            var x0 = -w / 2 + (w - bw) * i / properties.columnCount;
            var (x1, ua, ub) = (bw + x0, px * i / w, (bw + px * i) / w);
            for (var j = 0; j < properties.rowCount; j++)
            {
                // A piece runs from the top of level bar j to the underside of the next: with
                // height 1, bars of 0.1 and 2 rows, the first goes from -0.4 to -0.05.
                var (y0, y1) = (-h / 2 + bh + py * j, -h / 2 + py * (j + 1));
                var (va, vb) = ((bh + py * j) / h, py * (j + 1) / h);
                foreach (var face in FrontAndBack(x0, x1, y0, y1, Patch(ua, ub, va, vb)))
                    yield return face;

                // The outermost bars get no side face on the outside, where OuterFaces has put one
                // over the full height.
                if (WithSides && i > 0)
                    yield return LeftFace(x0, y0, y1, Patch(s + ua, ua, va, vb));
                if (WithSides && i < properties.columnCount)
                    yield return RightFace(x1, y0, y1, Patch(ub, s + ub, va, vb));
            }
        }
    }

    /// <summary>
    /// Both faces list their corners in the same x and y order, so the back one, seen from behind,
    /// runs the other way round and takes a split of its own. They also share coordinates, which
    /// mirrors the texture on the back.
    /// </summary>
    private Quad[] FrontAndBack(float x0, float x1, float y0, float y1, Vector2[] uv) =>
    [
        new(Vector3.Back, [At(x0, y0, -1), At(x1, y0, -1), At(x1, y1, -1), At(x0, y1, -1)], uv),
        new(Vector3.Forward, [At(x0, y0, 1), At(x1, y0, 1), At(x1, y1, 1), At(x0, y1, 1)], uv, Split.C),
    ];

    /// <summary>
    /// This and the three helpers below list corners counterclockwise as seen from outside, for a
    /// positive depth and rising coordinates.
    /// </summary>
    private Quad UpperFace(float x0, float x1, float y, Vector2[] uv) =>
        new(Vector3.Up, [At(x0, y, -1), At(x1, y, -1), At(x1, y, 1), At(x0, y, 1)], uv);

    private Quad LowerFace(float x0, float x1, float y, Vector2[] uv) =>
        new(Vector3.Down, [At(x0, y, 1), At(x1, y, 1), At(x1, y, -1), At(x0, y, -1)], uv);

    private Quad LeftFace(float x, float y0, float y1, Vector2[] uv) =>
        new(Vector3.Left, [At(x, y0, 1), At(x, y0, -1), At(x, y1, -1), At(x, y1, 1)], uv);

    private Quad RightFace(float x, float y0, float y1, Vector2[] uv) =>
        new(Vector3.Right, [At(x, y0, -1), At(x, y0, 1), At(x, y1, 1), At(x, y1, -1)], uv);

    /// <summary>A point on the front (side −1) or the back (side 1).</summary>
    private Vector3 At(float x, float y, int side) => new(x, y, side * properties.depth / 2);

    /// <summary>
    /// The order matches the corners of a face, so passing a pair in falling order flips the
    /// texture along that axis.
    /// </summary>
    private static Vector2[] Patch(float u0, float u1, float v0, float v1) =>
        [new(u0, v0), new(u1, v0), new(u1, v1), new(u0, v1)];

    /// <summary>From the start of one bar to the start of the next.</summary>
    private static float Pitch(float size, float bar, int openings) => bar + (size - bar * (openings + 1)) / openings;

    private readonly record struct Quad(Vector3 Normal, Vector3[] Corners, Vector2[] UVs, Split Split = Split.A);
}
