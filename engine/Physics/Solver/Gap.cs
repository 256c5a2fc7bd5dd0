using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>How a solid stands to an obstacle.</summary>
/// <param name="Point">On the obstacle.</param>
/// <param name="Normal">Out of the obstacle.</param>
/// <param name="Distance">Negative by the depth of an overlap; for a sweep, how far the solid gets.</param>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Distance)
{
    private const float Touching = 2e-4f;
    private const int MostAdvances = 24;

    // A solid that slides along a surface must not be stopped by the rounding in that surface's normal.
    private const float Grazing = 1e-3f;

    public static Gap None => new(default, default, float.PositiveInfinity);

    public bool Exists => Distance < float.PositiveInfinity;

    public static Gap Least(in Gap a, in Gap b) => b.Distance < a.Distance ? b : a;

    /// <summary>Measures from a solid to all that lies within <paramref name="radius"/> of a convex core.</summary>
    public static Gap Between<T>(in Solid solid, in T core, float radius) where T : ISupportMappable
    {
        var (own, same, origin) = (new Core(solid), JQuaternion.Identity, JVector.Zero);
        if (!NarrowPhase.Distance(core, own, same, origin, out var point, out _, out var normal, out var distance))
        {
            // Cores that cross without any depth, such as two equal points, may part in any direction.
            if (!NarrowPhase.Collision(core, own, same, origin, out point, out _, out normal, out var depth)
                || !(normal.LengthSquared() > 0.5f))
            {
                (point, normal, depth) = (solid.Center, JVector.UnitY, 0);
            }

            distance = -depth;
        }

        return new Gap(point + normal * radius, normal, distance - radius - solid.Radius);
    }

    /// <summary>
    /// Moves the solid until it touches. One that overlaps already is only stopped from going deeper.
    /// </summary>
    public static Gap Sweep<T>(in Solid solid, Vector3 direction, float reach, in T core, float radius)
        where T : ISupportMappable
    {
        var (travelled, before) = (0f, None);
        for (var i = 0; i < MostAdvances && travelled <= reach; i++)
        {
            var gap = Between(solid.Moved(direction * travelled), core, radius);

            // Cores that touch have no direction between them, but the last one measured still holds.
            if (gap.Distance + radius + solid.Radius < Touching && before.Exists)
                return new Gap(gap.Point, before.Normal, travelled);

            var approach = -Vector3.Dot(direction, gap.Normal);
            if (gap.Distance < Touching)
                return approach > Grazing ? gap with { Distance = travelled } : None;
            if (approach <= 0)
                break;

            travelled += gap.Distance / approach;
            before = gap;
        }

        return None;
    }

    public Gap Placed(in RigidPose pose) => new(pose * Point, pose.Rotation * Normal, Distance);
}
