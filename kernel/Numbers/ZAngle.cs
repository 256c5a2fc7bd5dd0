namespace Zelkor;

/// <summary>Signed angles in degrees, and directions from angles.</summary>
public static class ZAngle
{
    /// <summary>The angle between two directions; negative if the turn is anticlockwise seen from above.</summary>
    public static float Vector3ToDeg(Vector3 from, Vector3 to) =>
        Vector3.Cross(from, to).Y < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

    public static float Vector3ToDeg(Vector3 from, Vector3 startPos, Vector3 endPos) =>
        Vector3ToDeg(from, (endPos - startPos).Normalized);

    /// <summary>The angle between two directions; negative if the second points left, whatever the first.</summary>
    public static float Vector2ToDeg(Vector2 from, Vector2 to)
    {
        var angle = Vector3.Angle(from.WithZ(), to.WithZ());
        return to.X < 0 ? -angle : angle;
    }

    public static float Vector2ToDeg(Vector2 from, Vector2 startPos, Vector2 endPos) =>
        Vector2ToDeg(from, (endPos - startPos).Normalized);

    /// <summary>The unit vector at this angle, anticlockwise from +X.</summary>
    public static Vector2 DegToVector2(float deg) => RadToVector2(deg * Scalar.DegToRad);

    /// <inheritdoc cref="DegToVector2"/>
    public static Vector2 RadToVector2(float rad) => new(MathF.Cos(rad), MathF.Sin(rad));
}
