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

    private readonly List<RigidBody> snags = new(4);
    private readonly List<Mover> figure = new(16);
    private float slipLeft;

    public bool SlipsThrough(RigidBody obstacle) => snags.Contains(obstacle);

    /// <summary>Frees the whole ragdoll from what it is caught on: the strain may show far from the snag.</summary>
    public void RelieveStrain()
    {
        if (!IsHeld())
            return;

        foreach (var member in figure)
            member.Limb?.SlipFree();
    }

    public void BeforeStep(float step)
    {
        if (snags.Count > 0 && (slipLeft -= step) <= 0 && !(IsHeld() && IsInside()))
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
            foreach (ColliderShape shape in obstacle.Shapes)
            {
                foreach (ColliderShape own in mover.Rigid.Shapes)
                {
                    if (shape.Overlap(own.WorldSolid).Exists)
                        return true;
                }
            }
        }

        return false;
    }

    /// <summary>Gathers the bodies that joints tie together, and says whether a kinematic one holds them.</summary>
    private bool IsHeld()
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

        return figure.Exists(static member => !member.IsFree);
    }

    /// <summary>Whether a joint holds the body to the world, so that it may not give way as loose things do.</summary>
    private static bool IsPinned(RigidBody body) =>
        body.Tag is Mover { Partners: var partners } && partners.Contains(null);

    private void SlipFree()
    {
        var known = snags.Count;
        foreach (var contact in mover.Rigid.Contacts)
        {
            var (other, side) = contact.Body1 == mover.Rigid ? (contact.Body2, -1) : (contact.Body1, 1);
            if ((other.MotionType == MotionType.Dynamic && !IsPinned(other)) || SlipsThrough(other)
                || contact.Normal is not { } normal)
            {
                continue;
            }

            if (other.MotionType == MotionType.Kinematic || normal.Y * side < GroundLevelness)
                snags.Add(other);
        }

        if (snags.Count == known)
            return;

        slipLeft = SecondsOfSlip;
        mover.Rigid.ClearContactCache();
    }
}
