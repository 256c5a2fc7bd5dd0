/*
 * Sets up the haptic module: Awake adds the gears for the stored choice, Ready uses them to fill
 * Haptic.enable, and a feedback gear exists only during Work.
 */
namespace Zelkor.Haptics;

public sealed class HapticStateAwake : SemiSingletonStateAwake<Haptic>
{
    protected override void EnterSemiSingleton()
    {
        domain.AddGear<GSet>();
        domain.AddGear<GGet>();
    }
}

/// <summary>Loads the player's choice; haptics are on until one is made.</summary>
public sealed class HapticStateReady : DomainState<Haptic>
{
    public override void Enter()
    {
        // Stores 1 on the first start, so that the read below finds a value.
        if (!App.Store.HasInt(HapticDef.PP_KEY_ENABLE_HAPTIC))
            domain.RequireGear<GSet>().SetActive(true);
        domain.RequireGear<GGet>().GetActive();
    }
}

public sealed class HapticStateWork : DomainState<Haptic>
{
    public override void Enter() => domain.AddGear<GFeedback_Android>();

    /// <summary>
    /// Removed by its role, so this line holds whichever implementation Enter adds.
    /// </summary>
    public override void Exit() => domain.RemoveGear<IGFeedback>();
}

public sealed class HapticStateDestroy : SemiSingletonStateDestroy<Haptic>
{
    protected override void EnterSemiSingleton()
    {
        domain.RemoveGear<GGet>();
        domain.RemoveGear<GSet>();
    }
}
