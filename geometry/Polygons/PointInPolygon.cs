namespace Zelkor.Wendrak;

/// <summary>Whether a point lies inside a polygon.</summary>
public static class PointInPolygon
{
    /// <summary>Whether the polygon winds round the point. Left and lower edges count as inside.</summary>
    public static bool WindingNumberAlgorithm(Vector2 pos, IReadOnlyList<Vector2> polygonPoints)
    {
        var winding = 0;
        for (var i = 0; i < polygonPoints.Count; i++)
        {
            var (from, to) = (polygonPoints[i], polygonPoints[(i + 1) % polygonPoints.Count]);
            var leftness = Vector2Math.Cross2D(to - from, pos - from);
            if (from.Y <= pos.Y && to.Y > pos.Y && leftness > 0)
                winding++;
            else if (from.Y > pos.Y && to.Y <= pos.Y && leftness < 0)
                winding--;
        }

        return winding != 0;
    }

    /// <summary>Always fails: use <see cref="WindingNumberAlgorithm"/>.</summary>
    public static bool CrossingNumberAlgorithm() => throw new NotImplementedException("このアルゴリズムはまだ実装されていません.");
}
