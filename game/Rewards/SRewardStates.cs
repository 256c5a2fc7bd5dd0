/*
 * Drives the reward scene through its states, largely in step with the level. SRewardStateAwake
 * adds the gears; SRewardStateReady then registers the objects to be switched, subscribes the
 * buttons and ties the level's states to reward states. A win leads to SRewardStateResult, which
 * books the points and starts GRewardManagement; the coin panel, SRewardStateWin, reads what was
 * booked. The states share their data through the SReward domain, such as numKeysTemp, which
 * SRewardStatePlay resets and SRewardStateResult books.
 */
using Drowsel.Levels;
using Engine.Animation;
using Engine.UI;
using Zelkor.Advertising;
using Zelkor.Progress;

namespace Drowsel.Rewards;

public sealed class SRewardStateAwake : SceneStateAwake<SReward>
{
    protected override void EnterScene()
    {
        // Stays true until a login bonus has been shown, so that GreetOrHide shows at most one for
        // each time the scene is set up.
        domain.isFirst = true;
        domain.recTrKeyProgress = domain.goKeyProgress.Get<RectTransform>();
        domain.AddGear<GRewardManagement>();
        domain.AddGear<GKey>();
        domain.AddGear<GItem>();
    }
}

public sealed class SRewardStateReady : DomainState<SReward>
{
    /// <summary>
    /// The open count must have reached 2, so the first run of the app brings no bonus. A rewarded
    /// video must be ready as well, because the skin is claimed by watching one.
    /// </summary>
    private bool IsLoginBonusDue =>
        App.Store.FindInt(ZDef.PP_KEY_APPLICATION_OPEN_COUNT) >= 2
        && Z.RequireDomain<Ads>().RequireGear<IGRewardBasedVideo>().IsReady
        && domain.isFirst;

    public override void Enter()
    {
        var switcher = domain.RequireGear<GObjectSwitcher>();
        // InactiveAll works on this list, here and in SRewardStateLose, so a new panel has to be
        // registered here to be switched off with the others.
        switcher.Add(
            domain.cameraReward.Owner, domain.goLightGift,
            domain.trPivotHuman.Owner, domain.trPivotHand.Owner, domain.trPivotItem.Owner,
            domain.goImageBackground, domain.goImageBackgroundBox, domain.goImageBackgroundWin,
            domain.goSurprise, domain.goProgress, domain.goWin, domain.goBox, domain.goKeyProgress);
        switcher.InactiveAll();
        SetupButtons();
        SubscribeMainState();
    }

    private void SetupButtons()
    {
        domain.buttonClaimCurrency.OnClick.Subscribe(ClaimCoins);
        domain.buttonClaimCurrencyX2.OnClick.Subscribe(() =>
            ClaimForVideo("CurrencyX3", static () => Modules.Coins.Claim(Def.UP_RATE_IN_GAME_CURRENCY)));
        domain.buttonClaimSurprise.OnClick.Subscribe(() => ClaimSkin(Situation.LoginBonus, domain.skinUnitSurprise));
        domain.buttonLoseSurprise.OnClick.Subscribe(domain.Close);
        domain.buttonClaimProgress.OnClick.Subscribe(() => ClaimSkin(Situation.Progress, domain.skinUnitProgress));
        domain.buttonLoseProgress.OnClick.Subscribe(domain.Close);
        // The placement and the key gear are looked up at the tap, not when the button is
        // subscribed.
        domain.buttonMoreKeys.OnClick.Subscribe(() =>
            Modules.WatchVideo(domain.MoreKeysPlacement, domain.RequireGear<GKey>().Setup));
        domain.buttonLoseKeys.OnClick.Subscribe(domain.Close);
    }

    private void SubscribeMainState()
    {
        domain.OnLevel<SGameNormalStateAwait>(GreetOrHide);
        domain.FollowLevel<SGameNormalStatePlay, SRewardStatePlay>();
        domain.FollowLevel<SGameNormalStateWin, SRewardStateResult>();
        domain.FollowLevel<SGameNormalStateLose, SRewardStateLose>();
        domain.FollowLevel<SGameNormalStateReset, SRewardStateHide>();
    }

    /// <summary>
    /// The skin is drawn only if the bonus is due, since the second condition is skipped otherwise.
    /// The flag isFirst is cleared only when the bonus is really shown: if no video was ready this
    /// time, the next return to the waiting level tries again.
    /// </summary>
    private void GreetOrHide()
    {
        // There is no bonus for a player who has every hand.
        if (IsLoginBonusDue && SReward.DrawSkin(domain.skinUnitSurprise, SkinType.Hand))
        {
            domain.Overrule<SRewardStateLoginBonus>();
            domain.isFirst = false;
        }
        else
        {
            domain.Overrule<SRewardStateHide>();
        }
    }

    private void ClaimCoins()
    {
        // The argument is a factor on the coins set aside by SRewardStateResult: 1 here, the up
        // rate after a video.
        Modules.Coins.Claim(1);
        domain.Close();
    }

    private void ClaimSkin(string situation, HyperCasualSkinUnit unit) =>
        ClaimForVideo(domain.Placement(situation, unit), () => domain.GrantSkin(unit));

