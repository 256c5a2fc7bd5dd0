namespace Zelkor.Progress;

/// <summary>The counters that fill up toward a reward.</summary>
public enum RewardPointType
{
    Progress,
    Key,
    Star,

    /// <summary>The number of counters; it has none of its own.</summary>
    Max,
}
