/*
 * Takes the progress module through its life. Awake adds the gears, of which GProgress and GReward
 * read the stored level and counters as they enter. Ready, once the settings are loaded, builds
 * the level order and restores the equipped skins. Work adds the caption gear, and Destroy removes
 * what Awake added.
 */
namespace Zelkor.Progress;

/// <summary>Loads the level, the coins and the counters, none of which needs the settings.</summary>
public sealed class HyperCasualStateAwake : SemiSingletonStateAwake<HyperCasual>
{
    protected override void EnterSemiSingleton()
    {
        // The store gears come first because GProgress and GReward call GLoad, and at times GSave,
        // on entering.
        domain.AddGear<GSave>();
        domain.AddGear<GLoad>();
        domain.AddGear<GProgress>();
        domain.AddGear<GCurrency>();
        domain.AddGear<GReward>();
        domain.AddGear<GSkin>();
        domain.AddGear<GLevel>();
    }
}

/// <summary>Builds the level order and gives the player a skin of every type.</summary>
public sealed class HyperCasualStateReady : DomainState<HyperCasual>
{
    public override void Enter()
    {
        domain.RequireGear<GLevel>().GenerateLevelOrder();
        foreach (var skins in domain.Settings.hyperCasualSkinsArr)
            RestoreEquipped(skins);
    }

    private void RestoreEquipped(HyperCasualSkins skins)
    {
        var skin = domain.RequireGear<GSkin>();
        // On a first start skin 0 is still locked, and unlocking it with doEquip also fills this
        // type's entry in indexSkinDictEquip.
        if (!skin.IsUnlocked(skins.skinType, 0))
        {
            skin.Unlock(skins.skinType, 0, doEquip: true);
            return;
        }

        domain.RequireGear<GLoad>().LoadEquipSkin(skins.skinType);
        var index = domain.indexSkinDictEquip[skins.skinType];
        // A stored index of 7 in a list of 5 skins falls back to 0, which Equip accepts because
        // skin 0 is unlocked here.
        if (index < 0 || index >= skins.goArrPrefabSkin.Length)
            skin.Equip(skins.skinType, 0);
    }
}

public sealed class HyperCasualStateWork : DomainState<HyperCasual>
{
    /// <summary>
    /// GLevel.Load gets its scene name from this gear.
    /// </summary>
    public override void Enter() => domain.AddGear<GGenerateText>();

    public override void Exit() => domain.RemoveGear<GGenerateText>();
}

public sealed class HyperCasualStateDestroy : SemiSingletonStateDestroy<HyperCasual>
{
    protected override void EnterSemiSingleton()
    {
        domain.RemoveGear<GSave>();
        domain.RemoveGear<GLoad>();
        domain.RemoveGear<GProgress>();
        domain.RemoveGear<GCurrency>();
        domain.RemoveGear<GReward>();
        domain.RemoveGear<GSkin>();
        domain.RemoveGear<GLevel>();
    }
}
