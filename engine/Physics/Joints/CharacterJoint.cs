using Engine.Physics.Solver;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>
/// The joint of a limb, which swings within an oval cone and twists about its length. With neither side swing nor
/// twist it is a knee or an elbow. Axes are in the object's own space, and angles are degrees.
/// </summary>
[SceneData]
public sealed class CharacterJoint : Joint
{
    /// <summary>The direction in which the limb runs.</summary>
    public Vector3 TwistAxis { get; set => Change(ref field, value); } = Vector3.Up;

    /// <summary>The axis of the main swing, at right angles to the limb.</summary>
    public Vector3 SwingAxis { get; set => Change(ref field, value); } = Vector3.Right;

    /// <summary>
    /// How far it swings from rest, counted as <c>Quaternion.AngleAxis</c> does about the swing axis.
    /// </summary>
    public (float Min, float Max) Swing { get; set => Change(ref field, value); } = (-40, 40);

    /// <summary>How far it swings to either side of the main swing.</summary>
    public float SideSwing { get; set => Change(ref field, Check.AtLeast(value, 0f)); } = 30;

    /// <summary>How far it twists either way.</summary>
    public float Twist { get; set => Change(ref field, Check.AtLeast(value, 0f)); } = 20;

    private protected override Quaternion MidRange => Quaternion.AngleAxis((Swing.Min + Swing.Max) / 2, SwingAxis);

    /// <summary>Lets the joint rub, as flesh does, and frees its bodies from what would pull it open.</summary>
    internal void BeforeStep()
    {
        if (Built is not var (pin, own, other) || !(pin.Body1.IsActive || pin.Body2.IsActive))
            return;

        Vector3 turning = pin.Body2.AngularVelocity - pin.Body1.AngularVelocity;
        var loss = (turning * Tuning.JointDrag + turning.ClampLength(Tuning.JointFriction)) / 2;
        Act(own, -loss);
        Act(other, loss);
        if (Vector3.Distance(pin.Anchor1, pin.Anchor2) > Tuning.StrainedGap)
            (own.Limb ?? other?.Limb)?.RelieveStrain();

        void Act(Mover? mover, Vector3 spin)
        {
            if (mover is not { IsFree: true })
                return;

            mover.Rigid.Data.AngularVelocity += spin;
            mover.Rigid.Data.Velocity += Vector3.Cross(spin, mover.Rigid.Position - pin.Anchor2);
            mover.Limb ??= new Limb(mover);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A figure's root has no joint of its own, and must come to rest with its limbs.
        if (Connected is { IsLive: true })
            Connected.Velocity = Connected.AngularVelocity = Vector3.Zero;
    }

    private protected override void Limit(RigidBody other, RigidBody own, Quaternion rotation)
    {
        var (limb, axis, swing) = (rotation * TwistAxis, rotation * SwingAxis, (Swing.Max - Swing.Min) / 2);
        if (SideSwing == 0 && Twist == 0)
        {
            Add<HingeAngle>(other, own).Initialize(axis, EitherWay(swing));
            return;
        }

        Add<EllipticalConeLimit>(other, own).Initialize(limb, limb, axis, Cone(SideSwing), Cone(swing));
        Add<TwistAngle>(other, own).Initialize(limb, limb, EitherWay(Twist));

        static AngularLimit Cone(float degrees) => AngularLimit.FromDegree(0, Scalar.Clamp(degrees, 2, 170));
    }
}
