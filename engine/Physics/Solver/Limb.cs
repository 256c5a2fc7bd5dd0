using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

/// <summary>
/// Keeps one body of a ragdoll calm. Above all it lets the body give when something unstoppable pulls it against
/// something immovable: slipping through the obstacle shows far less than stretching and snapping back.
/// </summary>
internal sealed class Limb(Mover mover)
{
    // Beyond these, in units and in radians a second, the solver's errors feed a whipping chain with energy.
    private const float TopSpeed = 9, TopSpin = 14;

    // The solver knows no rolling resistance, so round limbs that lie almost still lose their spin this way.
    private const float SettlingSpeed = 0.6f, SettlingSpinKept = 0.7f;

    private const float SecondsOfSlip = 0.15f;

    // A fixed surface whose normal rises more than this is ground, through which nothing slips.
    private const float GroundLevelness = 0.8f;

    // A body that lies this deep in an obstacle has been forced through its face, and would be thrown out of it.
    private const float SunkDepth = 0.03f;

    private readonly List<RigidBody> snags = new(4);
    private readonly List<Mover> figure = new(16);
    private float slipLeft;

    public bool SlipsThrough(RigidBody obstacle) => snags.Contains(obstacle);

    /// <summary>Frees the whole ragdoll from what it is caught on: the strain may show far from the snag.</summary>
    public void RelieveStrain()
    {
        if (Holder() is not { } holder)
            return;

        foreach (var member in figure)
            member.Limb?.SlipFree(holder);
    }

    public void BeforeStep(float step)
    {
        if (snags.Count > 0 && (slipLeft -= step) <= 0 && !(Holder() is not null && IsInside()))
            snags.Clear();

        ref var data = ref mover.Rigid.Data;
        data.Velocity = ((Vector3)data.Velocity).ClampLength(TopSpeed);
        data.AngularVelocity = ((Vector3)data.AngularVelocity).ClampLength(TopSpin);
        if (data.Velocity.Length() < SettlingSpeed && mover.Rigid.Contacts.Count > 0)
            data.AngularVelocity *= SettlingSpinKept;
    }

    private bool IsInside()
    {
        foreach (var obstacle in snags)
        {
            if (Depth(obstacle) > 0)
                return true;
        }

        return false;
    }

    /// <summary>How deep the body lies in the obstacle; 0 if it doesn't touch it.</summary>
    private float Depth(RigidBody obstacle)
    {
        var deepest = 0f;
        foreach (ColliderShape shape in obstacle.Shapes)
        {
            foreach (ColliderShape own in mover.Rigid.Shapes)
                deepest = MathF.Max(deepest, -shape.Overlap(own.WorldSolid).Distance);
        }

        return deepest;
    }

    /// <summary>Gathers the bodies that joints tie together, and finds a kinematic one that holds them.</summary>
    private Mover? Holder()
    {
        figure.Clear();
        figure.Add(mover);
        for (var i = 0; i < figure.Count; i++)
        {
            foreach (var partner in figure[i].Partners)
            {
                if (partner is not null && !figure.Contains(partner))
                    figure.Add(partner);
            }
        }

        return figure.Find(static member => !member.IsFree);
    }

    /// <summary>Whether a joint holds the body to the world, so that it may not give way as loose things do.</summary>
    private static bool IsPinned(RigidBody body) =>
        body.Tag is Mover { Partners: var partners } && partners.Contains(null);

    private void SlipFree(Mover holder)
    {
        var (known, pull) = (snags.Count, holder.Rigid.Position - mover.Rigid.Position);
        foreach (var contact in mover.Rigid.Contacts)
        {
            var (other, side) = contact.Body1 == mover.Rigid ? (contact.Body2, -1) : (contact.Body1, 1);
            if ((other.MotionType == MotionType.Dynamic && !IsPinned(other)) || SlipsThrough(other)
                || contact.Normal is not { } normal)
            {
                continue;
            }

            // Only what stands between the body and its hold can be holding it back, unless the hold has already forced
            // it in. A wall that it merely lies against pushes it the way it is pulled: let go of, it would fall in.
            var push = normal * side;
            if ((other.MotionType == MotionType.Kinematic || push.Y < GroundLevelness)
                && (Vector3.Dot(push, pull) < 0 || Depth(other) > SunkDepth))
            {
                snags.Add(other);
            }
        }

        if (snags.Count == known)
            return;

        slipLeft = SecondsOfSlip;
        mover.Rigid.ClearContactCache();
    }
}
