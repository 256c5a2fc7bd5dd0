namespace Zelkor.Lorvesk.Waypoint;

/// <summary>Where a tracer goes on to when it has reached a point.</summary>
public enum PathType
{
    /// <summary>It keeps to the second point.</summary>
    None,

    /// <summary>It stops at the last point.</summary>
    OneWay,
    Loop,
    Pingpong,
}
