using static Zelkor.Wendrak.Vector2Math;

namespace Zelkor.Wendrak.MeshSlicer2D;

/// <summary>Fills a polygon with triangles by clipping its ears.</summary>
public static class Triangulation2D
{
    /// <summary>
    /// Three indices for each triangle, clockwise whichever way the points run. A polygon that crosses itself gets
    /// only the triangles that could be found, and those counter-clockwise.
    /// </summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)], indices = [];
        if (AreaPolygon.Area(points) <= 0)
            left.Reverse();

        var (tip, budget) = (left.Count - 1, 2 * left.Count);
        while (left.Count > 2)
        {
            if (budget-- <= 0)
                return [.. indices];

            var before = tip < left.Count ? tip : 0;
            tip = (before + 1) % left.Count;
            var corner = new TriangleIndex(left[before], left[tip], left[(tip + 1) % left.Count]);
            if (!IsEar(corner, points, left))
                continue;

            indices.AddRange(corner.i1, corner.i2, corner.i3);
            left.RemoveAt(tip);
            budget = 2 * left.Count;
        }

        indices.Reverse();
        return [.. indices];
    }

    private static bool IsEar(TriangleIndex corner, IReadOnlyList<Vector2> points, List<int> left)
    {
        var (a, b, c) = (points[corner.i1], points[corner.i2], points[corner.i3]);
        return Cross2D(b - a, c - a) >= float.Epsilon
            && !left.Exists(other => !corner.Uses(other) && Holds(points[other]));

        bool Holds(Vector2 p) => Cross2D(b - a, p - a) >= 0 && Cross2D(c - b, p - b) >= 0 && Cross2D(a - c, p - c) >= 0;
    }
}
