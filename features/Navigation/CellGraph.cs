using QuikGraph;
using QuikGraph.Algorithms.Observers;
using QuikGraph.Algorithms.ShortestPath;

namespace Zelkor.Feature.Navigation;

/// <summary>
/// The open cells of a grid, each joined to those of its eight neighbours that a walker can step to without touching
/// anything or cutting the corner of a closed cell.
/// </summary>
internal sealed class CellGraph
{
    // One way of each pair of opposite neighbours.
    private static readonly Cell[] Ahead = [new(1, 0), new(0, 1), new(1, 1), new(1, -1)];

    private readonly Ground ground;
    private readonly AdjacencyGraph<Cell, SEdge<Cell>> steps = new();

    public CellGraph(Ground ground)
    {
        this.ground = ground;
        steps.AddVertexRange(Cell.Between(default, ground.Last).Where(ground.IsOpen));
        foreach (var from in steps.Vertices)
        {
            foreach (var ahead in Ahead)
            {
                var to = new Cell(from.X + ahead.X, from.Z + ahead.Z);
                if (ground.IsOpen(to) && ground.IsOpen(new(from.X, to.Z)) && ground.IsOpen(new(to.X, from.Z))
                    && ground.HasRoomAlong(from.Center, to.Center))
                    steps.AddEdgeRange([new(from, to), new(to, from)]);
            }
        }
    }

    /// <summary>
    /// The corners of the way between two points. Each end is joined to the nearest open cell around it that the
    /// walker can go straight to; one that can be joined to none is first moved to the middle of the nearest open cell.
    /// </summary>
    public List<Vector2> FindWay(Vector2 start, Vector2 goal)
    {
        if (steps.IsVerticesEmpty || !(start + goal).AllFinite)
            return [];
        if (ground.HasRoomAlong(start, goal))
            return [start, goal];

        var ((entry, from), (exit, to)) = (Join(start), Join(goal));
        if (Search(entry, exit) is not { } way)
            return [];

        List<Vector2> points = [from];
        foreach (var point in way.Select(static step => step.Target.Center).Prepend(entry.Center).Append(to))
        {
            // An end that was moved lies on the middle of its cell already.
            if (point != points[^1])
                points.Add(point);
        }

        return Straighten(points);
    }

    /// <summary>The cell by which a way from the point enters the grid, and where the way begins.</summary>
    private (Cell Cell, Vector2 Point) Join(Vector2 point)
    {
        var around = Cell.At(point);
        var near = Cell.Between(new(around.X - 1, around.Z - 1), new(around.X + 1, around.Z + 1))
            .Where(ground.IsOpen)
            .OrderBy(cell => Vector2.DistanceSquared(cell.Center, point));
        foreach (var cell in near)
        {
            if (ground.HasRoomAlong(point, cell.Center))
                return (cell, point);
        }

        var nearest = steps.Vertices.MinBy(cell => Vector2.DistanceSquared(cell.Center, point));
        return (nearest, nearest.Center);
    }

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

    // Drops each point that the last corner can go straight past.
    private List<Vector2> Straighten(List<Vector2> points)
    {
        List<Vector2> corners = [points[0]];
        for (var i = 1; i < points.Count; i++)
        {
            if (i == points.Count - 1 || !ground.HasRoomAlong(corners[^1], points[i + 1]))
                corners.Add(points[i]);
        }

        return corners;
    }
}
