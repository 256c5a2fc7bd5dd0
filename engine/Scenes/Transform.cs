namespace Engine.Scenes;

/// <summary>An object's placement. Members not named "Local" are in world space; angles are degrees.</summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool stale = true;
    private int version;

    /// <summary>Raised by the first move in the world since the last reading. A handler must not read it.</summary>
    internal event Action? Moved;

    /// <summary>The parent object's transform, if there is a parent.</summary>
    public Transform? Parent => Node?.Parent?.Transform;

    [SceneData]
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    [SceneData]
    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    [SceneData]
    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        set =>
            LocalRotation = (Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value).Normalized;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes; approximate under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(TransformVector(Vector3.Right), Right),
        Vector3.Dot(TransformVector(Vector3.Up), Up),
        Vector3.Dot(TransformVector(Vector3.Forward), Forward));

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToWorld => Settled().localToWorld;

    /// <summary>The inverse of <see cref="LocalToWorld"/>; all zeros when a scale is zero.</summary>
    internal Matrix4x4 WorldToLocal => LocalToWorld.Inverse;

    /// <summary>Differs from its last reading if the world placement may have changed since.</summary>
    internal int Version => Settled().version;

    /// <summary>Gives the object another parent, or makes it a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;

        var world = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Owner.Link(parent?.Owner, (parent?.Owner ?? Owner).Scene);
        if (keepWorldPlacement)
        {
            (Position, Rotation, LocalScale) = (world.Position, world.Rotation, Vector3.One);
            var scale = world.WorldScale / WorldScale;
            LocalScale = scale.AllFinite ? scale : world.WorldScale;
        }

        Owner.AnnounceMove();
    }

    /// <summary>Turns the object so that its forward direction points at a place in the world.</summary>
    public void LookAt(Vector3 target)
    {
        if (!target.IsNear(Position))
            Rotation = Quaternion.LookRotation(target - Position);
    }

    /// <summary>Swings the object about an axis through a point in the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        (Position, Rotation) = (point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns and scales a local offset into the world.</summary>
    internal Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    /// <summary>Drops the cached world placement here and below. All under a stale transform is stale too.</summary>
    internal void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        var children = Node?.Children ?? [];
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    /// <summary>Lets a transform that follows something outside the tree catch up before it is read.</summary>
    private protected virtual void CatchUp() { }

    private protected void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    private Transform Settled()
    {
        CatchUp();
        if (!stale)
            return this;

        localToWorld = Matrix4x4.Placement(LocalPosition, localRotation, localScale);
        rotation = localRotation;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            rotation = parent.rotation * localRotation;
        }

        stale = false;
        version++;
        return this;
    }
}
