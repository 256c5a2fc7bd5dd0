using Zelkor.Experiments;
using Zelkor.Resources;
using Zelkor.Tracking;

namespace Zelkor.Progress;

/// <summary>The module that keeps the player's progress: level, coins, reward points and skins.</summary>
public sealed class HyperCasual : BaseDomain
{
    public ResourceUnit<HyperCasualSettings> hyperCasualSettings = null!;

    /// <summary>The number of the current level. It begins at 1 and never wraps.</summary>
    public int level;

    /// <summary>The level order: entry i is the scene number of level i + 1.</summary>
    public int[] levelArrSwapped = [];

    /// <summary>Raised with the new total after every change of <see cref="currency"/>.</summary>
    public readonly ZEvent<int> zEvChangeCurrency = new();

    /// <summary>The coins held.</summary>
    public int currency;

    /// <summary>The coins of the last win, until they are claimed.</summary>
    public int currencyTemp;

    /// <summary>The counter of each <see cref="RewardPointType"/>.</summary>
    public readonly int[] rewardPointArrProgress = new int[(int)RewardPointType.Max];

    /// <summary>The name of the loaded level's scene; empty while there is none.</summary>
    public string sceneNameLevel = "";

    /// <summary>The root behaviour of the level that was loaded last.</summary>
    public IBaseBehaviour? iBaseBehaviourLevel;

    public readonly Dictionary<SkinType, int> indexSkinDictEquip = [];

    /// <summary>One pool for each skin, in the order of the templates, while the level scene lives.</summary>
    public readonly Dictionary<SkinType, PoolGameObject[]> pGoSkinArrDict = [];

    /// <summary>The loaded settings; there from the module's Ready state on.</summary>
    public HyperCasualSettings Settings => hyperCasualSettings.Value!;
}

/// <summary>Owns the progress module.</summary>
public sealed class HyperCasualBehaviour : DomainBehaviour<
    HyperCasual, HyperCasualStateAwake, HyperCasualStateReady, HyperCasualStateWork, HyperCasualStateDestroy>
{
    protected override Routine WarmUpDomain()
    {
        yield return Wait.For(ModuleSettings.Load<HyperCasualSettings>(
            HyperCasualSettings.Path, unit => domain.hyperCasualSettings = unit));
        yield return ModuleSettings.WaitForStart<Analytics>();
        yield return ModuleSettings.WaitForStart<ABTest>();
    }
}
