using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Min => Vector3.MinNative(A, Vector3.MinNative(B, C));

    public Vector3 Max => Vector3.MaxNative(A, Vector3.MaxNative(B, C));

    /// <summary>Along the front's normal, and twice as long as the area is large.</summary>
    public Vector3 Cross => Vector3.Cross(B - A, C - A);

    /// <summary>The normal of the side on which the point lies.</summary>
    public Vector3 NormalTowards(Vector3 point) =>
        Vector3.Normalize(Vector3.Dot(Cross, point - A) < 0 ? -Cross : Cross);

    /// <summary>How far along the ray it lies, from either side; infinity if the ray misses it.</summary>
    public float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        // A little slack, so that no ray slips between two neighbours.
        const float Slack = 1e-5f;
        var cross = Cross;
        var scale = -1 / Vector3.Dot(direction, cross);
        var moment = Vector3.Cross(origin - A, direction);
        var (u, v) = (Vector3.Dot(C - A, moment) * scale, Vector3.Dot(A - B, moment) * scale);
        var distance = Vector3.Dot(origin - A, cross) * scale;
        return u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance >= 0 ? distance : float.PositiveInfinity;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
