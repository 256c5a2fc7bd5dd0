/*
 * Tests route finding at three levels: the whole "Paths" demo, the AstarPathfinding domain with
 * its search and steering gears, and the bare PathSeeker. A search begun in one frame delivers its
 * path in the next, which is why a Step stands between asking and reading. Working supplies a
 * domain that is ready to search, together with the seeker it needs. Status codes tell whether a
 * search was accepted, not whether a route was found.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Navigation;
using Zelkor.Feature.PathSearch;
using Zelkor.Lorvesk.Waypoint;

namespace Drowsel.Tests;

public sealed class PathSearchTests : IDisposable
{
    // The demo's hedges lie across the field at z = −2.2 and z = 1.9.
    private static readonly Vector3 Start = new(-3, 0, -3.5f), BehindTheHedge = new(-3, 0, -1.4f);
    private static readonly Vector3 DownTheLane = new(2, 0, -3.5f);

    private readonly CoreApp app = CoreApp.Demo("Paths");

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheCourierReachesAMovedFlagWithoutTouchingAnythingAndTheGuardWalksHisRound()
    {
        var courier = App.Scenes.Live<PathSeeker>().ToList().Single().Transform;
        var guard = App.Scenes.Live<Body>().ToList().Single().Transform;
        var lastPost = App.Scenes.Live<Waypoint>().ToList().Single().trPoints[^1];
        var flag = new Vector3(3, 0, 3);
        // Checked after every frame from here on. The sphere's lowest point is 0.35 − 0.15 = 0.2
        // above the courier's base, so the ground does not count as a touch.
        app.FrameEnded += () =>
            Assert.False(App.Physics.Overlaps(Solid.Sphere(courier.Position + Vector3.Up * 0.35f, 0.15f)));
        app.Run(0.5f);

        app.Tap(Camera.Main!.WorldToScreen(flag).XY);

        app.RunUntil(() => Vector3.Distance(guard.Position, lastPost.Position) < 0.2f);
        // The guard's round is awaited first; should the courier arrive sooner, he must still be
        // at the flag now.
        app.RunUntil(() => Vector3.Distance(courier.Position, flag) < 0.15f);
    }

    [Fact]
    public void SearchesAreThrottledFromTheLastSuccessAndReplacedPathsAreReleased()
    {
        var domain = Working();
        var search = domain.RequireGear<GSearchPath>();

        Assert.Equal(StatusCode.Success, search.Search(Start, DownTheLane));
        Assert.Equal(StatusCode.AlreadySearching, search.Search(Start, DownTheLane));
        Assert.Null(domain.path);
        app.Step();
        var first = domain.path!;
        Assert.Equal(2, first.Points.Count);
        Assert.Equal(StatusCode.SearchInterval, search.Search(Start, DownTheLane));

        app.Run(1.1f);
        // A search without goals is accepted but brings no path: the old one stays, and the pause
        // does not start anew, so the next search is accepted right after it.
        Assert.Equal(StatusCode.Success, search.SearchMultiTarget(Start, []));
        app.Step();
        Assert.Same(first, domain.path);
        Assert.Equal(StatusCode.Success, search.SearchMultiTarget(Start, [BehindTheHedge, DownTheLane]));
        app.Step();
        var second = domain.path!;
        // A replaced path is emptied, so whoever still holds it loses its points.
        Assert.Empty(first.Points);
        Assert.True(second.Points[^1].IsNear(DownTheLane));
        // The hedge lies between two points with the same x of −3, so the way to the nearer goal
        // makes a detour beyond x = 1.5. That is why the lane, 5 away, wins as the shorter route.
        Assert.Contains(second.WaysToGoals[0], point => point.X > 1.5f);

        domain.goSelf.DestroyNow();
        Assert.Empty(second.Points);
    }

    [Fact]
    public void TheHeadingPassesReachedPointsAndTheTurnIsLimited()
    {
        var domain = Working();
        var (steering, result) = (domain.RequireGear<GComputeDir>(), Vector3.One);
        Assert.Equal(StatusCode.NotHadPath, steering.ComputeDegY(Start, Vector3.Forward, ref result, 30));
        Assert.Equal(Vector3.One, result);
        domain.RequireGear<GSearchPath>().Search(Start, DownTheLane);
        app.Step();

        steering.ComputeDegY(Start, Vector3.Forward, ref result, 30);
        // The goal lies 90 degrees to the right, and the limit cuts the turn to 30. Index 1 means
        // that the path's first point, where the walker stands, already counts as reached.
        Assert.Equal((new Vector3(0, 30, 0), 1, false), (result, domain.indexWaypoint, domain.hasReachedEndOfPath));
        // Being 9 up must make no difference. From facing back, the way to the right is a quarter
        // turn the other way, −90, well within the limit.
        steering.ComputeDegY(Start + Vector3.Up * 9, Vector3.Back, ref result, 180);
        Assert.Equal(-90, result.Y, 0.01f);
        // The walker is 0.2 past the goal: the path counts as finished, yet the direction still
        // leads back to it.
        steering.ComputeDir(DownTheLane + Vector3.Right * 0.2f, ref result);
        Assert.True(domain.hasReachedEndOfPath && result.IsNear(Vector3.Left));
    }

    [Fact]
    public void ACutClosesTheWayForAsLongAsItIsOnAndAMaskLeavesGridsOut()
    {
        var seeker = app.Spawn(new PathSeeker()).Get<PathSeeker>();
        // Seen from above, the triangle runs from z = −9 to z = 30 and is about 1.7 wide at the
        // lane, so no way round it is left.
        var wedge = new Mesh { Vertices = [new(-1, 2, -9), new(0, 2, 30), new(1, 2, -9)], Triangles = [0, 1, 2] };
        Assert.False(Fails());
        Assert.True(Fails(grids: 2));

        var cut = app.Spawn(new MeshCut { Mesh = wedge });
        Assert.True(Fails());
        cut.Active = false;
        Assert.False(Fails());

        bool? Fails(int grids = PathSeeker.AllGrids)
        {
            // Stays null if no answer comes within the one frame, and then both Assert.True and
            // Assert.False fail.
            bool? failed = null;
            seeker.Search(Start, [DownTheLane], toAllGoals: false, path => failed = path.Failed, grids);
            app.Step();
            return failed;
        }
    }

    [Fact]
    public void ThePauseBetweenSearchesIsExactAfterDaysOfPlay()
    {
        var search = Working().RequireGear<GSearchPath>();
        // Near 600000 seconds a float moves in steps of 1/16 s, longer than a frame, so a pause
        // kept in floats could not be right to the frame.
        app.Clock.Advance(TimeSpan.FromSeconds(6e5));
        app.Step();
        search.Search(Start, DownTheLane);

        // A span measured between rounded times is off by a different amount at each moment, so a few are tried. A
        // path arrives a frame after its search begins, and the pause counts from then.
        for (var pause = 0; pause < 4; pause++)
        {
            // One frame for the path to arrive and 59 of the pause: still refused. The sixtieth
            // completes the second, and the same search is accepted.
            app.Step(1 + 59);
            Assert.Equal(StatusCode.SearchInterval, search.Search(Start, DownTheLane));
            app.Step();
            Assert.Equal(StatusCode.Success, search.Search(Start, DownTheLane));
        }
    }

    private AstarPathfinding Working()
    {
        var host = new AstarPathfindingBehaviour { domain = { settings = new() } };
        app.Spawn(new PathSeeker(), host);
        // The domain must have come to rest in its stop state before work is requested; the second
        // that follows lets the change take effect.
        app.RunUntil(host.domain.EqualsCurrentState<AstarPathfindingStateStop>);
        host.domain.RequestNextState<AstarPathfindingStateWork>();
        app.Run(1);
        return host.domain;
    }
}
