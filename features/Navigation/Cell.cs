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
}
