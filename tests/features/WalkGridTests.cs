using Engine.Physics;
using Zelkor.Feature.Navigation;

namespace Drowsel.Tests;

public sealed class WalkGridTests : IDisposable
{
    private const int Cells = 12;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AWalkerOnASmoothedPathKeepsOutOfBlockedCellsEvenWhereTheyMeetOnlyAtCorners()
    {
        var random = new SeededRandom(3);
        app.Spawn(new BoxCollider { Center = Vector3.Down / 2, Size = new(Cells, 1, Cells) });
        var seeker = app.Spawn(new PathSeeker()).Get<PathSeeker>();
        var answered = 0;
        for (var layout = 0; layout < 20; layout++)
        {
            var blocked = Layout(random);

            // Thin enough that only the cell that a pillar stands in is too close to it for the walker.
            var size = new Vector3(0.3f, 2, 0.3f);
            var pillars = app.Spawn([.. blocked.Select(cell => new BoxCollider { Center = World(cell), Size = size })]);
            var grid = app.Spawn(new WalkGrid { Size = new(Cells), CellSize = 1, WalkerRadius = 0.3f });
            app.Step();
            for (var search = 0; search < 10; search++)
            {
                IReadOnlyList<Vector3> way = [];
                seeker.Search(OpenPoint(blocked, random), OpenPoint(blocked, random), path => way = [.. path.Points]);
                app.Step();

                answered += way.Count > 0 ? 1 : 0;
                foreach (var (from, to) in way.Zip(way.Skip(1)))
                {
                    var touched = blocked.Where(cell => Touches(Cell(from), Cell(to), cell)).ToList();
                    Assert.True(touched is [], $"From {from} to {to} past closed cells {string.Join(' ', touched)}");
                }
            }

            pillars.DestroyNow();
            grid.DestroyNow();
        }

        Assert.True(answered > 150);
    }

    /// <summary>Walls on the slant, whose cells meet only at corners, and a few cells more.</summary>
    private static HashSet<(int X, int Z)> Layout(SeededRandom random)
    {
        var blocked = new HashSet<(int X, int Z)>();
        for (var wall = 0; wall < 4; wall++)
        {
            var (x, z, slant) = (random.Range(0, Cells), random.Range(0, Cells), random.Value < 0.5f ? 1 : -1);
            for (var length = random.Range(3, 8); length > 0; length--, x++, z += slant)
                blocked.Add((x, z));
        }

        for (var single = 0; single < 6; single++)
            blocked.Add((random.Range(0, Cells), random.Range(0, Cells)));
        blocked.RemoveWhere(static cell => cell.X >= Cells || cell.Z is < 0 or >= Cells);
        return blocked;
    }

    /// <summary>Somewhere well inside a cell that is open.</summary>
    private static Vector3 OpenPoint(HashSet<(int X, int Z)> blocked, SeededRandom random)
    {
        while (true)
        {
            var cell = (random.Range(0, Cells), random.Range(0, Cells));
            if (!blocked.Contains(cell))
                return World(cell) + new Vector3(random.Range(-0.45f, 0.45f), 0, random.Range(-0.45f, 0.45f));
        }
    }

    /// <summary>The middle of a cell of the grid, which is centred on the world's origin.</summary>
    private static Vector3 World((int X, int Z) cell) => new(cell.X - (Cells - 1) / 2f, 0, cell.Z - (Cells - 1) / 2f);

    private static Vector2 Cell(Vector3 world) => world.XZ + new Vector2((Cells - 1) / 2f);

    /// <summary>Whether the segment meets the cell's square, edges and corners included.</summary>
    private static bool Touches(Vector2 from, Vector2 to, (int X, int Z) cell)
    {
        // Clips the segment to the square, one axis at a time.
        // A hair wider, so that a corner that is only just passed counts.
        var (enter, leave, middle) = (0f, 1f, new Vector2(cell.X, cell.Z));
        var (min, max) = (middle - new Vector2(0.5001f), middle + new Vector2(0.5001f));
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, move) = (from[axis], to[axis] - from[axis]);
            if (move == 0)
            {
                if (start < min[axis] || start > max[axis])
                    return false;
                continue;
            }

            var (a, b) = ((min[axis] - start) / move, (max[axis] - start) / move);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave;
    }
}
