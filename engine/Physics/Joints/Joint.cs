using Engine.Physics.Solver;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>
/// Pins its object's body to another body or to the world, and limits how it turns. The two bodies don't collide.
/// Between bodies, angles count from the rest pose: the one in which the joint first woke, however it is posed later.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Quaternion? restRotation;
    private Vector3? connectedAnchor;
    private Link built;

    private protected Joint() { }

    /// <summary>The body that it hangs on; null for the world.</summary>
    [SceneData]
    public Body? Connected
    {
        get;
        set
        {
            (restRotation, connectedAnchor) = (null, null);
            Change(ref field, value);
        }
    }

    /// <summary>The point about which it turns, in the object's own space.</summary>
    [SceneData]
    public Vector3 Anchor
    {
        get;
        set
        {
            connectedAnchor = null;
            Change(ref field, value);
        }
    }

    public override int CallOrder => PhysicsWorld.CallOrder;

    /// <summary>How the body is turned from its rest pose, in its own space, at the middle of its range.</summary>
    private protected abstract Quaternion MidRange { get; }

    /// <summary>What holds the two bodies together in the solver, and the two; null while it is not built.</summary>
    private protected (BallSocket Pin, Mover Own, Mover? Other)? Built =>
        constraints is [BallSocket { IsValid: true } pin, ..] ? (pin, built.Own!, built.Other) : null;

    /// <summary>Builds the joint anew if one of its bodies has been.</summary>
    internal void CatchUp()
    {
        var (own, other) = (Find<Body>()?.Mover, Connected?.Mover);
        var link = new Link(own, other, (own?.Revision ?? 0) + (other?.Revision ?? own?.Placements ?? 0));
        if (link == built)
            return;

        Release();
        Measure();
        if (own is null || own == other || (Connected is not null && (other is null || connectedAnchor is null)))
            return;

        built = link;
        own.Partners.Add(other);
        other?.Partners.Add(own);
        Build(own, other);
    }

    protected override void OnEnable()
    {
        connectedAnchor = null;
        Measure();
        App.Physics.Disturb();
    }

    protected override void OnDisable() => Release();

    /// <summary>
    /// Adds the limits to the turn. The body stands at <see cref="MidRange"/>, in the given rotation.
    /// </summary>
    private protected abstract void Limit(RigidBody other, RigidBody own, Quaternion rotation);

    private protected T Add<T>(RigidBody other, RigidBody own) where T : Constraint, new()
    {
        var constraint = own.World.CreateConstraint<T>(other, own);
        constraints.Add(constraint);
        return constraint;
    }

    private protected static AngularLimit EitherWay(float degrees) =>
        degrees < 180 ? AngularLimit.FromDegree(-degrees, degrees) : AngularLimit.Full;

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (!IsLive)
            return;

        Release();
        App.Physics.Disturb();
    }

    private void Measure()
    {
        if (Connected?.Transform is not { } other)
            return;

        restRotation ??= Quaternion.Conjugate(other.Rotation) * Transform.Rotation;

        // At no scale there is no telling where the anchor lies.
        if (connectedAnchor is null && Matrix4x4.Invert(other.LocalToWorld, out var toLocal))
            connectedAnchor = Vector3.Transform(Transform.TransformPoint(Anchor), toLocal);
    }

    private void Build(Mover own, Mover? other)
    {
        var (rigid, otherRigid) = (own.Rigid, other?.Rigid ?? own.Rigid.World.NullBody);
        var anchor = own.ToWorld(Anchor);
        var otherAnchor = other?.ToWorld(connectedAnchor.GetValueOrDefault()) ?? anchor;
        var rotation = own.Pose.Rotation;
        var middle = (other?.Pose.Rotation * restRotation ?? rotation) * MidRange;
        if (!(middle * (anchor + otherAnchor)).AllFinite)
            return;

        var pin = Add<BallSocket>(otherRigid, rigid);
        pin.Initialize(anchor);
        pin.Anchor1 = otherAnchor;
        (pin.Softness, pin.Bias) = (Tuning.JointSoftness, Tuning.JointBias);

        // The solver takes the pose in which a limit is made for its zero.
        rigid.Data.Orientation = middle.Normalized;
        Limit(otherRigid, rigid, middle.Normalized);
        rigid.Data.Orientation = rotation;
    }

    private void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                constraint.Body2.World.Remove(constraint);
        }

        constraints.Clear();
        built.Own?.Partners.Remove(built.Other);
        built.Other?.Partners.Remove(built.Own);
        built = default;
    }

    private readonly record struct Link(Mover? Own, Mover? Other, int Revision);
}
