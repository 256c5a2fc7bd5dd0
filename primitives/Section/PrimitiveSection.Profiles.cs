/*
 * Builds the bar's four profiles, each with a pair of methods of which the vertex one runs first.
 * It hands AddProfile an outline, counterclockwise seen from above, and a list of sides. With n
 * points the bottom cap starts at vertex 0, the top cap at n and the sides at 2n, four vertices
 * each. The triangle method names these vertices by fixed numbers, so a change to an outline or to
 * the order of sides must be made in both.
 */
using static Zelkor.Feature.Procedural.Primitive.Split;

namespace Zelkor.Feature.Procedural.Primitive;

// In these tables x and z are half the width and depth; t is a member's thickness and c its tip's, for the front
// flange (f), the back flange (b) and the web (s). Points in the middle of an edge serve to divide the caps.
public sealed partial class PrimitiveSection
{
    private void GenerateVerticesLType()
    {
        var (w, d, x, z) = Extents;
        var ((tb, cb), (ts, cs)) = (BackFlange, Web);
        // A tip's share is its thickness over the tip plus the run beside it: a leg of 0.2
        // tapering to 0.1 in a width of 1 gives 0.1 / 0.9.
        var (leg, flange) = (TipShare(Web, w), TipShare(BackFlange, d));
        // Slant receives an edge's z run and its negated x run, which together point outward: the
        // edge from 2 to 3 is (w − ts, tb − cb), its normal (tb − cb, −(w − ts)).
        AddProfile(
            [
                (-x, -z), (-x + cs, -z), (-x + ts, z - tb), (x, z - cb),
                (x, z), (-x + ts, z), (-x, z), (-x, z - tb),
            ],
            [
                new(0, 1, Vector3.Back, 0, leg),
                new(2, 3, Slant(Vector3.Back, tb - cb, -(w - ts)), leg, 1),
                new(4, 6, Vector3.Forward, 0, 1),
                new(6, 0, Vector3.Left, 0, 1),
                new(1, 2, Slant(Vector3.Right, d - tb, -(ts - cs)), 0, 1 - flange),
                new(3, 4, Vector3.Right, 1 - flange, 1),
            ]);
    }

    private void GenerateTrianglesLType()
    {
        // Each cap is a fan around the inner corner, point 2 below and 10 above; the top winds the
        // other way to face up.
        AddTriangles(0, (2, 0, 1), (0, 2, 7), (7, 2, 6), (6, 2, 5), (5, 2, 4), (4, 2, 3));
        AddTriangles(0, (9, 8, 10), (10, 8, 15), (15, 14, 10), (10, 14, 13), (11, 10, 12), (12, 10, 13));
        // One split for each side, in the order of the sides: A cuts a quad from its first corner
        // to its third, B from its second to its fourth.
        AddQuads(16, A, A, A, B, B, B);
    }

    private void GenerateVerticesIType()
    {
        var (w, d, x, z) = Extents;
        var ((tf, cf), (tb, cb), s) = (FrontFlange, BackFlange, Web.Root / 2);
        var (front, back) = (TipShare(FrontFlange, d), TipShare(BackFlange, d));
        var (left, right) = (0.5f - s / w, 0.5f + s / w);
        AddProfile(
            [
                (-x, -z), (-s, -z), (s, -z), (x, -z), (x, -z + cf), (s, -z + tf), (s, z - tb), (x, z - cb),
                (x, z), (s, z), (-s, z), (-x, z), (-x, z - cb), (-s, z - tb), (-s, -z + tf), (-x, -z + cf),
            ],
            [
                new(0, 1, Vector3.Back, 0, left),
                new(1, 2, Vector3.Back, left, right),
                new(2, 3, Vector3.Back, right, 1),
                new(12, 13, Slant(Vector3.Back, cb - tb, s - x), 0, left),
                new(6, 7, Slant(Vector3.Back, tb - cb, s - x), right, 1),
                new(8, 9, Vector3.Forward, 0, left),
                new(9, 10, Vector3.Forward, left, right),
                new(10, 11, Vector3.Forward, right, 1),
                new(4, 5, Slant(Vector3.Forward, tf - cf, x - s), 0, left),
                new(14, 15, Slant(Vector3.Forward, cf - tf, x - s), right, 1),
                new(11, 12, Vector3.Left, 0, back),
                new(13, 14, Vector3.Left, back, 1 - front),
                new(15, 0, Vector3.Left, 1 - front, 1),
                new(3, 4, Vector3.Right, 0, front),
                new(5, 6, Vector3.Right, front, 1 - back),
                new(7, 8, Vector3.Right, 1 - back, 1),
            ]);
    }

