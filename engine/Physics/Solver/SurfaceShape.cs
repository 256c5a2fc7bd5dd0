/*
 * Collides a triangle mesh with other solids by bringing each solid into the mesh's own space and
 * testing only the triangles that TriangleTree.Near returns. Collide hands the physics world a
 * contact for each triangle touched or about to be, under ids that Owns recognises. Measure,
 * SweepLocal and CastLocal make the same search for queries, keep the nearest result and register
 * nothing.
 */
using Jitter2;
using Jitter2.Collision;

namespace Engine.Physics.Solver;

/// <summary>A concave mesh. The solver knows only the box around it, and is handed its contacts ready-made.</summary>
internal sealed class SurfaceShape(Collider collider, TriangleTree triangles)
    : ColliderShape(collider, Solid.Box(triangles.Bounds.Center, triangles.Bounds.Size))
{
    // A solid no deeper than this under a triangle's plane lies on the face, and can't catch on an edge of it.
    private const float FaceDepth = 0.04f;

    private readonly ulong firstId = World.RequestId(triangles.Count).Item1;

    /// <summary>
    /// An id below firstId wraps round to a huge number, so one comparison checks both ends: with
    /// firstId 100 and 10 triangles, 100 to 109 pass, while 99 and 110 fail.
    /// </summary>
    public override bool Owns(ulong id) => id - firstId < (ulong)triangles.Count;

    /// <summary>
    /// Registers what the other shape touches, or will within the step, and gives the deepest contact.
    /// </summary>
    public Gap Collide(ColliderShape other, float step)
    {
        var (pose, body) = (Pose, other.RigidBody);
        var solid = other.WorldSolid.Placed(pose.Inverse);
        var travel = pose.Inverse.Rotation * (Vector3)(body.Velocity - RigidBody.Velocity) * step;
        var deepest = Gap.None;
        foreach (var index in triangles.Near(solid.Bounds, travel))
        {
            ref readonly var triangle = ref triangles[index];
            var gap = Gap.Between(solid, triangle, 0);
            var face = triangle.NormalTowards(solid.Centroid);
            // Only a nearly head-on approach to the face counts as landing. With 0.1 of travel
            // towards it in the step, a gap of 0.08 is registered and one of 0.12 skipped.
            var willLand = Vector3.Dot(gap.Normal, face) > 0.99f && gap.Distance <= -Vector3.Dot(travel, face);
            if (gap.Distance > 0 && !willLand)
                continue;

            // Taken before the normal may change, since the distance was measured along the old
            // one.
            var onSolid = gap.Point + gap.Normal * gap.Distance;
            // A farthest point 0.05 above the plane, with a radius of 0.07, gives a depth of 0.02,
            // so the face's normal is used.
            if (Vector3.Dot(triangle.A - solid.Farthest(-face), face) + solid.Radius < FaceDepth)
                gap = gap with { Normal = face };

            gap = gap.Placed(pose);
            var manifold = new CollisionManifold();
            manifold.BuildManifold(
                triangle, other, pose.Rotation, body.Orientation, pose.Position, body.Position,
                gap.Point, pose * onSolid, gap.Normal);
            body.World.RegisterContact(
                firstId + (ulong)index, other.ShapeId, RigidBody, body, gap.Normal, ref manifold);
            deepest = Gap.Least(deepest, gap);
        }

        return deepest;
    }

    protected override Gap Measure(in Solid solid)
    {
        var deepest = Gap.None;
        foreach (var index in triangles.Near(solid.Bounds))
            deepest = Gap.Least(deepest, Gap.Between(solid, triangles[index], 0));
        return deepest;
    }

    protected override Gap SweepLocal(in Solid solid, Vector3 direction, float reach)
    {
        var first = Gap.None;
        foreach (var index in triangles.Near(solid.Bounds, direction * reach))
        {
            first = Gap.Least(first, Gap.Sweep(solid, direction, reach, triangles[index], 0));
            // Later triangles need sweeping only as far as the nearest hit yet.
            reach = MathF.Min(reach, first.Distance);
        }

        return first;
    }

    protected override Gap CastLocal(Vector3 origin, Vector3 direction, float reach)
    {
        var first = Gap.None;
        foreach (var index in triangles.Near(new Bounds(origin, Vector3.Zero), direction * reach))
        {
            var distance = triangles[index].DistanceAlong(origin, direction);
            if (distance < first.Distance)
                first = new Gap(origin + direction * distance, triangles[index].NormalTowards(origin), distance);
        }

        return first;
    }
}
