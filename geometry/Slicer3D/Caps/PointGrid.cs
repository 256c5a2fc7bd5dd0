namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>Points filed by where they lie, about one to a cell, so that those near a place are found fast.</summary>
internal sealed class PointGrid
{
    private readonly Vector2 origin, scale;
    private readonly int side;

    // The points of cell c are filed[starts[c]] up to filed[starts[c + 1]].
    private readonly int[] starts, filed;

    public PointGrid(Vector2[] points)
    {
        side = Math.Max(1, (int)MathF.Sqrt(points.Length));
        (starts, filed) = (new int[side * side + 1], new int[points.Length]);
        if (points is [])
            return;

        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        (origin, scale) = (low, new Vector2(Across(high.X - low.X), Across(high.Y - low.Y)));

        foreach (var point in points)
            starts[Cell(point) + 1]++;
        for (var cell = 0; cell < side * side; cell++)
            starts[cell + 1] += starts[cell];
        var next = starts[..^1];
        for (var i = 0; i < points.Length; i++)
            filed[next[Cell(points[i])]++] = i;

        float Across(float extent) => extent > 0 ? side / extent : 0;
    }

    /// <summary>Whether any of the points that lie within the box, and some others near it, passes the test.</summary>
    public bool Any(Vector2 low, Vector2 high, Predicate<int> test)
    {
        for (var row = Row(low.Y); row <= Row(high.Y); row++)
        {
            for (var column = Column(low.X); column <= Column(high.X); column++)
            {
                var cell = row * side + column;
                foreach (var point in filed.AsSpan(starts[cell]..starts[cell + 1]))
                {
                    if (test(point))
                        return true;
                }
            }
        }

        return false;
    }

    private int Cell(Vector2 point) => Row(point.Y) * side + Column(point.X);

    private int Column(float x) => Math.Clamp((int)((x - origin.X) * scale.X), 0, side - 1);

    private int Row(float y) => Math.Clamp((int)((y - origin.Y) * scale.Y), 0, side - 1);
}
