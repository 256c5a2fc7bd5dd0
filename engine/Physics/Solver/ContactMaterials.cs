using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

/// <summary>
/// Gives each new contact the friction and bounce of its two colliders. Bounces are added after the step, because the
/// solver brakes a fast body just short of the impact and would leave it nothing to bounce with.
/// </summary>
internal sealed class ContactMaterials
{
    // An impact slower than this, in units a second, doesn't bounce, so that things come to rest.
    private const float SlowestBounce = 1;

    private readonly List<(RigidBody A, RigidBody B, Vector3 Normal, float Speed)> bounces = [];

    public void Apply(Arbiter contact)
    {
        var (a, b) = (contact.Body1, contact.Body2);
        ref var data = ref contact.Handle.Data;
        (data.Friction, var bounce) = PhysicsMaterial.Combine(MaterialOf(a, data.Key), MaterialOf(b, data.Key));
        if (bounce == 0 || contact.Normal is not { } normal)
            return;

        var impact = Vector3.Dot(((Mount)a.Tag!).Approach - ((Mount)b.Tag!).Approach, normal);
        if (impact > SlowestBounce)
            bounces.Add((a, b, normal, impact * bounce));
    }

    public void AfterStep()
    {
        foreach (var (a, b, normal, speed) in bounces)
        {
            var parting = Vector3.Dot(b.Velocity - a.Velocity, normal);
            var impulse = normal * (MathF.Max(speed - parting, 0) / (Lightness(a) + Lightness(b)));
            Push(a, -impulse);
            Push(b, impulse);
        }

        bounces.Clear();

        static float Lightness(RigidBody body) => body.MotionType == MotionType.Dynamic ? 1 / body.Mass : 0;

        static void Push(RigidBody body, Vector3 impulse)
        {
            if (body.MotionType == MotionType.Dynamic)
                body.ApplyImpulse(impulse);
        }
    }

    private static PhysicsMaterial? MaterialOf(RigidBody body, ArbiterKey key)
    {
        foreach (ColliderShape shape in body.Shapes)
        {
            if (shape.Owns(key.Key1) || shape.Owns(key.Key2))
                return shape.Collider.Material;
        }

        return null;
    }
}
