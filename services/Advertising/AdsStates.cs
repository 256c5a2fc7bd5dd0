/*
 * Defines the states of the ad module. Ready starts the mediation SDK and adds the gears that
 * construct each kind of ad, and Work adds the helpers for interstitials and rewarded videos. Both
 * remove on exit what they added on entry. The SDK reports back later through an event, so
 * canUseMediationAds may still be false when those gears are added.
 */
namespace Zelkor.Advertising;

public sealed class AdsStateAwake : SemiSingletonStateAwake<Ads>
{
    protected override void EnterSemiSingleton() => domain.trSelf = domain.goSelf.Transform;
}

/// <summary>Starts the SDK and, without waiting for it, gives each kind of ad its gear.</summary>
public sealed class AdsStateReady : DomainState<Ads>
{
    public override void Enter()
    {
        InitMediation();
        domain.AddGear<GConstructBanner>();
        domain.AddGear<GConstructRectangle>();
        domain.AddGear<GConstructInterstitial>();
        domain.AddGear<GConstructRewardBasedVideo>();
    }

    public override void Exit()
    {
        domain.RemoveGear<GConstructBanner>();
        domain.RemoveGear<GConstructRectangle>();
        domain.RemoveGear<GConstructInterstitial>();
        domain.RemoveGear<GConstructRewardBasedVideo>();
    }

    private void InitMediation()
    {
        // Subscribed before Initialize is called, so that a report raised during the call is not
        // missed.
        Ads.Sdk.Initialized += OnInitialized;
        domain.WhenDestroyed(() => Ads.Sdk.Initialized -= OnInitialized);
        Ads.Sdk.Initialize(domain.Settings.mediationSdkKey);
    }

    private void OnInitialized() => domain.canUseMediationAds = true;
}

public sealed class AdsStateWork : DomainState<Ads>
{
    public override void Enter()
    {
        domain.AddGear<GInterstitialHelper>();
        domain.AddGear<GRewardBasedVideoHelper>();
    }

    public override void Exit()
    {
        domain.RemoveGear<GInterstitialHelper>();
        domain.RemoveGear<GRewardBasedVideoHelper>();
    }
}

public sealed class AdsStateDestroy : SemiSingletonStateDestroy<Ads>;
