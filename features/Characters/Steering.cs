namespace Zelkor.Feature.Characters;

/// <summary>Turns stick input into directions in the world, for both kinds of character.</summary>
internal static class Steering
{
    /// <summary>
    /// The move, at most 1 long, and the camera's heading, both at right angles to <paramref name="up"/>.
    /// </summary>
    public static (Vector3 Move, Vector3 Heading) Resolve(float forward, float right, Quaternion camera, Vector3 up)
    {
        var heading = (camera * Vector3.Forward).OnPlane(up).Normalized;
        if (heading == Vector3.Zero)
            heading = (camera * Vector3.Up).OnPlane(up).Normalized;
        return (Quaternion.LookRotation(heading, up) * new Vector3(right, 0, forward).ClampLength(1), heading);
    }

    /// <summary>The turn about the vertical that a joystick points at; straight up the screen is none.</summary>
    public static Quaternion OfJoystick(Vector2 start, Vector3 current) =>
        Quaternion.AngleAxis(ZAngle.Vector2ToDeg(Vector2.UnitY, start, current.XY), Vector3.Up);

    /// <summary>The turn about the vertical that a sideways swipe asks for.</summary>
    public static Quaternion OfSwipe(Vector2 start, Vector3 current, float degreesPerUnit, float mostDegrees)
    {
        var reach = new Vector2(current.X - start.X, current.Z).Length();
        var angle = (current.X < start.X ? -reach : reach) * degreesPerUnit;
        return Quaternion.AngleAxis(Scalar.Clamp(angle, -mostDegrees, mostDegrees), Vector3.Up);
    }
}
