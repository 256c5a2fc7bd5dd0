namespace Zelkor.Advertising;

/// <summary>The role of the video that pays. Show it through <see cref="GRewardBasedVideoHelper"/>.</summary>
public interface IGRewardBasedVideo : IGear
{
    AdState AdStateCurrent { get; }

    /// <summary>Whether the video that was shown last has earned its reward.</summary>
    bool IsRewarded { get; }

    bool IsReady { get; }

    void Create();

    /// <inheritdoc cref="GFullScreenAd.Load"/>
    void Load();

    /// <inheritdoc cref="GFullScreenAd.TryShow"/>
    bool TryShow(string namePlacement);

    /// <inheritdoc cref="GFullScreenAd.WaitForEnd"/>
    Wait WaitUntilClosed();

    Wait WaitUntilLoaded();
}

/// <summary>A rewarded video, whoever supplies it.</summary>
public abstract class GRewardBasedVideo : GFullScreenAd, IGRewardBasedVideo
{
    public bool IsRewarded { get; protected set; }

    public bool IsReady => AdStateCurrent == AdState.Ready;

    public override bool TryShow(string namePlacement)
    {
        IsRewarded = false;
        return base.TryShow(namePlacement);
    }

    public Wait WaitUntilClosed() => WaitForEnd();

    public Wait WaitUntilLoaded() => Wait.Until(() => AdStateCurrent is AdState.Ready or AdState.Failed);

    protected override void ReportSuccess() => Events.SendRewardBasedVideoSuccess(namePlacement);

    protected override void ReportFailure() => Events.SendRewardBasedVideoFailure(namePlacement);

    protected override void OnFailedToOpen()
    {
        IsRewarded = false;
        base.OnFailedToOpen();
    }

    protected virtual void OnRewarded() => IsRewarded = true;

    protected override void OnLeaveApplicationWhenAdsClick() =>
        App.Store.CountUp(AdsDef.KEY_NUM_CLICK_REWARD_BASED_VIDEO);
}

/// <summary>The mediation SDK's rewarded video.</summary>
public sealed class GRewardBasedVideoMediation : GRewardBasedVideo
{
    private static IRewardedAds Sdk => Ads.Sdk.RewardedVideos;

    public override void Create()
    {
        unitId = domain.Settings.GetMediationUnitId(AdType.RewardBasedVideo);
        Follow(Sdk);
        Sdk.RewardReceived += OnRewarded;
        domain.WhenDestroyed(() => Sdk.RewardReceived -= OnRewarded);
    }

    protected override void LoadInternal() => Sdk.Load(unitId);

    protected override void Show() => Sdk.Show(unitId);
}

/// <summary>A video without an SDK: ready when asked for, and closed with its reward when shown.</summary>
public sealed class GRewardBasedVideoDev : GRewardBasedVideo
{
    public override void Create() { }

    protected override void LoadInternal() => AdStateCurrent = AdState.Ready;

    protected override void Show() => (AdStateCurrent, IsRewarded) = (AdState.Closed, true);
}
