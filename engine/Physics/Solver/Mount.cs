using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

/// <summary>Holds colliders in the solver and follows a transform. On its own it is a fixed obstacle.</summary>
internal class Mount
{
    private readonly List<Collider> colliders = [];
    private bool misshapen = true;

    public Mount(PhysicsWorld world, Transform transform)
    {
        (World, Transform) = (world, transform);
        Rigid = world.Simulation.CreateRigidBody();
        Headroom.Make(Rigid);
        (Rigid.MotionType, Rigid.Tag) = (MotionType.Static, this);
        world.Add(this);
        Disturb();
    }

    public RigidBody Rigid { get; }

    /// <summary>The pose of the centre of mass in the solver.</summary>
    public RigidPose Pose => new(Rigid.Position, Rigid.Orientation);

    public Bounds Bounds => ColliderShape.BoundsOf(Rigid.Shapes.Cast<ColliderShape>(), Pose.Position);

    /// <summary>Whether a transform or a setting may have changed since the last <see cref="CatchUp"/>.</summary>
    public bool IsDisturbed { get; private set; }

    /// <summary>The velocity with which it went into the step, before any contact acted.</summary>
    public Vector3 Approach { get; protected set; }

    public bool IsRemoved { get; private set; }

    /// <summary>Grows each time the shapes are made anew.</summary>
    public int Revision { get; private set; }

    protected PhysicsWorld World { get; }

    protected Transform Transform { get; }

    protected MassLayout Layout { get; private set; }

    /// <summary>The pose of the object's origin in the solver.</summary>
    protected RigidPose Origin => Pose with { Position = Pose * -Layout.Center };

    public void Disturb()
    {
        IsDisturbed = true;
        World.Disturb();
    }

    public void Reshape()
    {
        misshapen = true;
        Disturb();
    }

    public void Attach(Collider collider)
    {
        colliders.Add(collider);
        Reshape();
    }

    public void Detach(Collider collider)
    {
        colliders.Remove(collider);
        DropShapes(collider);
        Reshape();
        if (this is not Mover)
            Remove();
    }

    public virtual void Remove()
    {
        colliders.ForEach(DropShapes);
        World.Simulation.Remove(Rigid);
        IsRemoved = true;
        World.NoteRearranged();
    }

    /// <summary>Brings the solver up to date with the transforms and settings.</summary>
    public void CatchUp()
    {
        IsDisturbed = false;
        var pose = RigidPose.Of(Transform);
        Follow(pose);

        // What has never had a place gets no shape, or it would stand in the way at the origin.
        if (Revision == 0 && !pose.IsFinite)
            return;

        foreach (var collider in colliders)
            misshapen |= !Fits(collider);
        if (misshapen)
            MakeShapes();
    }

    /// <summary>Answers a move of the transform, whose pose may not be finite.</summary>
    protected virtual void Follow(in RigidPose pose)
    {
        if (pose.IsFinite && !pose.IsNear(Origin))
            Place(pose);
    }

    protected virtual MassLayout Weigh(IReadOnlyList<Solid> solids) => default;

    protected virtual void OnReshaped() { }

    /// <summary>Puts the object's origin somewhere at once.</summary>
    protected void Place(in RigidPose origin)
    {
        Rigid.Position = origin * Layout.Center;
        Rigid.Orientation = origin.Rotation.Normalized;
    }

    private (RigidPose Pose, Vector3 Scale) FitOf(Collider collider) => (
        collider.Transform == Transform
            ? new RigidPose(Vector3.Zero, Quaternion.Identity)
            : RigidPose.Of(Transform).Inverse * RigidPose.Of(collider.Transform),
        collider.Transform.WorldScale);

    private bool Fits(Collider collider)
    {
        var (pose, scale) = FitOf(collider);
        return pose.IsNear(collider.Fit.Pose)
            && Vector3.DistanceSquared(scale, collider.Fit.Scale) <= 1e-7f * scale.LengthSquared();
    }

    private void MakeShapes()
    {
        misshapen = false;
        Revision++;
        List<(Collider Collider, Solid Solid)> parts = [];
        foreach (var collider in colliders)
        {
            DropShapes(collider);
            var (pose, scale) = collider.Fit = FitOf(collider);
            parts.AddRange(collider.Parts(scale)
                .Select(part => (collider, Solid: part.Placed(pose)))
                .Where(static part => part.Solid.HasSize));
        }

        var origin = Origin;
        Layout = Weigh([.. parts.Where(static part => !part.Collider.IsTrigger).Select(static part => part.Solid)]);
        Place(origin);
        foreach (var (collider, solid) in parts)
            AddShape(new ConvexShape(collider, solid.Moved(-Layout.Center)));
        foreach (var collider in colliders)
        {
            var (pose, scale) = collider.Fit;
            var toShapeSpace = Matrix4x4.Placement(pose.Position - Layout.Center, pose.Rotation, scale);
            if (collider.Surface(toShapeSpace) is { } surface)
                AddShape(surface);
        }

        OnReshaped();
    }

    private void AddShape(ColliderShape shape)
    {
        if (shape.Collider is { IsTrigger: true, Shapes.Count: 0 })
            World.Triggers.Add(shape.Collider);
        shape.Collider.Shapes.Add(shape);
        Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    private void DropShapes(Collider collider)
    {
        if (collider.Shapes.Count == 0)
            return;

        // Whatever rests on the collider must notice that it is gone.
        foreach (var contact in Rigid.Contacts.ToArray())
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
            World.Simulation.Remove(contact);
        }

        Rigid.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        collider.Shapes.Clear();
        World.Triggers.Remove(collider);
    }
}
