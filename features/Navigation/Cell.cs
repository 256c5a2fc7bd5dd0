namespace Zelkor.Feature.Navigation;

/// <summary>A cell of a <see cref="WalkGrid"/>. Points among cells are measured in cells, from the first.</summary>
internal readonly record struct Cell(int X, int Z)
{
    // Half a cell and a hair, so that a segment that passes exactly through a corner counts as touching the cells
    // around it whichever way its arithmetic rounds.
    private const float Reach = 0.5f + 1e-4f;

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

    /// <summary>The cells that a segment meets, those that it only grazes at an edge or a corner too.</summary>
    public static IEnumerable<Cell> Under(Vector2 from, Vector2 to)
    {
        var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
        for (var x = (int)MathF.Ceiling(low.X - Reach); x <= (int)MathF.Floor(high.X + Reach); x++)
        {
            // The part of the segment over this column of cells.
            var (zA, zB) = from.X == to.X
                ? (low.Y, high.Y)
                : (ZAt(MathF.Max(low.X, x - Reach)), ZAt(MathF.Min(high.X, x + Reach)));
            var (zLow, zHigh) = (MathF.Min(zA, zB), MathF.Max(zA, zB));
            for (var z = (int)MathF.Ceiling(zLow - Reach); z <= (int)MathF.Floor(zHigh + Reach); z++)
                yield return new Cell(x, z);
        }

        float ZAt(float x) => float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    /// <summary>
    /// Whether an outline, which may be as thin as a line, comes within <paramref name="reach"/> cells of the square.
    /// </summary>
    public bool IsWithin(float reach, ReadOnlySpan<Vector2> outline)
    {
        var (low, high) = (Center - new Vector2(0.5f), Center + new Vector2(0.5f));
        return Nearness.IsWithin(reach, [low, new(high.X, low.Y), high, new(low.X, high.Y)], outline);
    }
}
