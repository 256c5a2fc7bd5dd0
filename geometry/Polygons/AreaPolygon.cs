namespace Zelkor.Wendrak;

/// <summary>The area of a polygon.</summary>
public static class AreaPolygon
{
    /// <summary>The signed area: positive when the points run counter-clockwise with y up.</summary>
    public static float Area(IReadOnlyList<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
            sum += Vector2Math.Cross2D(points[(i == 0 ? points.Count : i) - 1], points[i]);
        return sum / 2;
    }

    /// <summary>The unsigned area of two or more points.</summary>
    public static float CalcArea(IReadOnlyList<Vector2> points)
    {
        var count = points.Count;
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 2, nameof(points));
        var sum = 0f;
        for (var i = 0; i < count; i++)
            sum += points[i].Y * (points[(i + count - 1) % count].X - points[(i + 1) % count].X);
        return MathF.Abs(sum / 2);
    }
}
