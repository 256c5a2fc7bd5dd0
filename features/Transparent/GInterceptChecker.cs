using Engine.Physics;
using static Zelkor.Feature.Transparent.TransparentDef;

namespace Zelkor.Feature.Transparent;

/// <summary>A subject that is to stay in sight. Both points are in the world.</summary>
public interface ITransparentSrcDomain : IBaseDomain
{
    Vector3 CameraPos { get; }

    Vector3 StartPos { get; }
}

/// <summary>Makes every domain with a <see cref="GTransparentSwitcher"/> see-through while it hides this one.</summary>
public sealed class GInterceptChecker : Gear<ITransparentSrcDomain>
{
    // However near the camera is.
    private const float Reach = 100;

    public readonly Hit[] hits = new Hit[NUM_MAX_INTERCEPT_OBJECTS];

    /// <summary>The domains that the last check made see-through, once for each collider that it met.</summary>
    public readonly List<BaseDomain> unitDomainList = [];

    /// <summary>One check. The domain calls it from its own frame work.</summary>
    public void Update()
    {
        var direction = (domain.CameraPos - domain.StartPos).Normalized;
        var probe = Solid.Sphere(domain.StartPos + direction * (SPHERE_CAST_RADIUS * 1.1f), SPHERE_CAST_RADIUS);
        var count = App.Physics.SweepAll(probe, direction, hits, Reach);

        Restore();
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.GetDomainInParent<BaseDomain>() is { } unit
                && unit.Gear<GTransparentSwitcher>() is { } switcher)
            {
                switcher.ToTransparent();
                unitDomainList.Add(unit);
            }
        }
    }

    protected override void ExitGear() => Restore();

    private void Restore()
    {
        // One that has been destroyed since the last check has lost its gear.
        foreach (var unit in unitDomainList)
            unit.Gear<GTransparentSwitcher>()?.ToOpaque();
        unitDomainList.Clear();
    }
}
