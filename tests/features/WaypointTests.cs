/*
 * Checks how a tracer walks a path of waypoints, how the curve through them is computed and how
 * the path is drawn. StartPath spawns the corner objects and the Waypoint. StartTracer builds on
 * it with a small domain whose Host supplies the states and whose GStep gear passes fixed updates
 * on to GTrace. The tests then advance the shared app and compare positions, headings and pixels
 * with Corners.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor;
using Zelkor.Lorvesk.Waypoint;

namespace Drowsel.Tests;

public sealed class WaypointTests : IDisposable
{
    /// <summary>
    /// The heights differ on purpose: the tracer is expected to ignore Y, while the curve and the
    /// drawn lines use it.
    /// </summary>
    private static readonly Vector3[] Corners = [new(0, 0, 0), new(0, 3, 2), new(2, 0, 2)];

    private readonly CoreApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(PathType.Pingpong, "1 2 1 0 1")]
    [InlineData(PathType.Loop, "1 2 0 1 2")]
    [InlineData(PathType.OneWay, "1 2")]
    public void ATracerVisitsThePointsOnTheLevelAndFacingForward(PathType type, string visits)
    {
        var tracer = StartTracer(type);
        var (gear, self) = (tracer.RequireGear<GTrace>(), tracer.TrWaypointTracer);
        foreach (var index in visits.Split(' ').Select(int.Parse))
        {
            // Taken before the run, because currentIndex moves on when the next point is reached.
            // Y is dropped, so the leg from corner 0 to corner 1 is 2 units long and not the root
            // of 13.
            var way = (Corners[index] - Corners[gear.currentIndex]) with { Y = 0 };
            app.Run(1.5f);
            // The tracer gets 1.5 seconds to turn. The shortest leg takes 2, so it is still under
            // way here.
            Assert.InRange(Vector3.Angle(way, self.Forward), 0, 3);

            var frames = app.RunUntil(() => gear.currentIndex == index);
            // At one unit per second the length of a leg equals its time: the 1.5 seconds already
            // run plus the frames counted, at 60 a second.
            Assert.Equal(way.Length(), 1.5f + frames / 60f, 0.1f);
            Assert.InRange(Vector3.Distance(Corners[index] with { Y = 0 }, self.Position), 0, 0.05f);
        }

        var reached = self.Position;
        app.Run(1);
        // A one-way tracer rests at its last point. The others go on for another second and so for
        // one unit.
        Assert.Equal(type == PathType.OneWay ? 0 : 1, Vector3.Distance(reached, self.Position), 0.05f);
    }

    [Fact]
    public void ATracerKeepsFallingAndNeedsTwoPoints()
    {
        var tracer = StartTracer(PathType.OneWay);
        tracer.RbWaypointTracer.UseGravity = true;
        app.Run(1);
        Assert.InRange(tracer.RbWaypointTracer.Velocity.Y, -10, -9);

        tracer.Waypoint.trPoints = tracer.Waypoint.trPoints[..1];
        app.Step();
        // The exception is thrown inside a frame, so it is collected from the app and not with
        // Assert.Throws around the step.
        app.TakeFault<ArgumentOutOfRangeException>();
    }

    [Fact]
    public void TheCurvePassesThroughItsPointsAndBendsBetweenThem()
    {
        var curve = WaypointDef.GetCurved(Corners);

        Assert.Equal(51, curve.Length);
        Assert.Equal(Corners, [curve[0], curve[25], curve[50]], static (a, b) => a.IsNear(b));
        // Index 5 of 25 is a fifth of the first leg. The value matches a Catmull-Rom curve that
        // takes the second corner as the missing point before the first: x = (-2 * 0.04 + 2 *
        // 0.008) / 2 = -0.032.
        Assert.True(curve[5].IsNear(new Vector3(-0.032f, 0.312f, 0.176f)), $"{curve[5]}");
        Assert.Throws<ArgumentOutOfRangeException>(() => WaypointDef.GetCurved(Corners[..1]));
    }

    [Fact]
    public void APathShowsItsLinesAndToAGizmoCameraItsEnds()
    {
        var camera = new Camera();
        app.Spawn(camera).Transform.Position = new Vector3(1, 1, -6);
        var path = StartPath(PathType.None);

        var picture = app.Screenshot();
        Assert.Equal(["Line0", "Line1"], path.Owner.Children.Select(static line => line.Name));
        Assert.Equal(Color.Red, picture.At(camera, (Corners[1] + Corners[2]) / 2));
        // With no blue here, the blue in both colours sought below can come only from the gizmos.
        Assert.DoesNotContain(picture.Pixels, static pixel => pixel.B > 0);

        camera.ShowsGizmos = true;
        var pixels = app.Screenshot().Pixels;
        Assert.Contains(pixels, static pixel => pixel is { R: > 100, G: 0, B: > 100 });
        Assert.Contains(pixels, static pixel => pixel is { R: 0, G: > 100, B: > 100 });
    }

    private Waypoint StartPath(PathType type) => app.Start(new Waypoint
    {
        pathType = type,
        matLine = Material.Unlit(Color.Red),
        trPoints = [.. Corners.Select(static at => App.Scenes.Spawn(new SceneObject { Position = at }).Transform)],
    });

    private Tracer StartTracer(PathType type)
    {
        // The nested initializer sets Waypoint on the domain that Host already has and does not
        // replace it. The path therefore exists before the host starts.
        var host = app.Start(new Host { domain = { Waypoint = StartPath(type) } });
        host.Owner.Add(new Body { UseGravity = false });
        host.Owner.Add(new SphereCollider());
        host.domain.AddGear<GTrace>();
        host.domain.AddGear<GStep>();
        return host.domain;
    }

    private sealed class Tracer : BaseDomain, IWaypointTracer
    {
        public Transform TrWaypointTracer => goSelf.Transform;

        /// <summary>
        /// Looked up at each access, which lets StartTracer add the Body after the host has
        /// started.
        /// </summary>
        public Body RbWaypointTracer => goSelf.Get<Body>();

        public Waypoint Waypoint { get; set; } = null!;
    }

    private sealed class Host : DomainBehaviour<Tracer, Awake, Ready, Destroyed>;

    private sealed class Awake : DomainStateAwake<Tracer>;

    private sealed class Ready : DomainState<Tracer>;

    private sealed class Destroyed : DomainStateDestroy<Tracer>;

    private sealed class GStep : Gear<Tracer>, IGFixedUpdate
    {
        public void FixedUpdate() => domain.RequireGear<GTrace>().FixedUpdate();
    }
}
