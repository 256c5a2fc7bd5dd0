using Engine.Rendering;
using static Zelkor.Lorvesk.Waypoint.WaypointDef;

namespace Zelkor.Lorvesk.Waypoint;

/// <summary>A path through points of the scene, for a <see cref="GTrace"/> to follow.</summary>
[SceneData]
public sealed class Waypoint : BaseBehaviour, IGizmoSource
{
    public Transform[] trPoints = [];
    public PathType pathType;

    /// <summary>Whether straight lines are laid between the points, once, when the path is ready.</summary>
    public bool drawLinesAtRuntime = true;

    public Material? matLine;
    public float lineWidth = 0.1f;

    /// <summary>Whether the gizmo is a curve. A tracer goes straight all the same.</summary>
    public bool drawCurved = true;

    // For an editor; nothing reads them while the app runs.
    public bool skipCustomNames = true;
    public SceneObject? replaceObject;

    /// <summary>Shows a curve through two or more points among this frame's gizmos.</summary>
    public static void DrawCurved(Transform[] waypoint) => DrawLines(GetCurved(waypoint));

    /// <summary>Shows a line from each point to the next among this frame's gizmos.</summary>
    public static void DrawStraight(Transform[] waypoint) =>
        DrawLines(Array.ConvertAll(waypoint, static point => point.Position));

    void IGizmoSource.DrawGizmos(Gizmos gizmos)
    {
        if (trPoints.Length == 0)
            return;

        gizmos.WireCube(trPoints[0].Position, SIZE_END_POINTS * 1.5f, COLOR_END_POINTS);
        gizmos.WireCube(trPoints[^1].Position, SIZE_END_POINTS * 1.5f, COLOR_END_POINTS);
        for (var i = 1; i < trPoints.Length - 1; i++)
        {
            var point = trPoints[i].Position;
            gizmos.WireSphere(point, RADIUS_POINTS * ComputeHandleSize(point), COLOR_LINES_AND_POINTS);
        }

        if (drawCurved && trPoints.Length >= 2)
            DrawCurved(trPoints);
        else
            DrawStraight(trPoints);
    }

    protected override void ReadyInternal()
    {
        if (!drawLinesAtRuntime)
            return;

        for (var i = 0; i < trPoints.Length - 1; i++)
        {
            Owner.Add(new SceneObject($"Line{i}")).Add(new LineRenderer
            {
                Material = matLine,
                StartWidth = lineWidth,
                EndWidth = lineWidth,
                Points = [trPoints[i].Position, trPoints[i + 1].Position],
            });
        }
    }

    private static void DrawLines(Vector3[] points)
    {
        for (var i = 1; i < points.Length; i++)
            App.Graphics.Gizmos.Line(points[i - 1], points[i], COLOR_LINES_AND_POINTS);
    }
}
