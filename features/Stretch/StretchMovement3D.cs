using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Feature.StretchMovement3D;

/// <summary>Stretches a body's mesh along its way as it rises or falls, and squashes it when it hits.</summary>
public class StretchMovement3D : Behaviour, IFixedUpdate, ICollisionListener, IGizmoSource
{
    private const int SquashSteps = 5;
    private const float DeepestSquash = 0.2f;
    private const float StretchPerSpeed = 0.1f;

    // A scene may set these, but the deformation doesn't read them.
    [SceneData] public float maxDeformScale = 3, minDeformScale = 0.2f, deformPower = 5, undeformPower = 0.5f;

    protected Body rigidbody = null!;
    protected Transform transform = null!;
    protected Mesh baseMesh = null!;
    protected Vector3[] baseVertices = [];
    protected Bounds baseBounds;
    protected Vector3 prevPosition, deformEnergy;

    // These stay zero unless a subclass computes them.
    protected Vector3 crntMove, prevMove, moveEnergy;

    private Vector3 currentVelocity, previousVelocity;

    // The steps of squash that are left.
    private int isf;

    public Vector3 CrntMove => crntMove;

    public Vector3 MoveEnergy => moveEnergy;

    /// <summary>The factors of the last deformation: Y along the way, X and Z across it.</summary>
    public Vector3 DeformEnergy => deformEnergy;

    void IFixedUpdate.FixedUpdate()
    {
        currentVelocity = rigidbody.Velocity;
        DeformMesh();
        (prevPosition, prevMove, previousVelocity) = (transform.Position, crntMove, currentVelocity);
    }

    void ICollisionListener.CollisionEntered(Collision collision) => isf = SquashSteps;

    void IGizmoSource.DrawGizmos(Gizmos gizmos) =>
        gizmos.Line(Transform.Position, Transform.Position + currentVelocity, Color.Cyan);

    protected override void OnAwake()
    {
        (transform, rigidbody, baseMesh) = (Transform, Get<Body>(), Get<MeshHolder>().OwnMesh);
        (baseVertices, baseBounds, prevPosition) = ([.. baseMesh.Vertices], baseMesh.Bounds, transform.Position);
    }

    private void DeformMesh()
    {
        var speed = Vector3.Abs(currentVelocity);
        var stretch = 1 + MathF.Pow(StretchPerSpeed * speed.Y, 2);
        if (isf > 0)
            stretch *= Scalar.Mix(1, DeepestSquash, (float)isf-- / SquashSteps);
        deformEnergy = new Vector3(speed.X + 1, stretch, speed.Z + 1);

        // Into the space in which the body travels up, and back again.
        var upright = Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Quaternion.FromTo(Vector3.Up, currentVelocity)) * transform.LocalRotation);
        var deform = upright * Matrix4x4.CreateScale(deformEnergy) * Matrix4x4.Transpose(upright);

        var vertices = baseMesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = Vector3.Transform(baseVertices[i], deform);
        (baseMesh.Vertices, baseMesh.Bounds) = (vertices, baseBounds);
    }
}
