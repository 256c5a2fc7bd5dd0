using QuikGraph;
using QuikGraph.Algorithms.Observers;
using QuikGraph.Algorithms.ShortestPath;

namespace Zelkor.Feature.Navigation;

/// <summary>The open cells of a grid, each joined to those of its eight neighbours that cut no corner.</summary>
internal sealed class CellGraph
{
    // Half a cell and a hair, so that a segment that passes exactly through a corner counts as touching the cells
    // around it whichever way its arithmetic rounds.
    private const float Reach = 0.5f + 1e-4f;

    private readonly AdjacencyGraph<Cell, SEdge<Cell>> steps = new();

    public CellGraph(bool[,] open)
    {
        var cells = Cell.Between(default, new(open.GetLength(0) - 1, open.GetLength(1) - 1));
        steps.AddVertexRange(cells.Where(cell => open[cell.X, cell.Z]));
        foreach (var from in steps.Vertices)
        {
            foreach (var to in Cell.Between(new(from.X - 1, from.Z - 1), new(from.X + 1, from.Z + 1)))
            {
                if (to != from && IsOpen(to) && IsOpen(new(from.X, to.Z)) && IsOpen(new(to.X, from.Z)))
                    steps.AddEdge(new(from, to));
            }
        }
    }

    /// <summary>
    /// The corners of the way between two points, each first moved to the nearest open cell if its own is closed.
    /// </summary>
    public List<Vector2> FindWay(Vector2 start, Vector2 goal)
    {
        if (steps.IsVerticesEmpty || !(start + goal).AllFinite)
            return [];

        (start, goal) = (NearestOpen(start), NearestOpen(goal));
        return Search(Cell.At(start), Cell.At(goal)) is { } way
            ? Straighten([start, .. way.Select(static step => step.Target.Center), goal])
            : [];
    }

    private bool IsOpen(Cell cell) => steps.ContainsVertex(cell);

    private Vector2 NearestOpen(Vector2 point) => IsOpen(Cell.At(point))
        ? point
        : steps.Vertices.MinBy(cell => Vector2.DistanceSquared(cell.Center, point)).Center;

    private IEnumerable<SEdge<Cell>>? Search(Cell start, Cell goal)
    {
        if (start == goal)
            return [];

        var search = new AStarShortestPathAlgorithm<Cell, SEdge<Cell>>(
            steps,
            static step => Vector2.Distance(step.Source.Center, step.Target.Center),
            cell => Vector2.Distance(cell.Center, goal.Center));

        // Left alone, it would go on to every cell.
        search.ExamineVertex += cell =>
        {
            if (cell == goal)
                search.Abort();
        };
        var trail = new VertexPredecessorRecorderObserver<Cell, SEdge<Cell>>();
        using (trail.Attach(search))
            search.Compute(start);
        return trail.TryGetPath(goal, out var way) ? way : null;
    }

    // Drops each point that the last corner can see past.
    private List<Vector2> Straighten(Vector2[] points)
    {
        List<Vector2> corners = [points[0]];
        for (var i = 1; i < points.Length; i++)
        {
            if (i == points.Length - 1 || !IsClear(corners[^1], points[i + 1]))
                corners.Add(points[i]);
        }

        return corners;
    }

    /// <summary>
    /// Whether every cell that the segment meets is open, those that it only grazes at an edge or a corner too, as
    /// the search allows no step past the corner of a closed cell.
    /// </summary>
    private bool IsClear(Vector2 from, Vector2 to)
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
            {
                if (!IsOpen(new Cell(x, z)))
                    return false;
            }
        }

        return true;

        float ZAt(float x) => float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }
}
