namespace Engine.Physics.Solver;

/// <summary>A placement without scale. In a product the right-hand side acts first.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public bool IsFinite => Position.AllFinite && float.IsFinite(Rotation.LengthSquared());

    public Pose Inverse => new(Quaternion.Conjugate(Rotation) * -Position, Quaternion.Conjugate(Rotation));

    public static Vector3 operator *(in Pose pose, Vector3 point) => pose.Position + pose.Rotation * point;

    public static Pose operator *(in Pose outer, in Pose inner) =>
        new(outer * inner.Position, outer.Rotation * inner.Rotation);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose LocalOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    /// <summary>Whether the two differ by no more than the rounding in a chain of transforms.</summary>
    public bool IsNear(in Pose other) => Vector3.DistanceSquared(Position, other.Position) < 1e-8f
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-9f;
}
