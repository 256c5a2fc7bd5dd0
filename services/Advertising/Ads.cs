using Zelkor.Resources;
using Zelkor.Timers;

namespace Zelkor.Advertising;

/// <summary>The module that loads, paces and shows ads.</summary>
public sealed class Ads : BaseDomain
{
    public Transform trSelf = null!;

    public ResourceUnit<AdsSettings> adsSettings = null!;

    /// <summary>Whether the medium's SDK has reported that it is initialised. Only mediation has an SDK.</summary>
    public bool canUseNetworkAds, canUseMediationAds, canUseExchangeAds;

    /// <summary>The play time since the last interstitial.</summary>
    public Timer timerTotal = null!;

    /// <summary>The play time within the present level; the level scene starts and resets it.</summary>
    public Timer timerInGame = null!;

    /// <summary>The interstitials shown in this run of the app.</summary>
    public int numAdsShowed;

    /// <summary>The chances for an interstitial since the last one was shown.</summary>
    public int numAdsTried;

    internal AdsSettings Settings => adsSettings.Value!;

    internal static IMediationSdk Sdk => App.Service<IMediationSdk>();

    /// <summary>For letting go of the SDK, which outlives the module when the first scene is loaded again.</summary>
    internal void WhenDestroyed(Action letGo) => RequireGear<GDisposer>().Add(Unsubscriber.Create(letGo));
}

/// <summary>Owns the ad module.</summary>
public sealed class AdsBehaviour : DomainBehaviour<Ads, AdsStateAwake, AdsStateReady, AdsStateWork, AdsStateDestroy>
{
    protected override Routine WarmUpDomain() =>
        ModuleSettings.Load<AdsSettings>(AdsSettings.Path, unit => domain.adsSettings = unit);
}
