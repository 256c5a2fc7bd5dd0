/*
 * Builds the beveled box from one table of twelve strips and eight corner triangles, followed by
 * the six cut-back face grids. Vertices, texture coordinates and triangles each come from a walk
 * over that table and then over AllFaces. The walks must keep the same order, because a vertex is
 * known only by its running number.
 */
namespace Zelkor.Feature.Procedural.Primitive;

// Every face is cut back; strips at 45 degrees bridge the edges, and triangles the corners.
public sealed partial class PrimitiveBox
{
    // The points are the corners of the cut-back faces, four a face in the faces' order. The texture's marks count
    // along each axis: 0 its edge, 1 and 2 the margins' inner edges, 3 its other edge.
    private static readonly (Vector3 Normal, int[] Points, (int U, int V)[] Marks)[] BevelPieces =
    [
        (new(0, -1, -1), [3, 2, 9, 8], [(1, 0), (2, 0), (2, 1), (1, 1)]),
        (new(0, 1, -1), [11, 10, 5, 4], [(1, 2), (2, 2), (2, 3), (1, 3)]),
        (new(0, -1, 1), [1, 0, 13, 12], [(1, 0), (2, 0), (2, 1), (1, 1)]),
        (new(0, 1, 1), [15, 14, 7, 6], [(1, 2), (2, 2), (2, 3), (1, 3)]),
        (new(-1, 0, -1), [17, 8, 11, 18], [(0, 1), (1, 1), (1, 2), (0, 2)]),
        (new(1, 0, -1), [9, 20, 23, 10], [(2, 1), (3, 1), (3, 2), (2, 2)]),
        (new(1, 0, 1), [21, 12, 15, 22], [(0, 1), (1, 1), (1, 2), (0, 2)]),
        (new(-1, 0, 1), [13, 16, 19, 14], [(2, 1), (3, 1), (3, 2), (2, 2)]),
        (new(-1, -1, 0), [0, 3, 17, 16], [(1, 0), (2, 0), (2, 1), (1, 1)]),
        (new(-1, 1, 0), [19, 18, 4, 7], [(1, 2), (2, 2), (2, 3), (1, 3)]),
        (new(1, -1, 0), [2, 1, 21, 20], [(1, 0), (2, 0), (2, 1), (1, 1)]),
        (new(1, 1, 0), [23, 22, 6, 5], [(1, 2), (2, 2), (2, 3), (1, 3)]),
        (new(-1, -1, -1), [3, 17, 8], [(1, 0), (0, 1), (1, 1)]),
        (new(1, -1, -1), [2, 9, 20], [(2, 0), (2, 1), (3, 1)]),
        (new(-1, 1, -1), [4, 11, 18], [(1, 3), (1, 2), (0, 2)]),
        (new(1, 1, -1), [5, 23, 10], [(2, 3), (3, 2), (2, 2)]),
        (new(1, -1, 1), [1, 21, 12], [(1, 0), (0, 1), (1, 1)]),
        (new(-1, -1, 1), [0, 13, 16], [(2, 0), (2, 1), (3, 1)]),
        (new(1, 1, 1), [6, 15, 22], [(1, 3), (1, 2), (0, 2)]),
        (new(-1, 1, 1), [7, 19, 14], [(2, 3), (3, 2), (2, 2)]),
    ];

    private void GenerateVerticesBeveled()
    {
        var bevel = properties.beveledEdge.width;
        // With a width of 2 and a bevel of 0.25, outer.X is 1 and inner.X is 0.75.
        var (outer, inner) = (Size / 2, (Size - new Vector3(2 * bevel)) / 2);
        foreach (var (normal, points, _) in BevelPieces)
        {
            foreach (var point in points)
            {
                // A point is four times the face's index plus the corner: 9 is corner 1 of
                // AllFaces[2], the back. The face's own axis takes the outer half-size and the
                // other two the inner one, so the point coincides with a corner of that face's
                // cut-back grid.
                var (face, corner) = (AllFaces[point / 4], PlanCorner(point % 4));
                AddCorners(normal.Normalized, face.Normal * outer + face.Point(corner.X, corner.Z) * inner);
            }
        }

        AddFaceCorners(AllFaces, bevel);
    }

    private void GenerateTrianglesBeveled()
    {
        var first = 0;
        foreach (var (_, points, _) in BevelPieces)
        {
            AddTriangles(first, points.Length == 4 ? [(3, 2, 0), (0, 2, 1)] : [(0, 1, 2)]);
            first += points.Length;
        }

        // The pieces own 12 * 4 + 8 * 3 = 72 vertices, so the face grids start at vertex 72.
        AddFaceCells(first, AllFaces);
    }

    // Wrapped, each face shows the middle of the texture, and the pieces around it the margins.
    private void SetTextureCoordsBeveled()
    {
        if (!properties.textureWrapped)
        {
            ReadOnlySpan<Vector2> square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
            foreach (var piece in BevelPieces)
                AddUVs(square[..piece.Points.Length]);
            AddWholeTextures(AllFaces);
            return;
        }

        // With a width of 2, a height of 1 and a bevel of 0.25, margin is (0.125, 0.25), and the
        // marks along U are 0, 0.125, 0.875 and 1.
        var margin = new Vector2(properties.beveledEdge.width) / Size.XY;
        ReadOnlySpan<Vector2> marks = [Vector2.Zero, margin, Vector2.One - margin, Vector2.One];
        foreach (var (u, v) in BevelPieces.SelectMany(static piece => piece.Marks))
            AddUV(new(marks[u].X, marks[v].Y));
        foreach (var face in AllFaces)
            AddFaceUVs(face, (u, v) => new(Inset(u, margin.X), Inset(v, margin.Y)));
    }
}
