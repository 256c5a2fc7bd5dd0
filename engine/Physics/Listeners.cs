namespace Engine.Physics;

/// <summary>
/// A component that is told, after each physics step, what overlaps a trigger. Both sides are told, on the collider's
/// object and on its body's. One of the two must have a <see cref="Body"/>; a kinematic one will do.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other) { }

    void TriggerStayed(Collider other) { }

    /// <summary>Not called for a collider that was switched off or destroyed.</summary>
    void TriggerExited(Collider other) { }
}

/// <summary>A component that is told, after each physics step, what its object's colliders or body touch.</summary>
public interface ICollisionListener
{
    void CollisionEntered(Collision collision) { }

    void CollisionStayed(Collision collision) { }

    /// <summary>Not called for a collider that was switched off or destroyed.</summary>
    void CollisionExited(Collision collision) { }
}
