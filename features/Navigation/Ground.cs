namespace Zelkor.Feature.Navigation;

/// <summary>
/// The footing of every cell of a grid and the cuts laid on it, measured in cells, and whether a walker has room to
/// go from one point to another.
/// </summary>
internal sealed class Ground
{
    private readonly Footing[,] footing;
    private readonly float reach;
    private readonly Func<Vector2, Vector2, bool> touchesCollider;

    // The cuts that come within the walker's radius of each cell.
    private readonly Dictionary<Cell, List<Vector2[]>> cutsNear = [];

    /// <param name="reach">The walker's radius, in cells.</param>
    /// <param name="touchesCollider">Whether a walker going straight between two points touches a collider.</param>
    public Ground(Footing[,] scanned, float reach, Func<Vector2, Vector2, bool> touchesCollider)
    {
        (footing, this.reach, this.touchesCollider) = ((Footing[,])scanned.Clone(), reach, touchesCollider);
        Last = new(footing.GetLength(0) - 1, footing.GetLength(1) - 1);
    }

    /// <summary>The cell at the far corner from the first.</summary>
    public Cell Last { get; }

    public Footing this[Cell cell] => cell.X >= 0 && cell.Z >= 0 && cell.X <= Last.X && cell.Z <= Last.Z
        ? footing[cell.X, cell.Z]
        : Footing.None;

    public bool IsOpen(Cell cell) => this[cell] >= Footing.Middle;

    /// <summary>Keeps walkers the walker's radius away from a triangle, which may be as thin as a line.</summary>
    public void Cut(Vector2 a, Vector2 b, Vector2 c)
    {
        Vector2[] triangle = [a, b, c];
        var around = new Vector2(reach + 0.5f);
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - around, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + around, Last.Center);
        foreach (var cell in Cell.Between(Cell.At(min), Cell.At(max)))
        {
            if (!cell.IsWithin(reach, triangle))
                continue;

            var most = Nearness.IsWithin(reach, [cell.Center], triangle) ? Footing.Floor : Footing.Middle;
            if (most < footing[cell.X, cell.Z])
                footing[cell.X, cell.Z] = most;
            if (!cutsNear.TryGetValue(cell, out var near))
                cutsNear[cell] = near = [];
            near.Add(triangle);
        }
    }

    /// <summary>Whether a walker going straight between two points keeps over floors and touches nothing.</summary>
    public bool HasRoomAlong(Vector2 from, Vector2 to)
    {
        // A walker has room all along where its middle passes over cells on which it has room anywhere.
        var anywhere = true;
        foreach (var cell in Cell.Under(from, to))
        {
            if (this[cell] == Footing.None)
                return false;
            anywhere &= this[cell] == Footing.Anywhere;
        }

        return anywhere || (!touchesCollider(from, to) && !IsNearCut(from, to));
    }

    private bool IsNearCut(Vector2 from, Vector2 to)
    {
        ReadOnlySpan<Vector2> segment = [from, to];
        foreach (var cell in Cell.Under(from, to))
        {
            if (!cutsNear.TryGetValue(cell, out var near))
                continue;
            foreach (var triangle in near)
            {
                if (Nearness.IsWithin(reach, segment, triangle))
                    return true;
            }
        }

        return false;
    }
}
