using static Zelkor.Progress.HyperCasualDef;

namespace Zelkor.Progress;

/// <summary>Writes progress to the store, and saves it.</summary>
public sealed class GSave : Gear<HyperCasual>
{
    public void SaveLevel() => App.Store.SaveInt(PP_KEY_NUM_LEVELS_CLEARED, domain.level);

    public void SaveRewardProgress(RewardPointType type) =>
        App.Store.SaveInt(RewardKey(type), domain.rewardPointArrProgress[(int)type]);

    public void SaveUnlockSkin(SkinType type, int index) => App.Store.SaveInt(UnlockKey(type, index), 1);

    public void SaveEquipSkin(SkinType type) => App.Store.SaveInt(EquipKey(type), domain.indexSkinDictEquip[type]);
}

/// <summary>Reads progress from the store, where a missing key counts as 0.</summary>
public sealed class GLoad : Gear<HyperCasual>
{
    // Kept, because a shop asks for every skin in every frame.
    private readonly Dictionary<(SkinType, int), string> unlockKeys = [];

    public void LoadLevel() => domain.level = App.Store.GetInt(PP_KEY_NUM_LEVELS_CLEARED);

    public void LoadRewardProgress(RewardPointType type) =>
        domain.rewardPointArrProgress[(int)type] = App.Store.GetInt(RewardKey(type));

    /// <summary>1 if the skin is unlocked.</summary>
    public int LoadUnlockSkin(SkinType type, int index)
    {
        if (!unlockKeys.TryGetValue((type, index), out var key))
            unlockKeys[(type, index)] = key = UnlockKey(type, index);
        return App.Store.GetInt(key);
    }

    public void LoadEquipSkin(SkinType type) => domain.indexSkinDictEquip[type] = App.Store.GetInt(EquipKey(type));
}
