/*
 * Gives the header the parts that suit the level's state. SHeaderStateReady registers the parts,
 * wires the buttons, adds the coin and star gears and then follows the level, whose changes switch
 * the header between the states below. These pick their parts through ShowOnly, which hides the
 * registered ones first. The coin and star gears stay until the scene is destroyed, while the
 * level gear and the skip button's pulse end with the state that started them.
 */
using Drowsel.Levels;
using Drowsel.Settings;
using Engine.Animation;
using Zelkor.Tracking;

namespace Drowsel.Header;

public sealed class SHeaderStateAwake : SceneStateAwake<SHeader>;

public sealed class SHeaderStateReady : DomainState<SHeader>
{
    public override void Enter()
    {
        // ShowOnly hides what the switcher holds, so the parts must be registered before its first
        // call.
        domain.RequireGear<GObjectSwitcher>().Add(
            domain.goStarSystem, domain.goLevel, domain.goLevelInGame,
            domain.buttonSettings.Owner, domain.buttonRetry.Owner, domain.buttonHome.Owner, domain.buttonSkip.Owner);
        domain.ShowOnly();

        domain.buttonSettings.OnClick.Subscribe(
            () => Z.RequireDomain<SSettings>().TryRequestNextState<SSettingsStateShow>());
        domain.buttonSkip.OnClick.Subscribe(() => Modules.WatchVideo("DefaultRewardedVideo", Skip));
        domain.buttonRetry.RequestsLevel<SGameNormalStateRetry>();
        domain.buttonHome.RequestsLevel<SGameNormalStateAwait>();

        var coins = domain.AddGear<GCurrencyReflector>();
        domain.AddGear<GStarSystemReflector>();
        // The disposer holds the subscription so that it ends with the header, and no change of
        // coins is written to a counter that has gone.
        domain.RequireGear<GDisposer>().Add(Modules.Progress.zEvChangeCurrency.Subscribe(coins.Set));

        // The gears above must be in place by now: if the level is already awaiting,
        // SHeaderStateAwait is entered at once and requires both.
        domain.FollowLevel<SGameNormalStateAwait, SHeaderStateAwait>();
        domain.FollowLevel<SGameNormalStateShop, SHeaderStateSkin>();
        domain.FollowLevel<SGameNormalStatePlay, SHeaderStatePlay>();
        domain.FollowLevel<SGameNormalStateWin, SHeaderStateWin>();
        domain.FollowLevel<SGameNormalStateLose, SHeaderStateLose>();
    }

    private static void Skip()
    {
        Z.RequireDomain<Analytics>().RequireGear<GEventLevel>().SendSkip(Modules.Progress.level);
        // This only raises a flag on the level; no state is requested here.
        Z.RequireDomain<SGameNormal>().didSkip = true;
    }
}

public sealed class SHeaderStateAwait : DomainState<SHeader>
{
    public override void Enter()
    {
        domain.ShowOnly(domain.goLevel, domain.buttonSettings.Owner);
        // The subscription passes on changes, so the amount already held is written here.
        domain.RequireGear<GCurrencyReflector>().Set(Modules.Progress.currency);
        domain.RequireGear<GStarSystemReflector>().Reset();
        // With a level separation of 5, level 7 gives a first slot of 7 - 6 % 5 = 6: 6 shows as
        // cleared, 7 as being played and 8 onwards as ahead.
        domain.AddGear<GReflectLevel>().Reflect();
    }

    public override void Exit() => domain.RemoveGear<GReflectLevel>();
}

/// <summary>The shop is open.</summary>
public sealed class SHeaderStateSkin : DomainState<SHeader>
{
    // The way home comes at once, over the shop; the rest lies under it and stays until it is covered.
    public override void Enter()
    {
        domain.RequireGear<GObjectSwitcher>().Active(domain.buttonHome.Owner);
        Following.HideUnderShop(() => domain.ShowOnly(domain.buttonHome.Owner));
    }
}

public sealed class SHeaderStatePlay : DomainState<SHeader>
{
    public override void Enter()
    {
        domain.ShowOnly(domain.goLevelInGame, domain.buttonRetry.Owner);

        var skip = domain.buttonSkip.Transform;
        var scale = skip.LocalScale;
        // The pulse has no end of its own, so Exit kills it, and the kill restores the scale read
        // beforehand. Otherwise a button left at 0.9 would be taken as full size by the next play
        // and shrink to 0.81.
        domain.sequenceButtonSkip = new Sequence()
            .Append(skip.TweenScale(0.9f * scale, 0.5f))
            .Looped(Loop.Yoyo)
            .WhenKilled(() => skip.LocalScale = scale);
    }

    public override void Exit() => domain.sequenceButtonSkip?.Kill();
}

public sealed class SHeaderStateWin : DomainState<SHeader>
{
    public override void Enter() => domain.ShowOnly();
}

public sealed class SHeaderStateLose : DomainState<SHeader>
{
    public override void Enter() => domain.ShowOnly();
}

public sealed class SHeaderStateDestroy : SceneStateDestroy<SHeader>
{
    /// <summary>
    /// SHeaderStateReady adds the two gears one after the other, so the coin gear's presence
    /// answers for both.
    /// </summary>
    protected override void EnterScene()
    {
        // The window may be closed before the header is ready.
        if (!domain.HasGear<GCurrencyReflector>())
            return;

        domain.RemoveGear<GCurrencyReflector>();
        domain.RemoveGear<GStarSystemReflector>();
    }
}
