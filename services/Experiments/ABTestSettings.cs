using Engine.Assets;

namespace Zelkor.Experiments;

/// <summary>The A/B tests that are running.</summary>
public sealed class ABTestSettings : DataAsset
{
    public const string Path = "ABTest/ABTestSettings";

    /// <summary>The first three are reported to analytics as its custom dimensions, in this order.</summary>
    public Dimension[] dimensionArr = [];
}
