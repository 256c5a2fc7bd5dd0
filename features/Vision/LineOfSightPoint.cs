namespace Zelkor.Lorvesk;

/// <summary>A corner of a <see cref="LineOfSightVision"/>'s fan.</summary>
public readonly struct LineOfSightPoint(Vector3 hitPoint, float radian)
{
    /// <summary>In the watcher's own space, at height 0.</summary>
    public readonly Vector3 vertex = hitPoint with { Y = 0 };

    /// <summary>Grows clockwise along the fan and never wraps; straight ahead is a quarter turn.</summary>
    public readonly float radian = radian;
}
