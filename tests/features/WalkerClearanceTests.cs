using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Navigation;

namespace Drowsel.Tests;

/// <summary>
/// A walker of the grid's radius that follows a returned path, sampled every few millimetres, against the true shapes
/// of thin walls, posts and cuts in random layouts.
/// </summary>
public sealed class WalkerClearanceTests : IDisposable
{
    // Metres. The field is centred on the origin, and its floor is wider than it.
    private const float Field = 6, Thickness = 0.02f, Spacing = 0.005f;

    // What float arithmetic and the overlap tests may miss by, in metres: far less than any fault worth the name.
    private const float Slack = 1e-3f;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.5f, 0.2f, 1)] // a radius under half a cell
    [InlineData(0.25f, 0.3f, 2)] // the defaults
    public void AWalkerOnAReturnedPathKeepsItsRadiusClearOfWallsPostsAndCuts(float cellSize, float radius, int seed)
    {
        var random = new SeededRandom(seed);
        var seeker = Floor();
        var (searches, answered) = (0, 0);
        for (var layout = 0; layout < 12; layout++)
        {
            var obstacles = Layout(random, cellSize);
            var grid = app.Spawn(new WalkGrid { Size = new(Field), CellSize = cellSize, WalkerRadius = radius });
            app.Step();
            for (var search = 0; search < 10; search++, searches++)
            {
                var way = Way(seeker, Anywhere(random), Anywhere(random));
                answered += way.Count > 0 ? 1 : 0;
                AssertClear(way, obstacles, radius, $"Layout {layout}");
            }

            foreach (var obstacle in obstacles)
                obstacle.Owner.DestroyNow();
            grid.DestroyNow();
        }

        // The layouts leave most places within reach of each other.
        Assert.True(answered > searches / 2, $"{answered} of {searches} answered");
    }

    [Fact]
    public void AWalkerOnAReturnedPathKeepsItsRadiusFromPillarsWhoseCellsMeetOnlyAtCorners()
    {
        // Metre cells, and pillars thin enough that only the cell that one stands in is too near it for the walker.
        const int Cells = 12;
        var random = new SeededRandom(3);
        var seeker = Floor(Cells);
        var answered = 0;
        for (var layout = 0; layout < 20; layout++)
        {
            var blocked = Slants(random, Cells);
            var pillars = blocked.Select(cell => Box(Middle(cell), new(0.3f, 2, 0.3f), 0)).ToList();
            var grid = app.Spawn(new WalkGrid { Size = new(Cells), CellSize = 1, WalkerRadius = 0.3f });
            app.Step();
            for (var search = 0; search < 10; search++)
            {
                var way = Way(seeker, OpenPoint(), OpenPoint());
                answered += way.Count > 0 ? 1 : 0;
                AssertClear(way, pillars, 0.3f, $"Layout {layout}");
            }

            foreach (var pillar in pillars)
                pillar.Owner.DestroyNow();
            grid.DestroyNow();

            // Somewhere well inside a cell that is open.
            Vector3 OpenPoint()
            {
                while (true)
                {
                    var cell = (random.Range(0, Cells), random.Range(0, Cells));
                    if (!blocked.Contains(cell))
                        return Middle(cell) + new Vector3(random.Range(-0.45f, 0.45f), 0, random.Range(-0.45f, 0.45f));
                }
            }
        }

        Assert.True(answered > 150);

        static Vector3 Middle((int X, int Z) cell) => new(cell.X - (Cells - 1) / 2f, 0, cell.Z - (Cells - 1) / 2f);
    }

    [Theory]
    [InlineData(0.5f, 0.2f, 0)] // between two rows of centres
    [InlineData(0.25f, 0.3f, 0.0625f)] // the defaults, a quarter of a cell off that line
    [InlineData(0.4f, 0f, 0.2f)] // a walker of no size
    public void AWallThinnerThanACellAcrossTheFieldStopsEveryWayOver(float cellSize, float radius, float z)
    {
        var seeker = Floor();
        var grid = app.Spawn(new WalkGrid { Size = new(Field), CellSize = cellSize, WalkerRadius = radius });
        Assert.NotEmpty(Way(seeker, new(-1, 0, -2), new(1.5f, 0, 2)));

        Wall(new(0, z), Field + 2, angle: 0);
        grid.Get<WalkGrid>().Scan();
        Assert.Empty(Way(seeker, new(-1, 0, -2), new(1.5f, 0, 2)));
    }

    [Theory]
    [InlineData(-1.75f, -0.25f, 3, 0, -0.3f, -0.1f, -0.2f, -0.4f)] // along a row's middles: 0.25 m from every corner
    [InlineData(-1.465f, 1.535f, 3, -3, -0.02f, -0.02f, -2, -2)] // on the slant, 5 cm past the corner of a cell
    public void AWayKeepsItsRadiusFromACutThatComesNearNoCornerOfTheCellsBesideIt(
        float tipX, float tipZ, float alongX, float alongZ, float startX, float startZ, float goalX, float goalZ)
    {
        // The start is in a cell that the cut passes within the radius of, with no corner of either near the other.
        var seeker = Floor();
        List<Obstacle> cut = [Sliver(new(tipX, 0, tipZ), new(alongX, alongZ))];
        app.Spawn(new WalkGrid { Size = new(Field), CellSize = 0.5f, WalkerRadius = 0.1f });

        var way = Way(seeker, new(startX, 0, startZ), new(goalX, 0, goalZ));
        Assert.NotEmpty(way);
        AssertClear(way, cut, 0.1f, "Past the cut");
    }

    [Theory]
    // Cells of a quarter metre and the usual walker, and walls one cell thick through a row of cells' middles: gaps
    // centred on a cell's middle (an odd multiple of an eighth of a metre, the field being even) or on a line between
    // cells.
    [InlineData(0.25f, 0.3f, 0.25f, 0, 0.9f, 0.125f)]
    [InlineData(0.25f, 0.3f, 0.25f, 0, 0.9f, 0f)]
    [InlineData(0.25f, 0.3f, 0.25f, 0, 1f, 0.125f)]
    [InlineData(0.25f, 0.3f, 0.25f, 0, 1f, 0f)]
    [InlineData(0.25f, 0.3f, 0.25f, 0, 1.2f, 0.125f)]
    [InlineData(0.25f, 0.3f, 0.25f, 0, 1.2f, 0f)]
    [InlineData(1f, 0.1f, 1f, 0, 1f, -2.5f, 2.5f)] // a gap of one metre cell at each end, and a thin walker
    // Thin walls on the slant, which cross cells at every angle to their sides; on metre cells such a wall closes none.
    [InlineData(1f, 0.1f, Thickness, 45, 1.5f, 0f)]
    [InlineData(0.25f, 0.3f, Thickness, 45, 1f, 0.1f)]
    public void AWayLeadsThroughAGapThatTheWalkerFitsByACellWhereverItFallsAndKeepsItsRadiusFromTheWall(
        float cellSize, float radius, float thickness, float angle, float width, params float[] gaps)
    {
        var seeker = Floor();
        app.Spawn(new WalkGrid { Size = new(Field), CellSize = cellSize, WalkerRadius = radius });
        var (through, along) = (new Vector2(0, cellSize / 2), (Quaternion.Euler(0, angle, 0) * Vector3.Right).XZ);
        var across = new Vector2(-along.Y, along.X);
        List<Obstacle> walls = [];
        var end = -Field;
        foreach (var middle in gaps.Append(2 * Field))
        {
            var length = middle - width / 2 - end;
            walls.Add(Wall(through + along * (end + length / 2), length, angle, thickness));
            end = middle + width / 2;
        }

        // Through the first gap on the slant, which passes a side of a narrow gap nearer than the radius.
        var start = through + along * gaps[0] - across * 1.8f;
        var goal = through + along * (gaps[0] + 0.5f) + across * 1.8f;
        var way = Way(seeker, new(start.X, 0, start.Y), new(goal.X, 0, goal.Y));
        Assert.True(way.Count > 0, "No way through");
        Assert.True(way[0].XZ.IsNear(start) && way[^1].XZ.IsNear(goal), $"From {way[0]} to {way[^1]}");
        AssertClear(way, walls, radius, "Through the gap");
    }

    [Fact]
    public void AWayRunsFromTheStartToTheGoalWhereTheWalkerHasRoomAndOtherwiseFromAndToTheNearestOpenCell()
    {
        // Metre cells, whose middles lie at odd multiples of half a metre: a block on one cell, and two more on the
        // cells beside the corner cell at the left front, meeting at their own corners.
        var seeker = Floor();
        app.Spawn(new WalkGrid { Size = new(Field), CellSize = 1, WalkerRadius = 0.1f });
        Box(new(0.5f, 0, 0.5f), new(1, 2, 1), 0);
        Box(new(-1.5f, 0, -2.5f), new(1, 2, 1), 0);
        Box(new(-2.5f, 0, -1.5f), new(1, 2, 1), 0);
        var (beside, faraway) = (new Vector3(1.3f, 0, 0.6f), new Vector3(-1.5f, 0, 2.5f));

        AssertEnds(Way(seeker, beside, faraway), beside, faraway);
        AssertEnds(Way(seeker, faraway, beside), faraway, beside);

        // A walker that would touch the block, and a point within it, are taken to the middle of the nearest open cell.
        var (touching, inside) = (new Vector3(1.05f, 0, 0.5f), new Vector3(0.7f, 0, 0.55f));
        var nearestOpen = new Vector3(1.5f, 0, 0.5f);
        AssertEnds(Way(seeker, touching, faraway), nearestOpen, faraway);
        AssertEnds(Way(seeker, faraway, inside), faraway, nearestOpen);

        // The corner cell is open, but no way leads out of it.
        var cornered = new Vector3(-2.6f, 0, -2.4f);
        Assert.Empty(Way(seeker, cornered, faraway));
        Assert.Empty(Way(seeker, faraway, cornered));

        static void AssertEnds(IReadOnlyList<Vector3> way, Vector3 first, Vector3 last) => Assert.True(
            way.Count > 0 && way[0].IsNear(first) && way[^1].IsNear(last),
            $"Expected a way from {first} to {last}: {string.Join(' ', way)}");
    }

    private PathSeeker Floor(float size = Field + 2)
    {
        app.Spawn(new BoxCollider { Center = Vector3.Down / 2, Size = new(size, 1, size) });
        return app.Spawn(new PathSeeker()).Get<PathSeeker>();
    }

    private IReadOnlyList<Vector3> Way(PathSeeker seeker, Vector3 start, Vector3 goal)
    {
        IReadOnlyList<Vector3> way = [];
        seeker.Search(start, goal, path => way = [.. path.Points]);
        app.Step();
        return way;
    }

    private static void AssertClear(IReadOnlyList<Vector3> way, List<Obstacle> obstacles, float radius, string where)
    {
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            var (at, nearest) = Closest(obstacles, from.XZ, to.XZ);
            Assert.True(
                nearest.Clearance(at) >= radius - Slack,
                $"{where}: from {from} to {to}, {nearest.Clearance(at)} m from {nearest} at {at}");
        }
    }

    /// <summary>Walls at any angle or between two rows of centres; square and round posts; a cut.</summary>
    private List<Obstacle> Layout(SeededRandom random, float cellSize)
    {
        List<Obstacle> obstacles = [];
        for (var wall = 0; wall < 3; wall++)
        {
            var (middle, length) = (Anywhere(random).XZ, random.Range(1f, 2.5f));
            if (random.Value < 0.5f)
            {
                // Cells' middles lie half a cell off the multiples of a cell, as the field is even.
                var snapped = Vector2.Round(middle / cellSize) * cellSize;
                obstacles.Add(random.Value < 0.5f
                    ? Wall(middle with { Y = snapped.Y }, length, angle: 0)
                    : Wall(middle with { X = snapped.X }, length, angle: 90));
            }
            else
            {
                obstacles.Add(Wall(middle, length, random.Range(0f, 180f)));
            }
        }

        for (var post = 0; post < 4; post++)
        {
            var at = Anywhere(random);
            if (random.Value < 0.5f)
            {
                var side = random.Range(0.04f, 0.25f);
                obstacles.Add(Box(at, new(side, 2, side), random.Range(0f, 90f)));
            }
            else
            {
                var round = new CapsuleCollider
                {
                    Radius = random.Range(0.02f, 0.12f),
                    Height = 2,
                    Center = Vector3.Up,
                };
                obstacles.Add(new Post(Place(at, 0, round), round.Radius));
            }
        }

        obstacles.Add(Sliver(Anywhere(random), random.OnUnitSphere.XZ.Normalized * random.Range(1f, 2f)));
        return obstacles;
    }

    /// <summary>A cut that narrows from the wall's thickness at one end to nothing at the other.</summary>
    private Obstacle Sliver(Vector3 tip, Vector2 along)
    {
        var end = tip + new Vector3(along.X, 0, along.Y);
        Vector3[] corners = [tip, end, end + new Vector3(-along.Y, 0, along.X).Normalized * Thickness];
        var cut = app.Spawn(new MeshCut { Mesh = new Mesh { Vertices = corners, Triangles = [0, 1, 2] } });
        return new Cut(cut, Array.ConvertAll(corners, static corner => corner.XZ));
    }

    /// <summary>Cells on the slant, which meet only at corners, and a few cells more.</summary>
    private static HashSet<(int X, int Z)> Slants(SeededRandom random, int cells)
    {
        var blocked = new HashSet<(int X, int Z)>();
        for (var wall = 0; wall < 4; wall++)
        {
            var (x, z, slant) = (random.Range(0, cells), random.Range(0, cells), random.Value < 0.5f ? 1 : -1);
            for (var length = random.Range(3, 8); length > 0; length--, x++, z += slant)
                blocked.Add((x, z));
        }

        for (var single = 0; single < 6; single++)
            blocked.Add((random.Range(0, cells), random.Range(0, cells)));
        blocked.RemoveWhere(cell => cell.X >= cells || cell.Z < 0 || cell.Z >= cells);
        return blocked;
    }

    private Obstacle Wall(Vector2 middle, float length, float angle, float thickness = Thickness) =>
        Box(new(middle.X, 0, middle.Y), new(length, 2, thickness), angle);

    private Obstacle Box(Vector3 at, Vector3 size, float angle) =>
        new Block(Place(at, angle, new BoxCollider { Size = size, Center = Vector3.Up }), size.XZ / 2);

    private SceneObject Place(Vector3 at, float angle, Collider collider) =>
        App.Scenes.Spawn(new SceneObject { Position = at, Angles = new(0, angle, 0), Components = [collider] });

    private static Vector3 Anywhere(SeededRandom random) =>
        new(random.Range(-Field / 2, Field / 2), 0, random.Range(-Field / 2, Field / 2));

    /// <summary>The point of the segment that comes nearest to any obstacle, and that obstacle.</summary>
    private static (Vector2 At, Obstacle Nearest) Closest(List<Obstacle> obstacles, Vector2 from, Vector2 to)
    {
        var (best, at, nearest) = (float.PositiveInfinity, from, obstacles[0]);
        var samples = (int)MathF.Ceiling(Vector2.Distance(from, to) / Spacing);
        for (var i = 0; i <= samples; i++)
        {
            var point = Vector2.Lerp(from, to, samples == 0 ? 0 : i / (float)samples);
            foreach (var obstacle in obstacles)
            {
                if (obstacle.Clearance(point) < best)
                    (best, at, nearest) = (obstacle.Clearance(point), point, obstacle);
            }
        }

        return (at, nearest);
    }

    /// <summary>
    /// Something that stands from the floor to above the walker's head, so that the room a walker has beside it is
    /// the distance between their outlines seen from above.
    /// </summary>
    private abstract record Obstacle(SceneObject Owner)
    {
        /// <summary>Metres from a point on the ground to the outline, seen from above; 0 inside.</summary>
        public abstract float Clearance(Vector2 point);
    }

    private sealed record Block(SceneObject Owner, Vector2 HalfSize) : Obstacle(Owner)
    {
        public override float Clearance(Vector2 point)
        {
            var local = Owner.Transform.InverseTransformPoint(new(point.X, 1, point.Y)).XZ;
            return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length();
        }
    }

    private sealed record Post(SceneObject Owner, float Radius) : Obstacle(Owner)
    {
        public override float Clearance(Vector2 point) =>
            MathF.Max(Vector2.Distance(point, Owner.Transform.Position.XZ) - Radius, 0);
    }

    private sealed record Cut(SceneObject Owner, Vector2[] Corners) : Obstacle(Owner)
    {
        public override float Clearance(Vector2 point)
        {
            var (a, b, c) = (Corners[0], Corners[1], Corners[2]);
            var sides = (Side(a, b), Side(b, c), Side(c, a));
            if ((sides.Item1 >= 0 && sides.Item2 >= 0 && sides.Item3 >= 0)
                || (sides.Item1 <= 0 && sides.Item2 <= 0 && sides.Item3 <= 0))
                return 0;
            return MathF.Min(ToEdge(a, b), MathF.Min(ToEdge(b, c), ToEdge(c, a)));

            float Side(Vector2 from, Vector2 to) => Vector2.Cross(to - from, point - from);

            float ToEdge(Vector2 from, Vector2 to)
            {
                var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
                return Vector2.Distance(point, Vector2.Lerp(from, to, along));
            }
        }
    }
}
