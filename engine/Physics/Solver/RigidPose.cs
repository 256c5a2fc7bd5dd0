namespace Engine.Physics.Solver;

/// <summary>A placement without scale. In a product the right-hand side acts first.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public bool IsFinite => Position.AllFinite && float.IsFinite(Rotation.LengthSquared());

    public RigidPose Inverse => new(Quaternion.Conjugate(Rotation) * -Position, Quaternion.Conjugate(Rotation));

    public static Vector3 operator *(in RigidPose pose, Vector3 point) => pose.Position + pose.Rotation * point;

    public static RigidPose operator *(in RigidPose outer, in RigidPose inner) =>
        new(outer * inner.Position, outer.Rotation * inner.Rotation);

    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static RigidPose LocalOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    /// <summary>Whether the two differ by no more than the rounding in a chain of transforms.</summary>
    public bool IsNear(in RigidPose other) => Vector3.DistanceSquared(Position, other.Position) < 1e-8f
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-9f;
}
