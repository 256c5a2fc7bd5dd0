using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>A collider, or a part of one, as the solver holds it. Shape space is that of the centre of mass.</summary>
internal abstract class ColliderShape(Collider collider, Solid outline) : RigidBodyShape
{
    /// <summary>The shape or, if it is not convex, the box around it; in shape space.</summary>
    protected readonly Solid outline = outline;

    public Collider Collider { get; } = collider;

    public Mount Mount => (Mount)RigidBody.Tag!;

    public RigidPose Pose => new(RigidBody.Position, RigidBody.Orientation);

    public Solid WorldSolid => outline.Placed(Pose);

    public static Bounds BoundsOf(IEnumerable<ColliderShape> shapes, Vector3 otherwise) => shapes
        .Select(static shape => shape.WorldSolid.Bounds)
        .DefaultIfEmpty(new Bounds(otherwise, Vector3.Zero))
        .Aggregate(static (all, next) => all.Including(next));

    /// <summary>Whether the solver files this shape's contacts under the number.</summary>
    public virtual bool Owns(ulong id) => id == ShapeId;

    /// <summary>Whether the solver holds a contact between the two.</summary>
    public bool SharesContactWith(ColliderShape other)
    {
        var (own, others) = (RigidBody.Contacts, other.RigidBody.Contacts);
        foreach (var contact in own.Count < others.Count ? own : others)
        {
            var key = contact.Handle.Data.Key;
            if ((Owns(key.Key1) && other.Owns(key.Key2)) || (Owns(key.Key2) && other.Owns(key.Key1)))
                return true;
        }

        return false;
    }

    /// <summary>The deepest overlap with a solid in the world.</summary>
    public Gap Overlap(in Solid solid) =>
        Measure(solid.Placed(Pose.Inverse)) is { Distance: < 0 } gap ? gap.Placed(Pose) : Gap.None;

    /// <summary>Where a solid that travels through the world first touches the shape.</summary>
    public Gap Sweep(in Solid solid, Vector3 direction, float reach)
    {
        var toLocal = Pose.Inverse;
        return SweepLocal(solid.Placed(toLocal), toLocal.Rotation * direction, reach).Placed(Pose);
    }

    /// <summary>Where a ray through the world enters the shape.</summary>
    public Gap Cast(in Ray ray, float reach)
    {
        var toLocal = Pose.Inverse;
        var gap = CastLocal(toLocal * ray.Origin, toLocal.Rotation * ray.Direction, reach);
        return gap.Distance <= reach ? gap.Placed(Pose) : Gap.None;
    }

    public override void GetCenter(out JVector point) => point = outline.Centroid;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        result = outline.Farthest(direction);
        if (outline.Radius > 0)
            result += JVector.NormalizeSafe(direction) * outline.Radius;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = outline.Placed(new RigidPose(position, orientation)).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    protected abstract Gap Measure(in Solid solid);

    protected abstract Gap SweepLocal(in Solid solid, Vector3 direction, float reach);

    protected abstract Gap CastLocal(Vector3 origin, Vector3 direction, float reach);
}
