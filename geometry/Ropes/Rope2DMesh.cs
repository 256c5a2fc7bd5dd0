/*
 * Carries data alone and checks none of it, so whoever reads the fields must cope with a null
 * array or a path of fewer than two nodes.
 */
using Engine.Physics.Planar;
using Engine.Rendering;

namespace Zelkor.Wendrak.Rope2D;

/// <summary>The settings of a rope of mesh segments, for whatever builds it.</summary>
[SceneData]
public sealed class Rope2DMesh : Component
{
    public MeshHolder[]? prefabSegments;
    /// <summary>
    /// Left unset, a mode is its enum's zero member: RoundRobin here, Round for the overflow.
    /// </summary>
    public SegmentSelectionMode segmentsMode;
    public LineOverflowMode overflowMode;
    public float overlapFactor;

    /// <summary>The rope's path.</summary>
    public List<Vector3> nodes = [new(-3, 0, 0), new(3, 0, 0)];

    public bool enablePhysics = true;
    public float mass = 10;
    /// <summary>
    /// Starts as None, so the end is unfastened until a mode is set.
    /// </summary>
    public JointMode firstJointMode;
    public PlanarBody? firstConnectedRigidBody;
    public Vector2 firstJointAnchor;
    public JointMode lastJointMode;
    public PlanarBody? lastConnectedRigidBody;
    public Vector2 lastJointAnchor;
    public bool useBendLimit = true;

    /// <summary>In degrees.</summary>
    public int bendLimit = 45;

    public bool breakableJoints;
    public float breakForce = 100;
    public Vector2 FirstSegmentConnectionAnchor;
    public Vector2 LastSegmentConnectionAnchor;
}
