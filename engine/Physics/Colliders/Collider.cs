using Engine.Physics.Solver;

namespace Engine.Physics;

/// <summary>
/// Gives its object a shape, which scales with it. It belongs to the nearest body on or above the object; without one
/// it is a fixed obstacle. A collider of no size is ignored.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action noteMove;

    private protected Collider() => noteMove = () => Mount?.Disturb();

    /// <summary>Whether it only reports what overlaps it, and stops nothing.</summary>
    [SceneData]
    public bool IsTrigger { get; set => Change(ref field, value); }

    [SceneData]
    public PhysicsMaterial? Material { get; set => Change(ref field, value); }

    /// <summary>The layers that it can touch, as far as the world's layer matrix allows.</summary>
    [SceneData]
    public LayerMask Touches { get; set => Change(ref field, value); } = LayerMask.All;

    /// <summary>The body that it is part of, if any.</summary>
    public Body? Body => (Mount as Mover)?.Body;

    /// <summary>The box around it in the world; of no size while it is not live.</summary>
    public Bounds Bounds
    {
        get
        {
            App.Physics.CatchUp();
            return ColliderShape.BoundsOf(Shapes, Transform.Position);
        }
    }

    public override int CallOrder => PhysicsWorld.CallOrder;

    internal Mount? Mount { get; private set; }

    internal List<ColliderShape> Shapes { get; } = [];

    /// <summary>Where the collider stood within its mount, and its scale, when its shapes were made.</summary>
    internal (RigidPose Pose, Vector3 Scale) Fit { get; set; }

    /// <summary>The convex parts, along the object's axes but at the world's scale.</summary>
    internal abstract IEnumerable<Solid> Parts(Vector3 scale);

    /// <summary>The shape of a collider that can't be made of convex parts.</summary>
    internal virtual ColliderShape? Surface(Matrix4x4 toShapeSpace) => null;

    /// <summary>Joins the body that it now belongs to.</summary>
    internal void Remount()
    {
        var mover = Mover.Nearest(Owner);
        if (!IsLive || (Mount is not null && mover == Mount as Mover))
            return;

        Mount?.Detach(this);
        Mount = mover ?? new Mount(App.Physics, Transform);
        Mount.Attach(this);
    }

    protected override void OnEnable()
    {
        Transform.Moved += noteMove;
        Remount();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= noteMove;
        Mount?.Detach(this);
        Mount = null;
    }

    protected internal override void OnParentChanged() => Remount();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Mount?.Reshape();
    }
}
