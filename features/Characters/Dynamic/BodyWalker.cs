using System.Diagnostics.CodeAnalysis;
using Engine.Physics;

namespace Zelkor.Feature.Characters.Dynamic;

/// <summary>
/// Walks the dynamic body and upright capsule of its object by setting the body's velocity. It does nothing while it
/// is disabled or paused.
/// </summary>
public sealed class BodyWalker : Component, IFixedUpdate
{
    // Ground this near under the capsule is stood on.
    private const float GroundReach = 0.08f;

    private readonly Hit[] hits = new Hit[8];
    private Vector3? velocityAtPause;
    private bool bearsWeight;

    /// <summary>The steepest slope that it can walk on, in degrees.</summary>
    [SceneData] public float SteepestSlope { get; set; } = 50;

    public bool IsPaused => velocityAtPause is not null;

    public bool IsGrounded => IsWalkable(Footing());

    private Body Body => field ??= Get<Body>();

    private CapsuleCollider Capsule => field ??= Get<CapsuleCollider>();

    private bool CanMove => IsLive && !IsPaused;

    /// <summary>Speeds up towards a velocity for one fixed step or, if that is zero, brakes.</summary>
    /// <param name="friction">The rate, a second, at which the velocity swings round to the new direction.</param>
    /// <param name="brakingFriction">
    /// The rate, a second, at which surplus speed dies away, beside the deceleration.
    /// </param>
    /// <param name="lateralOnly">Whether it walks, and leaves rising and falling to physics, rather than flies.</param>
    public void Move(
        Vector3 desiredVelocity,
        float maxSpeed,
        float acceleration,
        float deceleration,
        float friction,
        float brakingFriction,
        bool lateralOnly = true)
    {
        if (!CanMove)
            return;

        var step = App.Time.FixedStep;
        var (velocity, untouched) = (Body.Velocity, Vector3.Zero);
        var (direction, limit) = (desiredVelocity.Normalized, MathF.Min(desiredVelocity.Length(), maxSpeed));
        if (lateralOnly)
        {
            var footing = Footing();
            var plane = IsWalkable(footing) ? footing.Value : Vector3.Up;
            direction = Vector3.Cross(plane, Vector3.Cross(direction, Vector3.Up)).Normalized;

            // The capsule has no grip of its own, so on the ground its weight presses straight into the slope.
            TakeOverGravity(plane == footing);
            var weight = bearsWeight ? App.Physics.Gravity * step : Vector3.Zero;
            (velocity, untouched) = (velocity.OnPlane(plane), (velocity + weight).Along(plane));
        }

        var speed = velocity.Length();
        var braked = MathF.Max(speed * (1 - brakingFriction * step) - deceleration * step, 0);
        if (direction != Vector3.Zero)
            velocity = Vector3.Mix(velocity, direction * speed, friction * step) + direction * (acceleration * step);
        velocity = velocity.ClampLength(MathF.Max(limit, braked));

        // A slope too steep to walk on is a wall, or running at it would ride up it.
        if (lateralOnly && SurfaceMet(velocity, velocity.Length() * step) is { Y: > 0.01f } slope && !IsWalkable(slope))
            velocity = velocity.OnPlane(slope.OnPlane(Vector3.Up));
        Body.Velocity = velocity + untouched;
    }

    /// <summary>
    /// Turns towards a direction for one frame; with <paramref name="lateralOnly"/>, about its own up alone.
    /// </summary>
    public void Turn(Vector3 direction, float degreesPerSecond, bool lateralOnly = true)
    {
        direction = (lateralOnly ? direction.OnPlane(Transform.Up) : direction).Normalized;
        if (!CanMove || direction == Vector3.Zero)
            return;

        var target = Quaternion.LookRotation(direction, Transform.Up);
        if (Quaternion.Angle(Transform.Rotation, target) is > 0.01f and var angle)
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, target, degreesPerSecond * App.Time.Delta / angle);
    }

    /// <summary>Holds the body still, even in the air, or lets it go on: from rest, or as it was moving.</summary>
    public void Pause(bool pause, bool restoreVelocity)
    {
        if (pause == IsPaused)
            return;

        var resumed = restoreVelocity ? velocityAtPause : null;
        velocityAtPause = pause ? Body.Velocity : null;
        Body.IsKinematic = pause;
        Body.Velocity = resumed ?? Vector3.Zero;
    }

    void IFixedUpdate.FixedUpdate()
    {
        if (bearsWeight && !IsGrounded)
            TakeOverGravity(false);
    }

    protected override void OnAwake()
    {
        Body.Freeze |= Freeze.Rotation;
        Capsule.Material ??= Own(new PhysicsMaterial { Friction = 0 });
    }

    protected override void OnDisable() => TakeOverGravity(false);

    private void TakeOverGravity(bool take)
    {
        if (take != bearsWeight && (bearsWeight || Body.UseGravity))
            (bearsWeight, Body.UseGravity) = (take, !take);
    }

    private bool IsWalkable([NotNullWhen(true)] Vector3? footing) =>
        footing is { } normal && Vector3.Angle(normal, Vector3.Up) <= SteepestSlope;

    private Vector3? Footing() => SurfaceMet(Vector3.Down, GroundReach);

    /// <summary>
    /// The normal of the most level surface that the capsule's foot meets in a move, if it meets any.
    /// </summary>
    private Vector3? SurfaceMet(Vector3 direction, float distance)
    {
        // A little slimmer than the capsule, so that it meets nothing that the capsule only brushes.
        var radius = Capsule.Radius * Transform.WorldScale.X;
        var foot = Transform.TransformPoint(Capsule.Center + Vector3.Down * (Capsule.Height / 2 - Capsule.Radius));
        var count = App.Physics.SweepAll(Solid.Sphere(foot, radius * 0.9f), direction, hits, radius * 0.2f + distance);
        Vector3? best = null;
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Body != Body && !(best?.Y > hit.Normal.Y))
                best = hit.Normal;
        }

        return best;
    }
}
