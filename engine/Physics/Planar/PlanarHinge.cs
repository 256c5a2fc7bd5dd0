namespace Engine.Physics.Planar;

/// <summary>A hinge for planar bodies: it turns about Z.</summary>
public sealed class PlanarHinge : HingeJoint
{
    public PlanarHinge() => Axis = Vector3.Forward;
}
