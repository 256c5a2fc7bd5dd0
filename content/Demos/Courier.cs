/*
 * Builds a walker, its flags and a grid, and sends the walker round the flags in order. Each frame
 * Update makes sure that the path search is working, lets Follow take a step along the current
 * path, and then asks for a path from the new position to Goal. At the end of a path Follow raises
 * errand, which moves Goal to the next flag, and notes the path in finished so that it is not
 * walked again while the next is awaited.
 */
using Drowsel.Content.Modelling;
using Engine.Rendering;
using Zelkor.Feature.Navigation;
using Zelkor.Feature.PathSearch;

namespace Drowsel.Content.Demos;

/// <summary>Walks from flag to flag by the path search, and shows the way ahead as a line.</summary>
internal sealed class Courier : Behaviour, IUpdate
{
    private const float Speed = 1.8f, TurnDegreesPerSecond = 540, LineWidth = 0.09f;

    [SceneData] public Transform[] flags = [];

    /// <summary>
    /// It only grows, and Goal wraps it round: with three flags, errand 4 means flags[1].
    /// </summary>
    private int errand;
    private WalkPath? finished;

    /// <summary>The flag that it is making for.</summary>
    public Transform Goal => flags[errand % flags.Length];

    /// <summary>A courier, a grid for it to walk on, and its flags. It starts at the last of them.</summary>
    public static SceneObject Build(Vector2 field, params Vector3[] stops)
    {
        var flags = Array.ConvertAll(stops, Flag);
        // Needs at least one stop. Starting at the last makes the first errand, to flags[0], a
        // real walk when there are several.
        var walker = Scenery.Figure(Palette.Tomato).Build("Courier").Placed(stops[^1]);
        walker.Add(new LineRenderer
        {
            Material = Material.Unlit(Palette.Tomato),
            StartWidth = LineWidth,
            EndWidth = LineWidth,
        });
        walker.Add(new PathSeeker());
        walker.Add(new AstarPathfindingBehaviour
        {
            domain = { settings = new() { intervalTimeSearchForPath = 0.3f, distMinToWaypoint = 0.08f } },
        });
        walker.Add(new Courier { flags = Array.ConvertAll(flags, static flag => flag.Transform) });
        var grid = new WalkGrid { Size = field, CellSize = 0.2f, Layers = LayerMask.Of(Layers.Default) };
        return new SceneObject("Errands") { Components = [grid], Children = [walker, .. flags] };
    }

    public void Update()
    {
        var search = Get<AstarPathfindingBehaviour>().domain;
        if (search.EqualsCurrentState<AstarPathfindingStateStop>())
            search.RequestNextState<AstarPathfindingStateWork>();
        // The request above need not take effect at once, so the gears are left alone until the
        // state has changed.
        if (!search.EqualsCurrentState<AstarPathfindingStateWork>())
            return;

        Follow(search);
        // Comes after Follow, so that it uses the new position and, at a flag, the new goal.
        search.RequireGear<GSearchPath>().Search(Transform.Position, Goal.Position);
    }

    private static SceneObject Flag(Vector3 at) => new Model()
        .Cylinder(0.45f, 0.03f, (0, 0.015f, 0), Palette.Paper)
        .Rod(0.03f, (0.35f, 0, 0.2f), (0.35f, 1.4f, 0.2f), Palette.Walnut)
        .Box((0.55f, 0.42f, 0.04f), (0.63f, 1.17f, 0.2f), Palette.Lime)
        .Build("Flag")
        .Placed(at);

    private void Follow(AstarPathfinding search)
    {
        if (search.path is not { } path || path == finished)
            return;

        var (steering, heading, turn) = (search.RequireGear<GComputeDir>(), Vector3.Zero, Vector3.Zero);
        steering.ComputeDir(Transform.Position, ref heading);
        // Limits the turn to this frame's share: 9 degrees at 60 frames a second.
        steering.ComputeDegY(Transform.Position, Transform.Forward, ref turn, TurnDegreesPerSecond * App.Time.Delta);
        Transform.Position += heading * Speed * App.Time.Delta;
        Transform.Rotation *= Quaternion.Euler(turn);
        if (search.hasReachedEndOfPath)
            (finished, errand) = (path, errand + 1);

        // The line's array is kept for as long as the same points lie ahead.
        var (line, passed) = (Get<LineRenderer>(), search.indexWaypoint);
        // One point for the courier and one for each waypoint left: with 8 points and 3 passed, 6
        // in all.
        if (line.Points.Length != path.Points.Count - passed + 1)
            line.Points = new Vector3[path.Points.Count - passed + 1];
        // The first point follows the courier, so the line is filled afresh each frame, and it is
        // lifted to keep it off the floor.
        for (var i = 0; i < line.Points.Length; i++)
            line.Points[i] = (i == 0 ? Transform.Position : path.Points[passed + i - 1]) + Vector3.Up * LineWidth;
    }
}
