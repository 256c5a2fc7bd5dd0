using Zelkor.Advertising;
using Zelkor.Resources;
using Zelkor.Timers;
using Zelkor.Tracking;

namespace Zelkor.Experiments;

/// <summary>The module that puts the player, once and for good, into one situation of every A/B test.</summary>
public sealed class ABTest : BaseDomain
{
    public ResourceUnit<ABTestSettings> settings = null!;

    internal Dimension[] Dimensions => settings.Value!.dimensionArr;

    /// <summary>The position of the first dimension of the type.</summary>
    internal int IndexOf(DimensionType type) =>
        Array.FindIndex(Dimensions, dimension => dimension.dimensionType == type) is >= 0 and var index
            ? index
            : throw new KeyNotFoundException($"\"{ABTestSettings.Path}\" has no dimension {type}.");
}

/// <summary>Owns the A/B module.</summary>
public sealed class ABTestBehaviour
    : DomainBehaviour<ABTest, ABTestStateAwake, ABTestStateReady, ABTestStateWork, ABTestStateDestroy>
{
    protected override Routine WarmUpDomain()
    {
        yield return ModuleSettings.WaitForStart<Ads>();
        yield return ModuleSettings.WaitForStart<Quellan>();
        yield return ModuleSettings.WaitForStart<Analytics>();
        yield return Wait.For(ModuleSettings.Load<ABTestSettings>(ABTestSettings.Path, unit => domain.settings = unit));
    }
}
