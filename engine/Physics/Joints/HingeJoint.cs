using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>Lets a body turn about one axis, as a door or a hanging sign does.</summary>
[SceneData]
public class HingeJoint : Joint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.Up;

    /// <summary>How far it may turn from rest, in degrees; null lets it go round.</summary>
    public (float Min, float Max)? Range { get; set => Change(ref field, value); }

    private protected override Quaternion MidRange => Quaternion.AngleAxis((Range?.Min + Range?.Max) / 2 ?? 0, Axis);

    private protected override void Limit(RigidBody other, RigidBody own, Quaternion rotation) =>
        Add<HingeAngle>(other, own).Initialize(rotation * Axis, EitherWay((Range?.Max - Range?.Min) / 2 ?? 180));
}