    private void GenerateTrianglesIType()
    {
        // The caps are cut along different diagonals, 0 to 14 below but 17 to 31 above, so adding
        // 16 does not turn one list into the other.
        AddTriangles(0, (1, 14, 0), (0, 14, 15), (1, 2, 14), (14, 2, 5), (3, 4, 2), (2, 4, 5), (5, 6, 14));
        AddTriangles(0, (14, 6, 13), (13, 10, 12), (12, 10, 11), (13, 6, 10), (10, 6, 9), (7, 8, 6), (6, 8, 9));
        AddTriangles(0, (16, 31, 17), (17, 31, 30), (18, 17, 21), (21, 17, 30), (18, 21, 19), (19, 21, 20));
        AddTriangles(0, (30, 29, 21), (21, 29, 22), (22, 25, 23), (23, 25, 24), (22, 29, 25), (25, 29, 26));
        AddTriangles(0, (28, 27, 29), (29, 27, 26));
        AddQuads(32, A, B, A, A, A, A, B, A, A, A, B, B, B, B, B, B);
    }

    private void GenerateVerticesCType()
    {
        var (w, d, x, z) = Extents;
        var ((tf, cf), (tb, cb), ts) = (FrontFlange, BackFlange, Web.Root);
        var (front, back) = (TipShare(FrontFlange, d), TipShare(BackFlange, d));
        // On the flanges' inner faces u follows x from the left, so it is ts / w at the web; the
        // front one runs from its tip inward, hence from 1 down.
        AddProfile(
            [
                (-x, -z), (-x + ts, -z), (x, -z), (x, -z + cf), (-x + ts, -z + tf), (-x + ts, z - tb),
                (x, z - cb), (x, z), (-x + ts, z), (-x, z), (-x, z - tb), (-x, -z + tf),
            ],
            [
                new(0, 2, Vector3.Back, 0, 1),
                new(5, 6, Slant(Vector3.Back, tb - cb, -(w - ts)), ts / w, 1),
                new(7, 9, Vector3.Forward, 0, 1),
                new(3, 4, Slant(Vector3.Forward, tf - cf, w - ts), 1, ts / w),
                new(9, 0, Vector3.Left, 0, 1),
                new(2, 3, Vector3.Right, 0, front),
                new(4, 5, Vector3.Right, front, 1 - back),
                new(6, 7, Vector3.Right, 1 - back, 1),
            ]);
    }

    /// <summary>
    /// Points 1, 8, 10 and 11 lie inside straight edges: the caps use them but no side ends there,
    /// so twelve points make eight sides.
    /// </summary>
    private void GenerateTrianglesCType()
    {
        AddTriangles(0, (3, 4, 2), (2, 4, 1), (1, 4, 0), (0, 4, 11), (11, 4, 10));
        AddTriangles(0, (10, 4, 5), (5, 8, 10), (10, 8, 9), (5, 6, 8), (8, 6, 7));
        AddTriangles(0, (14, 13, 15), (15, 13, 16), (12, 23, 13), (13, 23, 16), (16, 23, 17));
        AddTriangles(0, (17, 23, 22), (22, 21, 17), (17, 21, 20), (17, 20, 18), (18, 20, 19));
        AddQuads(24, B, B, B, B, A, A, A, A);
    }

    private void GenerateVerticesTType()
    {
        var (w, d, x, z) = Extents;
        var ((tb, cb), s, tip) = (BackFlange, Web.Root / 2, Web.Tip / 2);
        var (left, right, back) = (0.5f - s / w, 0.5f + s / w, TipShare(BackFlange, d));
        // The front shows the stem's tip, the back its root: 0.2 tapering to 0.1 in a width of 1
        // divides the front at 0.45 and 0.55, the back at 0.4 and 0.6.
        var (tipLeft, tipRight) = (0.5f - tip / w, 0.5f + tip / w);
        AddProfile(
            [
                (-tip, -z), (tip, -z), (s, z - tb), (x, z - cb), (x, z),
                (s, z), (-s, z), (-x, z), (-x, z - cb), (-s, z - tb),
            ],
            [
                new(0, 1, Vector3.Back, tipLeft, tipRight),
                new(2, 3, Slant(Vector3.Back, tb - cb, s - x), tipRight, 1),
                new(8, 9, Slant(Vector3.Back, cb - tb, s - x), 0, tipLeft),
                new(4, 5, Vector3.Forward, 0, left),
                new(5, 6, Vector3.Forward, left, right),
                new(6, 7, Vector3.Forward, right, 1),
                new(7, 8, Vector3.Left, 0, back),
                new(9, 0, Slant(Vector3.Left, tb - d, tip - s), back, 1),
                new(1, 2, Slant(Vector3.Right, d - tb, tip - s), 0, 1 - back),
                new(3, 4, Vector3.Right, 1 - back, 1),
            ]);
    }

    /// <summary>
    /// Ten points put the top cap at 10 and the sides at 20; every edge has its own side, hence ten
    /// splits.
    /// </summary>
    private void GenerateTrianglesTType()
    {
        AddTriangles(0, (1, 2, 0), (0, 2, 9), (3, 4, 2), (2, 4, 5), (9, 2, 6), (6, 2, 5), (9, 6, 8), (8, 6, 7));
        AddTriangles(0, (10, 19, 11), (11, 19, 12), (12, 15, 13), (13, 15, 14));
        AddTriangles(0, (12, 19, 15), (15, 19, 16), (18, 17, 19), (19, 17, 16));
        AddQuads(20, A, A, A, A, B, A, B, B, B, B);
    }
}
