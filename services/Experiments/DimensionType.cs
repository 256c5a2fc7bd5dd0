namespace Zelkor.Experiments;

/// <summary>What an A/B test decides.</summary>
public enum DimensionType
{
    None = 0,

    /// <summary>The pacing of interstitials.</summary>
    Ads = 1,

    /// <summary>The order of the levels.</summary>
    Level = 2,

    Universal_0001 = 100,
    Universal_0002 = 101,
    Universal_0003 = 102,
    Universal_0004 = 103,
}
