namespace Zelkor.Feature.Navigation;

/// <summary>A cell of a <see cref="WalkGrid"/>. Points among cells are measured in cells, from the first.</summary>
internal readonly record struct Cell(int X, int Z)
{
    public Vector2 Center => new(X, Z);

    public static Cell At(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));

    /// <summary>The rectangle from one corner up to another, both included.</summary>
    public static IEnumerable<Cell> Between(Cell min, Cell max)
    {
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
                yield return new Cell(x, z);
        }
    }

    /// <summary>
    /// Whether a triangle, which may be as thin as a line, comes within <paramref name="reach"/> cells of the square.
    /// </summary>
    public bool IsWithin(float reach, Vector2 a, Vector2 b, Vector2 c)
    {
        var (low, high) = (Center - new Vector2(0.5f), Center + new Vector2(0.5f));

        // The triangles of a fine mesh are mostly settled by their box or by a corner near the cell.
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        if (Vector2.Max(Vector2.Max(min - high, low - max), Vector2.Zero).Length() > reach)
            return false;
        if (ToSquare(a) <= reach || ToSquare(b) <= reach || ToSquare(c) <= reach)
            return true;

        ReadOnlySpan<Vector2> triangle = [a, b, c];
        ReadOnlySpan<Vector2> square = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
        if (!IsParted(square, triangle) && !IsParted(triangle, square))
            return true;

        // Shapes that are apart come nearest at a corner of one of them, and the triangle's corners are too far.
        for (var i = 0; i < 3; i++)
        {
            foreach (var corner in square)
            {
                if (ToSegment(corner, triangle[i], triangle[(i + 1) % 3]) <= reach)
                    return true;
            }
        }

        return false;

        float ToSquare(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, low, high));
    }

    /// <summary>Whether a line along an edge of the first shape has the two shapes on either side of it.</summary>
    private static bool IsParted(ReadOnlySpan<Vector2> shape, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < shape.Length; i++)
        {
            var edge = shape[(i + 1) % shape.Length] - shape[i];
            var across = new Vector2(-edge.Y, edge.X);
            var (own, theirs) = (Spread(shape, across), Spread(other, across));
            if (own.Max < theirs.Min || theirs.Max < own.Min)
                return true;
        }

        return false;
    }

    private static (float Min, float Max) Spread(ReadOnlySpan<Vector2> shape, Vector2 axis)
    {
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var point in shape)
            (min, max) = (MathF.Min(min, Vector2.Dot(point, axis)), MathF.Max(max, Vector2.Dot(point, axis)));
        return (min, max);
    }

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Scalar.Unmix(0, Vector2.DistanceSquared(from, to), Vector2.Dot(point - from, to - from));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
