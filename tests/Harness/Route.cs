/*
 * Searches outward from the target once, in the constructor, over cells 0.2 wide, and stores for
 * each cell reached the next cell towards the target and the cost left. From only looks up that
 * table, so walls count as they stood at construction. A position whose cell was not reached makes
 * From throw.
 */
using Drowsel.Content;
using Drowsel.Content.Levels;
using Drowsel.Content.Scenes;
using Drowsel.Levels.Hand;
using Engine.Physics;
using Cell = (int X, int Z);

namespace Drowsel.Tests.Harness;

/// <summary>The hand's way to one place from anywhere in the room, keeping clear of walls where it can.</summary>
internal sealed class Route
{
    private const float Pace = 0.2f;

    private static readonly Cell[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Dictionary<Cell, (Cell Next, float Cost)> ways = [];
    private readonly Vector2 target;

    public Route(Vector2 target)
    {
        this.target = target;
        var open = new PriorityQueue<(Cell Cell, Cell Next), float>([((CellAt(target), CellAt(target)), 0)]);
        while (open.TryDequeue(out var way, out var cost))
        {
            var at = Centre(way.Cell);
            if (MathF.Abs(at.X) > Room.HalfWidth || at.Y is < Room.Near or > Room.Far)
                continue;
            // The queue yields the cheapest entry first, so the first way stored for a cell is its
            // best.
            if (!ways.TryAdd(way.Cell, (way.Next, cost)))
                continue;

            // Walls are dear, not barred, so cells beside them still get a way: a straight step
            // costs 0.2 in the open, 0.6 near a wall and 200 closer still.
            var toll = IsNearWall(at, LevelScene.HandRadius - Pace / 2) ? 1000 : IsNearWall(at, 0.7f) ? 3 : 1;
            foreach (var step in Steps)
            {
                var next = (way.Cell.X + step.X, way.Cell.Z + step.Z);
                open.Enqueue((next, way.Cell), cost + toll * Centre(step).Length());
            }
        }
    }

    /// <summary>The direction to take, and roughly how far there is to go.</summary>
    public (Vector2 Heading, float Distance) From(Vector2 position)
    {
        var (next, cost) = ways[CellAt(position)];
        // Looks two cells ahead; the target's cell names itself as next, so this works at the end
        // too.
        var ahead = ways[next].Next;
        return ways[ahead].Cost == 0
            ? ((target - position).Normalized, Vector2.Distance(target, position))
            : ((Centre(ahead) - position).Normalized, cost);
    }

    private static Cell CellAt(Vector2 position) =>
        ((int)MathF.Round(position.X / Pace), (int)MathF.Round(position.Y / Pace));

    private static Vector2 Centre(Cell cell) => new Vector2(cell.X, cell.Z) * Pace;

    private static bool IsNearWall(Vector2 at, float distance) =>
        App.Physics.Overlaps(
            Solid.Sphere(new Vector3(at.X, Player.CarryHeight, at.Y), distance), LayerMask.Of(Layers.Wall));
}
