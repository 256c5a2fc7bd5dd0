namespace Zelkor.Progress;

/// <summary>The keys under which progress is stored. A header is followed by a suffix in plain text.</summary>
public static class HyperCasualDef
{
    public static readonly string PP_KEY_NUM_LEVELS_CLEARED = Hash.ComputeMD5("num_levels_cleared");
    public static readonly string PP_KEY_HEADER_REWARD_PROGRESS = Hash.ComputeMD5("header_reward_progress_");
    public static readonly string PP_KEY_HEADER_UNLOCK_SKIN = Hash.ComputeMD5("header_unlock_skin_");
    public static readonly string PP_KEY_HEADER_EQUIP_SKIN = Hash.ComputeMD5("header_equip_skin_");
    public static readonly string PP_KEY_IN_GAME_CURRENCY = Hash.ComputeMD5("in_game_currency");

    /// <summary>The coins of a win that are not claimed yet, so that quitting can't lose them.</summary>
    public static readonly string PP_KEY_IN_GAME_CURRENCY_TEMP = Hash.ComputeMD5("in_game_currency_temp");

    internal static string RewardKey(RewardPointType type) => PP_KEY_HEADER_REWARD_PROGRESS + type;

    internal static string UnlockKey(SkinType type, int index) =>
        $"{PP_KEY_HEADER_UNLOCK_SKIN}{type}_{index.FourDigits()}";

    internal static string EquipKey(SkinType type) => PP_KEY_HEADER_EQUIP_SKIN + type;
}
