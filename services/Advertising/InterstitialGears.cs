namespace Zelkor.Advertising;

/// <summary>The role of the ad that comes between levels. Show it through <see cref="GInterstitialHelper"/>.</summary>
public interface IGInterstitial : IGear
{
    AdState AdStateCurrent { get; }

    void Create();

    /// <inheritdoc cref="GFullScreenAd.Load"/>
    void Load();

    /// <inheritdoc cref="GFullScreenAd.TryShow"/>
    bool TryShow(string namePlacement);

    /// <inheritdoc cref="GFullScreenAd.WaitForEnd"/>
    Wait WaitToClose();
}

/// <summary>An interstitial, whoever supplies it.</summary>
public abstract class GInterstitial : GFullScreenAd, IGInterstitial
{
    public Wait WaitToClose() => WaitForEnd();

    protected override void ReportSuccess() => Events.SendInterstitialSuccess(namePlacement);

    protected override void ReportFailure() => Events.SendInterstitialFailure(namePlacement);

    // A click takes the player out of the app, and the game should be waiting when they come back.
    protected override void OnLeaveApplicationWhenAdsClick()
    {
        App.Store.CountUp(AdsDef.KEY_NUM_CLICK_INTERSTITIAL);
        AdStateCurrent = AdState.Closed;
    }
}

/// <summary>The mediation SDK's interstitial.</summary>
public sealed class GInterstitialMediation : GInterstitial
{
    private static IFullScreenAds Sdk => Ads.Sdk.Interstitials;

    public override void Create()
    {
        unitId = domain.Settings.GetMediationUnitId(AdType.Interstitial);
        Follow(Sdk);
    }

    protected override void LoadInternal() => Sdk.Load(unitId);

    protected override void Show() => Sdk.Show(unitId);
}

/// <summary>An interstitial without an SDK: ready when asked for, and closed when shown.</summary>
public sealed class GInterstitialDev : GInterstitial
{
    public override void Create() { }

    protected override void LoadInternal() => AdStateCurrent = AdState.Ready;

    protected override void Show() => AdStateCurrent = AdState.Closed;
}
