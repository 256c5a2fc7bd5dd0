using Engine.Assets;

namespace Zelkor.Progress;

/// <summary>The levels, rewards and skins that a game has.</summary>
public sealed class HyperCasualSettings : DataAsset
{
    public const string Path = "HyperCasual/HyperCasualSettings";

    /// <summary>The number of level scenes, after which the order repeats.</summary>
    public int numLevels;

    /// <summary>How many levels the header shows as one group.</summary>
    public int levelSeparation;

    /// <summary>The largest value that still earns three stars.</summary>
    public float threshold3Stars;

    /// <summary>The largest value that still earns two stars.</summary>
    public float threshold2Stars;

    /// <summary>The points that fill the counter of each <see cref="RewardPointType"/>.</summary>
    public int[] rewardPointArrRequired = new int[(int)RewardPointType.Max];

    /// <summary>One table for each situation of the A/B dimension Level.</summary>
    public LevelSwapTable[] levelSwapTableArr = [];

    public HyperCasualSkins[] hyperCasualSkinsArr = [];

    /// <summary>The first skin list of the type.</summary>
    public HyperCasualSkins Skins(SkinType type) =>
        Array.Find(hyperCasualSkinsArr, skins => skins.skinType == type)
        ?? throw new KeyNotFoundException($"\"{Path}\" lists no skins of the type {type}.");
}
