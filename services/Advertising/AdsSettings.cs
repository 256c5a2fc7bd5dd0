/*
 * Holds the ad configuration: a medium for each kind of ad, the identifiers to use with it, and
 * the rules for interstitials. AdsBehaviour loads it while the module warms up, after which the
 * states and gears read it through Ads.Settings. The lookup methods answer with the Android
 * identifiers and do not read the iOS fields.
 */
using Engine.Assets;

namespace Zelkor.Advertising;

/// <summary>Who supplies each kind of ad, under which identifiers, and how often interstitials come.</summary>
public sealed class AdsSettings : DataAsset
{
    public const string Path = "Ads/AdsSettings";

    /// <summary>One rule for each situation of the A/B dimension Ads.</summary>
    public InterstitialConfig[] interstitialConfigArr = [];

    public string networkAppId_iOS = "", networkAppId_Android = "";
    /// <summary>
    /// Passed to the SDK once, when AdsStateReady is entered; unlike the unit identifiers, it is
    /// not split by platform.
    /// </summary>
    public string mediationSdkKey = "";
    public string exchangeAppKey_iOS = "", exchangeAppKey_Android = "";

    /// <summary>
    /// A medium left unset is AdMedia.None, the enum's zero value.
    /// </summary>
    public AdMedia adMediaBanner;
    public string bannerNetworkUnitId_iOS = "", bannerNetworkUnitId_Android = "";
    public string bannerMediationUnitId_iOS = "", bannerMediationUnitId_Android = "";

    /// <summary>A rectangle also plays the banner's role, so at most one of the two may have a medium.</summary>
    public AdMedia adMediaRectangle;
    public string rectangleNetworkUnitId_iOS = "", rectangleNetworkUnitId_Android = "";

    public AdMedia adMediaInterstitial;
    public string interstitialNetworkUnitId_iOS = "", interstitialNetworkUnitId_Android = "";
    public string interstitialMediationUnitId_iOS = "", interstitialMediationUnitId_Android = "";

    public AdMedia adMediaRewardBasedVideo;
    public string rewardBasedVideoNetworkUnitId_iOS = "", rewardBasedVideoNetworkUnitId_Android = "";
    public string rewardBasedVideoMediationUnitId_iOS = "", rewardBasedVideoMediationUnitId_Android = "";

    public string GetNetworkAppId() => networkAppId_Android;

    public string GetExchangeAppId() => exchangeAppKey_Android;

    /// <summary>
    /// A value outside the enum gives an empty identifier, not an exception.
    /// </summary>
    public string GetNetworkUnitId(AdType adType) => adType switch
    {
        AdType.Banner => bannerNetworkUnitId_Android,
        AdType.Rectangle => rectangleNetworkUnitId_Android,
        AdType.Interstitial => interstitialNetworkUnitId_Android,
        AdType.RewardBasedVideo => rewardBasedVideoNetworkUnitId_Android,
        _ => "",
    };

    /// <summary>
    /// A rectangle throws because it has no mediation identifier to return, so callers must not ask
    /// for one.
    /// </summary>
    public string GetMediationUnitId(AdType adType) => adType switch
    {
        AdType.Banner => bannerMediationUnitId_Android,
        AdType.Rectangle => throw new InvalidOperationException(AdsDef.ERROR_UNSUPPORTED_PLATFORM),
        AdType.Interstitial => interstitialMediationUnitId_Android,
        AdType.RewardBasedVideo => rewardBasedVideoMediationUnitId_Android,
        _ => "",
    };
}
