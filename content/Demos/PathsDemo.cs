/*
 * Puts two walkers on one stage: a courier whose goal follows the touch, and a guard led along
 * four posts. Build wires the scene up and hosts this domain on the guard, with Work as its state.
 * Entering Work adds the gear that traces the waypoints and GRun, which passes touches on to the
 * courier and physics steps on to the tracer.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Engine.Physics;
using Engine.Rendering;
using Zelkor;
using Zelkor.Lorvesk.Waypoint;

namespace Drowsel.Content.Demos;

/// <summary>A courier who finds a way round obstacles, and a guard who keeps to a round of waypoints.</summary>
internal sealed class PathsDemo : BaseDomain, IWaypointTracer
{
    [SceneData] public Courier courier = null!;

    public Transform TrWaypointTracer => goSelf.Transform;

    /// <summary>
    /// Looked up on the guard at each call, so the guard must carry a body.
    /// </summary>
    public Body RbWaypointTracer => goSelf.Get<Body>();

    [SceneData] public Waypoint Waypoint { get; set; } = null!;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Touch to move the flag", width: 9, pitch: 58, focus: new(0, 0, -1.4f));
        stage.Label("Waypoints", new(0, 0, -8.4f));

        var errands = Courier.Build(new(7.6f, 9), new(2.4f, 0, 3.6f), new(-2.8f, 0, -3.6f));
        // The order is that of the route, along three sides of a rectangle; the guard starts at
        // the first post.
        SceneObject[] posts = [Post(-2.5f, -7.6f), Post(-2.5f, -5.6f), Post(2.5f, -5.6f), Post(2.5f, -7.6f)];
        var round = new Waypoint
        {
            trPoints = Array.ConvertAll(posts, static post => post.Transform),
            pathType = PathType.Pingpong,
            matLine = Material.Unlit(Palette.Azure),
        };
        var guard = Scenery.Figure(Palette.Azure).Build("Guard").Placed(posts[0].Transform.LocalPosition);
        guard.Layer = Layers.Human;
        guard.Add(new Body { Freeze = Freeze.Rotation });
        // The sphere's lowest point is the guard's origin, at his feet. Without friction the
        // ground doesn't hold him back, and the frozen rotation keeps him from rolling.
        guard.Add(new SphereCollider { Radius = 0.26f, Center = new(0, 0.26f, 0), Material = new() { Friction = 0 } });
        guard.Add(new DemoHost<PathsDemo, Work>
        {
            domain = { Waypoint = round, courier = errands.FindInChildren<Courier>()! },
        });
        return stage.With(
            Maze().Build("Maze"), errands, new SceneObject("Round") { Components = [round], Children = posts }, guard);
    }

    /// <summary>
    /// The hedges leave gaps at opposite ends, x 1.5 to 3.9 and x −3.9 to −1.5, so the way between
    /// them is a zigzag.
    /// </summary>
    private static Model Maze() => new Model()
        .Box((7.8f, 0.02f, 9.2f), (0, 0, 0), Palette.Mint, bevel: 0)
        .Add(Hedge(5.4f), at: (-1.2f, 0, -2.2f))
        .Add(Hedge(5.4f), at: (1.2f, 0, 1.9f))
        .Add(Clutter.CardboardBox(0.9f), at: (0.9f, 0, -0.3f)).Turned(y: 20)
        .Add(Clutter.CardboardBox(0.7f), at: (-0.2f, 0, 3.2f)).Turned(y: -15)
        .Add(Clutter.Plant(), at: (-3, 0, -0.6f));

    private static Model Hedge(float length) =>
        new Model().Cushion((length, 0.7f, 0.6f), (0, 0.35f, 0), Palette.Fern, radius: 0.15f).Solid();

    private static SceneObject Post(float x, float z) => new("Post")
    {
        Position = new(x, 0.06f, z),
        Children = [new Model().Cylinder(0.22f, 0.1f, (0, 0, 0), Palette.Azure, bevel: 0.02f).Build()],
    };

    private sealed class Work : DomainState<PathsDemo>
    {
        public override void Enter()
        {
            // GRun requires this gear in every physics step, so it has to be present as long as
            // GRun is.
            domain.AddGear<GTrace>();
            domain.AddGear<GRun>();
        }
    }

    private sealed class GRun : Gear<PathsDemo>, IGUpdate, IGFixedUpdate
    {
        public void Update()
        {
            if (DemoStage.Touched() is { } point)
                domain.courier.Goal.Position = point;
        }

        /// <summary>
        /// Hands the physics step on to the tracer, which moves the guard.
        /// </summary>
        public void FixedUpdate() => domain.RequireGear<GTrace>().FixedUpdate();
    }
}
