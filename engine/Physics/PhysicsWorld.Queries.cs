using Engine.Physics.Solver;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

// Queries see every layer but no triggers, unless told otherwise, and give one result a collider, the nearest first.
public sealed partial class PhysicsWorld
{
    // Stands in for an unlimited distance, with which boxes can't be computed.
    private const float Far = 100_000;

    // Made with room for a crowd, so that the first busy query of a step allocates nothing.
    private readonly List<IDynamicTreeProxy> nearby = new(64);
    private readonly List<Hit> found = new(64);

    /// <summary>The first collider that the ray enters. One in which it starts doesn't count.</summary>
    public Hit? CastRay(Ray ray, float distance = Far, LayerMask? layers = null) =>
        FindAlong(ray, distance, layers) is [var first, ..] ? first : null;

    /// <summary>Every collider that the ray enters, the nearest first.</summary>
    public Hit[] CastRayAll(Ray ray, float distance = Far, LayerMask? layers = null) =>
        [.. FindAlong(ray, distance, layers)];

    /// <summary>
    /// Fills <paramref name="hits"/> with the nearest colliders that a travelling solid meets, and counts them. One
    /// that it overlaps at the start counts, at distance 0, only if the solid would go deeper.
    /// </summary>
    public int SweepAll(
        in Solid solid, Vector3 direction, Span<Hit> hits, float distance = Far, LayerMask? layers = null) =>
        Fill(hits, FindAlong(solid, direction, distance, layers), static hit => hit);

    /// <summary>Whether any collider overlaps the solid.</summary>
    public bool Overlaps(in Solid solid, LayerMask? layers = null) => FindWithin(solid, layers).Count > 0;

    /// <summary>Fills <paramref name="colliders"/> with those that overlap the solid, and counts them.</summary>
    public int Overlap(in Solid solid, Span<Collider> colliders, LayerMask? layers = null, bool triggers = false) =>
        Fill(colliders, FindWithin(solid, layers, triggers), static hit => hit.Collider);

    /// <summary>
    /// Fills <paramref name="overlaps"/> with the solid's ways out, the deepest first, and counts them.
    /// </summary>
    public int Penetrations(in Solid solid, Span<Penetration> overlaps, LayerMask? layers = null) => Fill(
        overlaps,
        FindWithin(solid, layers),
        static hit => new Penetration(hit.Collider, hit.Point, hit.Normal, -hit.Distance));

    /// <summary>
    /// The first thing that can't be pushed aside when a body, shifted by an offset, makes a move; with no move, the
    /// deepest that it overlaps.
    /// </summary>
    internal Gap FirstWall(Mover mover, Vector3 offset, Vector3 move)
    {
        var first = Gap.None;
        foreach (ColliderShape own in mover.Rigid.Shapes)
        {
            var solid = own.WorldSolid.Moved(offset);
            solid = solid with { Radius = solid.Radius + Tuning.Skin };
            foreach (ColliderShape other in ShapesNear(solid.Bounds, move))
            {
                if (other.RigidBody.MotionType == MotionType.Dynamic || !Blocks(own.Collider, other.Collider))
                    continue;

                first = Gap.Least(
                    first,
                    move == Vector3.Zero ? other.Overlap(solid) : other.Sweep(solid, move.Normalized, move.Length()));
            }
        }

        return first;
    }

    private static int Fill<T>(Span<T> results, List<Hit> hits, Func<Hit, T> convert)
    {
        var count = Math.Min(results.Length, hits.Count);
        for (var i = 0; i < count; i++)
            results[i] = convert(hits[i]);
        return count;
    }

    private static bool Selects(Collider collider, LayerMask? layers, bool triggers = false) =>
        (triggers || !collider.IsTrigger) && (layers ?? LayerMask.All).Contains(collider.Owner.Layer);

    private List<Hit> FindAlong(in Ray ray, float distance, LayerMask? layers)
    {
        BeginQuery();
        nearby.Clear();
        if (ray.Direction != Vector3.Zero && (ray.Origin + ray.Direction).AllFinite)
            Simulation.DynamicTree.Query(nearby, ray.Origin, ray.Direction);
        foreach (ColliderShape shape in nearby)
        {
            if (Selects(shape.Collider, layers))
                Keep(shape.Collider, shape.Cast(ray, MathF.Min(distance, Far)));
        }

        return found;
    }

    private List<Hit> FindAlong(in Solid solid, Vector3 direction, float distance, LayerMask? layers)
    {
        BeginQuery();
        (direction, distance) = (direction.Normalized, MathF.Min(distance, Far));
        foreach (ColliderShape shape in ShapesNear(solid.Bounds, direction * distance))
        {
            if (Selects(shape.Collider, layers))
                Keep(shape.Collider, shape.Sweep(solid, direction, distance));
        }

        return found;
    }

    private List<Hit> FindWithin(in Solid solid, LayerMask? layers, bool triggers = false)
    {
        BeginQuery();
        foreach (ColliderShape shape in ShapesNear(solid.Bounds))
        {
            if (Selects(shape.Collider, layers, triggers))
                Keep(shape.Collider, shape.Overlap(solid));
        }

        return found;
    }

    private void BeginQuery()
    {
        CatchUp();
        found.Clear();
    }

    private List<IDynamicTreeProxy> ShapesNear(Bounds bounds, Vector3 travel = default)
    {
        nearby.Clear();
        var min = bounds.Min + Vector3.Min(travel, Vector3.Zero);
        var max = bounds.Max + Vector3.Max(travel, Vector3.Zero);
        if ((min + max).AllFinite)
            Simulation.DynamicTree.Query(nearby, new JBoundingBox(min, max));
        return nearby;
    }

    private void Keep(Collider collider, in Gap gap)
    {
        if (!gap.Exists)
            return;

        var place = 0;
        for (; place < found.Count && found[place].Distance <= gap.Distance; place++)
        {
            if (found[place].Collider == collider)
                return;
        }

        for (var i = found.Count - 1; i >= place; i--)
        {
            if (found[i].Collider == collider)
                found.RemoveAt(i);
        }

        found.Insert(place, new Hit(collider, gap.Point, gap.Normal, gap.Distance));
    }
}
