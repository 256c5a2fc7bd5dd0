using Engine.Physics;

namespace Zelkor.Feature.Characters.Kinematic;

public sealed partial class CapsuleMotor
{
    // Ground this near is touched; ground farther down is only reached by snapping.
    private const float TouchDistance = 0.03f;

    // How far to either side of the ground point the surface is sampled.
    private const float SampleOffset = 0.02f;

    private float ungroundedFor;

    /// <summary>The steepest slope that it can stand on, in degrees.</summary>
    [SceneData] public float SteepestSlope { get; set; } = 60;

    /// <summary>How far ground may fall away in one step and still be followed.</summary>
    [SceneData] public float SnapDistance { get; set; } = 0.5f;

    /// <summary>The sharpest crest over which it stays on the ground, in degrees.</summary>
    [SceneData] public float SharpestCrest { get; set; } = 50;

    public Grounding Ground { get; private set; }

    /// <summary>The report of the step before.</summary>
    public Grounding LastGround { get; private set; }

    /// <summary>Has it ignore the ground for a while, so that it can leave it.</summary>
    public void Unground(float seconds) => ungroundedFor = seconds;

    private void UpdateGrounding(float deltaTime)
    {
        LastGround = Ground;
        Ground = ungroundedFor > 0 ? default : ProbeGround();
        ungroundedFor -= deltaTime;
        if (Ground.IsStable && !LastGround.IsStable)
            velocity = AlongSurface(velocity, Ground.Normal) * velocity.OnPlane(Up).Length();
    }

    private Grounding ProbeGround()
    {
        var reach = LastGround is { IsStable: true, IsSnappingPrevented: false } ? SnapDistance : TouchDistance;
        if (Sweep(TransientPosition, -Up, reach) is not { } hit)
            return default;

        // At the foot of a steep slope the probe meets the slope first, with the floor just below.
        var (drop, isStable) = (hit.Distance, IsStable(hit));
        if (!isStable
            && Sweep(TransientPosition - Up * drop, (-Up).OnPlane(hit.Normal), TouchDistance) is { } floor
            && IsStable(floor))
        {
            (hit, isStable) = (floor, true);
        }

        var ground = Survey(hit, isStable);
        if (isStable && !ground.IsSnappingPrevented)
            TransientPosition -= Up * drop;
        else if (drop > TouchDistance)
            return default;

        Driver?.GroundHit(hit);
        return ground;
    }

    private Grounding Survey(in Hit hit, bool isStable)
    {
        var outward = hit.Normal.OnPlane(Up).Normalized * SampleOffset;
        var (inner, outer) = (NormalAt(hit.Point - outward), NormalAt(hit.Point + outward));
        var fallsAway = inner is { } top
            && (outer is not { } beyond || Vector3.Angle(top, beyond) > SharpestCrest);
        return new Grounding
        {
            FoundAny = true,
            IsStable = isStable,
            IsSnappingPrevented = fallsAway && Vector3.Dot(velocity, outward) > 0,
            Point = hit.Point,
            Normal = hit.Normal,
            InnerNormal = inner ?? outer ?? hit.Normal,
            OuterNormal = outer ?? inner ?? hit.Normal,
        };
    }

    // A step down is no ledge, so the sample reaches as far as snapping does.
    private Vector3? NormalAt(Vector3 point)
    {
        var probe = Solid.Sphere(point + Up * (4 * SampleOffset), SampleOffset / 4);
        return FirstObstacle(App.Physics.SweepAll(probe, -Up, hits, SnapDistance, CollidableLayers))?.Normal;
    }

    private bool IsStable(in Hit hit)
    {
        var isStable = Vector3.Angle(Up, hit.Normal) <= SteepestSlope;
        Driver?.JudgeStability(hit, ref isStable);
        return isStable;
    }
}
