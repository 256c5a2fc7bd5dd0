/*
 * Measures overlaps, sweeps and rays against one convex outline in shape space, while
 * ColliderShape converts from and to the world. Gap takes the core and its radius apart; only a
 * ray at a sharp-edged box is solved directly.
 */
namespace Engine.Physics.Solver;

/// <summary>A box, sphere, capsule or hull.</summary>
internal sealed class ConvexShape(Collider collider, Solid solid) : ColliderShape(collider, solid)
{
    protected override Gap Measure(in Solid solid) => Gap.Between(solid, new Core(outline), outline.Radius);

    protected override Gap SweepLocal(in Solid solid, Vector3 direction, float reach) =>
        Gap.Sweep(solid, direction, reach, new Core(outline), outline.Radius);

    protected override Gap CastLocal(Vector3 origin, Vector3 direction, float reach)
    {
        if (outline is { Radius: 0, Hull: null })
            return CastAtBox(origin, direction);

        var point = Solid.Sphere(origin, 0);
        // A ray that starts inside gives no hit, as in CastAtBox, where the entry distance is then
        // negative.
        return Measure(point).Distance > 0 ? SweepLocal(point, direction, reach) : Gap.None;
    }

    private Gap CastAtBox(Vector3 origin, Vector3 direction)
    {
        var toBox = new RigidPose(outline.Center, outline.Rotation).Inverse;
        var (from, along) = (toBox * origin, toBox.Rotation * direction);
        var far = Vector3.CopySign(outline.Extents, along);
        // With half-size 1, a ray from -3 along +1 enters at 2 and exits at 4.
        var (enter, exit) = ((-far - from) / along, (far - from) / along);
        var axis = enter.X > enter.Y && enter.X > enter.Z ? 0 : enter.Y > enter.Z ? 1 : 2;
        var distance = enter[axis];
        // The latest entry must come before every exit. The negated test also refuses NaN.
        if (!(distance >= 0) || distance > exit.X || distance > exit.Y || distance > exit.Z)
            return Gap.None;

        var normal = Vector3.Zero.WithElement(axis, MathF.CopySign(1, -along[axis]));
        return new Gap(origin + direction * distance, outline.Rotation * normal, distance);
    }
}
