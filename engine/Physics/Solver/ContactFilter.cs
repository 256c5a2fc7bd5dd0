/*
 * Judges pairs in two stages. The broad-phase overload drops those where neither body is dynamic
 * or the world lets them pass, and collides surfaces itself, so only pairs without a surface go on
 * to the narrow-phase overload. Both report through Record, which logs only while IsRecording, set
 * by PhysicsWorld before each step, is true.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>Stands between the solver's phases: it says which pairs collide, and notes those that do.</summary>
internal sealed class ContactFilter(PhysicsWorld world, TouchLog collisions) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Whether anyone listens for collisions.</summary>
    public bool IsRecording { get; set; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        if ((a.RigidBody.MotionType != MotionType.Dynamic && b.RigidBody.MotionType != MotionType.Dynamic)
            || !world.Blocks(a.Collider, b.Collider))
        {
            return false;
        }

        if (b is SurfaceShape)
            (a, b) = (b, a);
        if (a is not SurfaceShape surface)
            return true;

        if (surface.Collide(b, App.Time.FixedStep) is { Exists: true } gap)
            Record(a, b, gap.Point, gap.Normal);
        // The surface has already dealt with its contact, so refusing the pair keeps the narrow
        // phase from colliding it again.
        return false;
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        Record((ColliderShape)shapeA, (ColliderShape)shapeB, pointA, normal);
        return true;
    }

    private void Record(ColliderShape a, ColliderShape b, Vector3 point, Vector3 normalOfA)
    {
        // Told from a's side: b's velocity relative to a, with a's normal reversed.
        var velocity = b.Mount.Approach - a.Mount.Approach;
        if (IsRecording)
            collisions.Note(a.Collider, new Collision(b.Collider, point, -normalOfA, velocity));
    }
}
