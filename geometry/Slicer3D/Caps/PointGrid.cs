namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>Points filed by where they lie, about one to a cell, so that those near a place are found fast.</summary>
internal sealed class PointGrid
{
    private readonly Vector2 origin, scale;
    private readonly int side;

    // The points of cell c are filed[starts[c]] up to filed[starts[c + 1]].
    private readonly int[] starts, filed;

    /// <param name="points">Where the points lie.</param>
    /// <param name="chosen">The places of the points to file; all of them if null.</param>
    public PointGrid(Vector2[] points, IReadOnlyCollection<int>? chosen = null)
    {
        chosen ??= [.. Enumerable.Range(0, points.Length)];
        side = Math.Max(1, (int)MathF.Sqrt(chosen.Count));
        (starts, filed) = (new int[side * side + 1], new int[chosen.Count]);
        if (chosen.Count == 0)
            return;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var place in chosen)
            (low, high) = (Vector2.Min(low, points[place]), Vector2.Max(high, points[place]));
        (origin, scale) = (low, new Vector2(Across(high.X - low.X), Across(high.Y - low.Y)));

        foreach (var place in chosen)
            starts[Cell(points[place]) + 1]++;
        for (var cell = 0; cell < side * side; cell++)
            starts[cell + 1] += starts[cell];
        var next = starts[..^1];
        foreach (var place in chosen)
            filed[next[Cell(points[place])]++] = place;

        float Across(float extent) => extent > 0 ? side / extent : 0;
    }

    /// <summary>Whether any of the points that lie within the box, and some others near it, passes the test.</summary>
    public bool Any(Vector2 low, Vector2 high, Predicate<int> test)
    {
        for (var row = Row(low.Y); row <= Row(high.Y); row++)
        {
            if (AnyInRow(row, Column(low.X), Column(high.X), test))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether any of the points that lie within the triangle, and some others near it, passes the test. Only the cells
    /// that the triangle crosses are looked at, so a long thin one costs about its length.
    /// </summary>
    public bool Any(Vector2 a, Vector2 b, Vector2 c, Predicate<int> test)
    {
        var (low, high) = (Vector2.Min(Vector2.Min(a, b), c), Vector2.Max(Vector2.Max(a, b), c));
        for (var row = Row(low.Y); row <= Row(high.Y); row++)
        {
            // The part of the triangle within the row's band of height, widened by half a row against rounding; a grid
            // of one row has the whole height.
            var (bottom, top) = scale.Y > 0
                ? (origin.Y + (row - 0.5f) / scale.Y, origin.Y + (row + 1.5f) / scale.Y)
                : (low.Y, high.Y);
            var (left, right) = (float.MaxValue, float.MinValue);
            Span(a, b);
            Span(b, c);
            Span(c, a);
            if (left <= right && AnyInRow(row, Column(left) - 1, Column(right) + 1, test))
                return true;

            void Span(Vector2 from, Vector2 to)
            {
                var (y0, y1) = (MathF.Max(bottom, MathF.Min(from.Y, to.Y)), MathF.Min(top, MathF.Max(from.Y, to.Y)));
                if (y0 > y1)
                    return;

                // A level edge lies whole within the band; any other crosses it between two heights.
                ReadOnlySpan<float> xs = from.Y == to.Y
                    ? [from.X, to.X]
                    : [XAt(y0), XAt(y1)];
                foreach (var x in xs)
                    (left, right) = (MathF.Min(left, x), MathF.Max(right, x));

                float XAt(float y) => from.X + (to.X - from.X) * ((y - from.Y) / (to.Y - from.Y));
            }
        }

        return false;
    }

    private bool AnyInRow(int row, int firstColumn, int lastColumn, Predicate<int> test)
    {
        var (from, to) = (row * side + Math.Max(0, firstColumn), row * side + Math.Min(side - 1, lastColumn));
        foreach (var point in filed.AsSpan(starts[from]..starts[to + 1]))
        {
            if (test(point))
                return true;
        }

        return false;
    }

    private int Cell(Vector2 point) => Row(point.Y) * side + Column(point.X);

    private int Column(float x) => Math.Clamp((int)((x - origin.X) * scale.X), 0, side - 1);

    private int Row(float y) => Math.Clamp((int)((y - origin.Y) * scale.Y), 0, side - 1);
}
