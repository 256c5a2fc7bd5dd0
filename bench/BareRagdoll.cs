/*
 * Builds static obstacles and one capsule body per bone straight in a Jitter2 world, then advances
 * it one fixed step per call. The constructor connects each bone to its parent through Join and
 * ends with a step that holds the chest in place. After that, Step pulls the chest toward a hand
 * position, or frees it when given null. Join keeps the parent in a body's Tag, which Filter reads
 * to stop joined pairs from colliding.
 */
using Drowsel.Tests.Harness;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Drowsel.Bench;

/// <summary>
/// The <see cref="Dummy"/> on the solver alone, set as the engine sets it: the yardstick for the engine's step.
/// </summary>
internal sealed class BareRagdoll : IBroadPhaseFilter, IDisposable
{
    private const float StepTime = 1f / 60;

    private readonly World world =
        new() { SolveMode = SolveMode.Deterministic, SubstepCount = 4, SolverIterations = (6, 2) };
    private readonly Dictionary<string, RigidBody> bodies = [];
    private readonly RigidBody grab;
    private readonly Vector3 grabOffset;

    public BareRagdoll(params Bounds[] obstacles)
    {
        world.BroadPhaseFilter = this;
        foreach (var obstacle in obstacles)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new BoxShape(obstacle.Size));
            (body.Position, body.MotionType, body.Friction) = (obstacle.Center, MotionType.Static, 0.6f);
        }

        // A parent must come before its children in Dummy.Bones, because Join looks it up in
        // bodies and a missing name throws.
        foreach (var bone in Dummy.Bones)
        {
            var body = bodies[bone.Name] = world.CreateRigidBody();
            // A capsule's length leaves out its round ends: length 0.4 with radius 0.1 gives 0.2.
            // The lower bound keeps it positive for bones shorter than their own caps.
            body.AddShape(new CapsuleShape(bone.Radius, MathF.Max(MathF.Abs(bone.Length) - 2 * bone.Radius, 0.001f)));
            body.SetMassInertia(bone.Mass);
            body.Position = bone.At + Vector3.Up * bone.Length / 2;
            if (bone.Parent is not null)
                Join(bodies[bone.Parent], body, bone);
        }

        grab = bodies["Chest"];
        // The hand's position refers to the chest bone's joint point, while the solver moves the
        // body's centre; this is the distance between them.
        grabOffset = (Vector3)grab.Position - Dummy.Bones.First(static bone => bone.Name == "Chest").At;
        Step((Vector3)grab.Position - grabOffset);
    }

    public void Step(Vector3? hand)
    {
        grab.MotionType = hand is null ? MotionType.Dynamic : MotionType.Kinematic;
        foreach (var body in bodies.Values)
        {
            body.Velocity *= hand is null ? 1 : 0.99f;
            // A body at 1 m/s turning at 3 rad/s scores 1.6 and gets continuous collision. The
            // held chest is kinematic by now, so it does not.
            body.EnableCcd = body.MotionType == MotionType.Dynamic
                && body.Velocity.Length() + body.AngularVelocity.Length() * 0.2f > 1.5f;
        }

        // This velocity covers the whole remaining distance in one step: 0.05 off target gives 3
        // per second.
        if (hand is { } target)
            grab.Velocity = (target + grabOffset - (Vector3)grab.Position) / StepTime;
        world.Step(StepTime, multiThread: false);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        return a.Tag != b && b.Tag != a;
    }

    public void Dispose() => world.Dispose();

    private void Join(RigidBody parent, RigidBody body, Dummy.Bone bone)
    {
        body.Tag = parent;
        world.CreateConstraint<BallSocket>(parent, body).Initialize(bone.At);

        // A swing from -20 to 100 has its middle at 40 and becomes a limit of 60 either way.
        var middle = Quaternion.AngleAxis((bone.Swing.Min + bone.Swing.Max) / 2, Vector3.Right);
        var (limb, swing, twist) = (middle * Vector3.Up, (bone.Swing.Max - bone.Swing.Min) / 2, bone.SideSwing / 2);
        // The angle limits take the pose at their creation as zero, so the body is turned to
        // mid-swing first and set straight again at the end.
        body.Orientation = middle;
        if (bone.SideSwing == 0)
        {
            world.CreateConstraint<HingeAngle>(parent, body)
                .Initialize(JVector.UnitX, AngularLimit.FromDegree(-swing, swing));
        }
        else
        {
            world.CreateConstraint<EllipticalConeLimit>(parent, body).Initialize(
                limb,
                limb,
                JVector.UnitX,
                AngularLimit.FromDegree(0, bone.SideSwing),
                AngularLimit.FromDegree(0, swing));
            world.CreateConstraint<TwistAngle>(parent, body)
                .Initialize(limb, limb, AngularLimit.FromDegree(-twist, twist));
        }

        body.Orientation = JQuaternion.Identity;
    }
}
