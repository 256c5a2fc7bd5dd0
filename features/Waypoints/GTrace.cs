using Engine.Physics;

namespace Zelkor.Lorvesk.Waypoint;

/// <summary>A domain whose body a <see cref="GTrace"/> can move along a path.</summary>
public interface IWaypointTracer : IBaseDomain
{
    Transform TrWaypointTracer { get; }

    Body RbWaypointTracer { get; }

    /// <summary>The path, of at least two points.</summary>
    Waypoint Waypoint { get; }
}

/// <summary>Pushes a body from point to point, level and at one unit a second, and turns it the way it goes.</summary>
public sealed class GTrace : Gear<IWaypointTracer>
{
    private const float TurnRate = 6;

    public int currentIndex, nextIndex, indexDirection;

    /// <summary>One step along the path. The domain calls it from its own physics-step work.</summary>
    public void FixedUpdate()
    {
        var (tracer, body, trPoints) = (domain.TrWaypointTracer, domain.RbWaypointTracer, domain.Waypoint.trPoints);
        ArgumentOutOfRangeException.ThrowIfLessThan(trPoints.Length, 2);

        // Only a one-way path has an end.
        if (nextIndex >= trPoints.Length)
        {
            body.Velocity = body.Velocity with { X = 0, Z = 0 };
            return;
        }

        var self = tracer.Position;
        var start = trPoints[currentIndex].Position with { Y = self.Y };
        var end = trPoints[nextIndex].Position with { Y = self.Y };
        var (heading, turn) = ((end - self).Normalized, App.Time.Delta * TurnRate);
        body.Velocity = heading with { Y = body.Velocity.Y };
        if (heading != Vector3.Zero)
            tracer.Rotation = Quaternion.Mix(tracer.Rotation, Quaternion.LookRotation(heading), turn);
        if (CheckArrival(self, start, end))
            SetNextPoint();
    }

    /// <summary>Whether the tracer is as far from a stretch's start as its end is.</summary>
    public bool CheckArrival(Vector3 selfPos, Vector3 startPos, Vector3 endPos) =>
        Vector3.Distance(selfPos, startPos) >= Vector3.Distance(endPos, startPos);

    public void SetNextPoint()
    {
        var (type, count) = (domain.Waypoint.pathType, domain.Waypoint.trPoints.Length);
        if (type == PathType.None)
            return;

        currentIndex = nextIndex;
        nextIndex += indexDirection;
        if (type == PathType.Loop)
            nextIndex %= count;
        else if (type == PathType.Pingpong && (nextIndex < 0 || nextIndex >= count))
            (nextIndex, indexDirection) = (currentIndex - indexDirection, -indexDirection);
    }

    protected override void EnterGear() => (currentIndex, nextIndex, indexDirection) = (0, 1, 1);
}
