namespace Zelkor.Lorvesk.Waypoint;

/// <summary>How a path looks among the gizmos, and the curve through its points.</summary>
public static class WaypointDef
{
    public const float RADIUS_POINTS = 0.4f;

    public static readonly Vector3 SIZE_END_POINTS = new(0.7f);
    public static readonly Color COLOR_END_POINTS = Color.Magenta, COLOR_LINES_AND_POINTS = Color.Cyan;

    private const int SamplesPerControlPoint = 10;

    /// <summary>The scale of a point's gizmo, which is the same wherever the point lies.</summary>
    public static float ComputeHandleSize(Vector3 pos) => 1;

    /// <inheritdoc cref="GetCurved(Vector3[])"/>
    public static Vector3[] GetCurved(Transform[] waypoints) =>
        GetCurved(Array.ConvertAll(waypoints, static point => point.Position));

    /// <summary>Samples of a smooth curve through two or more points, from the first to the last.</summary>
    public static Vector3[] GetCurved(Vector3[] waypoints)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(waypoints.Length, 2);
        Vector3[] control = [waypoints[1], .. waypoints, waypoints[^1]];
        var samples = control.Length * SamplesPerControlPoint;
        return [.. Enumerable.Range(0, samples + 1).Select(i => GetPoint(control, (float)i / samples))];
    }

    /// <summary>The Catmull-Rom spline, from the second control point at 0 to the last but one at 1.</summary>
    public static Vector3 GetPoint(Vector3[] gizmoPoints, float t)
    {
        var along = (gizmoPoints.Length - 3) * t;
        var first = Math.Min((int)MathF.Floor(along), gizmoPoints.Length - 4);
        var f = along - first;
        var (a, b, c, d) = (gizmoPoints[first], gizmoPoints[first + 1], gizmoPoints[first + 2], gizmoPoints[first + 3]);
        return 0.5f * (2 * b + f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * b - a - 3 * c + d))));
    }
}
