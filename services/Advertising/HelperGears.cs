using Zelkor.Experiments;
using Zelkor.Screens;
using Zelkor.Tracking;

namespace Zelkor.Advertising;

/// <summary>Sees one ad at a time through to its end, with the game's touches blocked.</summary>
public abstract class GAdHelper : Gear<Ads>
{
    private ZCoroutine? zCoroutine;

    /// <summary>
    /// Whether an ad has been asked to show and has not ended. Its gear still reads Ready until the SDK answers, so
    /// a second request in that gap would be paid by the same ad.
    /// </summary>
    protected bool IsWatching => zCoroutine?.GetState() == CoroutineState.Run;

    private protected static GTouchBlocker Blocker => Z.RequireDomain<Plemmor>().RequireGear<GTouchBlocker>();

    protected void Watch(Func<Routine> watch) => zCoroutine = Z.StartCoroutine(watch);

    protected override void ExitGear() => zCoroutine?.Kill();
}

/// <summary>Shows interstitials as often as the pacing rule of the player's A/B situation allows.</summary>
public sealed class GInterstitialHelper : GAdHelper
{
    private bool isFinishWatching;

    private IGInterstitial Interstitial => domain.RequireGear<IGInterstitial>();

    /// <summary>Counts a chance for an interstitial, shows one if it is due and at hand, and says if it did.</summary>
    public bool ShowByRule(string placementName)
    {
        domain.numAdsTried++;
        if (!PlayersRule().CanShow(domain.numAdsShowed, domain.numAdsTried, domain.timerTotal) || !Show(placementName))
            return false;

        domain.numAdsShowed++;
        Reset();
        return true;
    }

    /// <summary>Shows an interstitial if one is at hand, whatever the rule says.</summary>
    public bool Show(string placementName)
    {
        if (IsWatching || !Interstitial.TryShow(placementName))
            return false;

        Watch(WaitWhileWatching);
        return true;
    }

    /// <summary>Begins the wait for the next interstitial anew.</summary>
    public void Reset()
    {
        domain.numAdsTried = 0;
        domain.timerTotal.Reset();
        domain.timerInGame.Reset();
        domain.timerTotal.Start();
        domain.timerInGame.Start();
    }

    /// <summary>Holds once the interstitial that was just shown has ended.</summary>
    /// <remarks>
    /// It holds in the very pass in which the watch itself learns of the end, so that what the caller shows next is
    /// on the screen in the frame in which the ad goes.
    /// </remarks>
    public Wait WaitUntilFinishWatching()
    {
        var end = Interstitial.WaitToClose();
        return Wait.Until(() => isFinishWatching || end.IsDone);
    }

    protected override void EnterGear()
    {
        domain.numAdsShowed = domain.numAdsTried = 0;
        domain.timerTotal = PlayTime.NewTimer();
        domain.timerInGame = PlayTime.NewTimer();
        domain.timerTotal.Start();
    }

    private InterstitialConfig PlayersRule()
    {
        var situation = Z.RequireDomain<ABTest>().RequireGear<GGet>().GetIndexSituation(DimensionType.Ads);
        return domain.Settings.interstitialConfigArr.ElementAtOrDefault(situation)
            ?? throw new InvalidOperationException($"\"{AdsSettings.Path}\" has no interstitial rule {situation}.");
    }

    private Routine WaitWhileWatching()
    {
        isFinishWatching = false;
        Blocker.Enable();
        yield return Interstitial.WaitToClose();

        Interstitial.Load();
        Blocker.Disable();
        isFinishWatching = true;
    }
}

/// <summary>Shows a rewarded video on request, and tells the caller whether it has paid.</summary>
public sealed class GRewardBasedVideoHelper : GAdHelper
{
    private IGRewardBasedVideo Video => domain.RequireGear<IGRewardBasedVideo>();

    /// <summary>Reports that the player is being offered a video.</summary>
    public void Appeal(string namePlacement) =>
        Z.RequireDomain<Analytics>().RequireGear<GEventAds>().SendRewardBasedVideoAppeal(namePlacement);

    /// <summary>Calls back once, when the video has ended, with whether it paid; never if none is at hand.</summary>
    public void Show(string namePlacement, Action<bool>? callback)
    {
        if (!IsWatching && Video.TryShow(namePlacement))
            Watch(() => WaitToClose(callback));
    }

    private Routine WaitToClose(Action<bool>? callback)
    {
        Blocker.Enable();
        yield return Video.WaitUntilClosed();

        // A callback that fails must not leave the game deaf to touches.
        App.Log.Guard(callback, Video.IsRewarded, static (call, rewarded) => call?.Invoke(rewarded));
        Video.Load();
        Blocker.Disable();
    }
}