    // The video outlasts the frame of the tap, and its panel may have been declined meanwhile: it still pays,
    // but only its own panel can be closed by it.
    private void ClaimForVideo(string placement, Action grant)
    {
        // Read at the tap, because inside the callback stateCurrent would name whichever panel is
        // open by then.
        var panel = domain.stateCurrent!;
        Modules.WatchVideo(placement, () =>
        {
            grant();
            Modules.Pulse();
            domain.Close(panel);
        });
    }
}

public sealed class SRewardStateHide : DomainState<SReward>
{
    public override void Enter() => domain.HideAll();
}

/// <summary>The key counter waits just off the screen.</summary>
public sealed class SRewardStatePlay : DomainState<SReward>
{
    public override void Enter()
    {
        // Keys are counted per attempt, so that a win books only those picked up since play began.
        domain.numKeysTemp = 0;
        domain.ShowOnly(domain.goKeyProgress);
    }

    public override void Exit() => domain.RequireGear<GKey>().StopAnimation();
}

/// <summary>Books what the level has earned, and starts the sequence of panels.</summary>
public sealed class SRewardStateResult : DomainState<SReward>
{
    private const int CoinsForAWin = 30, ProgressForAWin = 20;

    public override void Enter()
    {
        var points = Modules.Progress.RequireGear<GReward>();
        domain.ShowOnly();
        // The bar takes the share from before this win, so it has to be set before the points are
        // booked below. SRewardStateWin later moves it on to the new share.
        domain.imageProgress.FillAmount = points.GetProgress(RewardPointType.Progress);
        // The coins are only set aside here; they are paid when a button of the coin panel claims
        // them.
        Modules.Coins.SetTemp(CoinsForAWin);
        points.ClaimPoints(RewardPointType.Key, domain.numKeysTemp);
        points.ClaimPoints(RewardPointType.Progress, ProgressForAWin);
        // Has to come last, since the panels it leads to show the points and coins booked above.
        domain.RequireGear<GRewardManagement>().Start();
    }
}

/// <summary>The panel on which the coins are claimed.</summary>
public sealed class SRewardStateWin : DomainState<SReward>
{
    private ZCoroutine? zCoroutine;

    public override void Enter()
    {
        var coins = Modules.Progress.currencyTemp;
        domain.textClaimCurrency.Value = $"+{coins}";
        // Uses the same rate as the claim in SetupButtons, so the promised sum matches the one
        // paid. With 30 coins and a rate of 2 it would read +60.
        domain.textClaimCurrencyX2.Value = $"+{coins * Def.UP_RATE_IN_GAME_CURRENCY}";
        domain.ShowOnly(domain.goImageBackgroundWin, domain.goWin);

        // With every worker owned, a full bar would lead to nothing.
        var workerToCome = Modules.Skins.GenerateListUserDoesNotHave(SkinType.Human).Count > 0;
        foreach (var promise in domain.goArrNextWorker)
            promise.Active = workerToCome;
        domain.goEveryWorker.Active = !workerToCome;

        var progress = Modules.Progress.RequireGear<GReward>().GetProgress(RewardPointType.Progress);
        // The cast cuts the fraction off, so a share of 0.998 reads 99 and the bar is not called
        // full too early.
        domain.textProgress.Value = string.Format(Def.TEXT_FORMAT_UNLOCKED_STANDARD, (int)(progress * 100));
        domain.imageProgress.TweenFill(progress, 1);
        zCoroutine = Z.StartCoroutine(DelayProcess);
    }

    /// <summary>
    /// Without this the delayed reveal would go on after the panel has been left.
    /// </summary>
    public override void Exit() => zCoroutine?.Kill();

    /// <summary>
    /// There is no yield here, so the concealing and the confetti happen as soon as the method is
    /// called; only the returned reveal is spread over time.
    /// </summary>
    private Routine DelayProcess()
    {
        domain.canvasGroupContinue.Conceal();
        foreach (var confetti in domain.particleSystemConfettiSpray)
            confetti.Play();
        return domain.canvasGroupContinue.Reveal(Def.TIME_DELAY_SHOW_LOSE_CURRENCY, Def.TIME_FADE_IN_LOSE_CURRENCY);
    }
}

/// <summary>After the login bonus, until the level is played.</summary>
public sealed class SRewardStateExit : DomainState<SReward>
{
    public override void Enter() => domain.HideAll();
}

public sealed class SRewardStateLose : DomainState<SReward>
{
    public override void Enter()
    {
        // Exit sets the default depth again, so the change lasts only as long as this state.
        domain.cameraReward.Depth = Def.CAMERA_DEPTH_BEFORE_UI;
        domain.RequireGear<GObjectSwitcher>().InactiveAll();
        Z.StartCoroutine(Delay);
    }

    public override void Exit() => domain.cameraReward.Depth = Def.CAMERA_DEPTH_REWARD_DEFAULT;

    private static Routine Delay()
    {
        yield return Wait.Seconds(Def.LOSE_FIRST_DELAY_TIME);
    }
}

public sealed class SRewardStateDestroy : SceneStateDestroy<SReward>
{
    protected override void EnterScene()
    {
        // Takes off the same three gears that SRewardStateAwake put on; a gear added there needs
        // its counterpart here.
        domain.RemoveGear<GRewardManagement>();
        domain.RemoveGear<GKey>();
        domain.RemoveGear<GItem>();
    }
}
