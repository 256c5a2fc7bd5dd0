/*
 * Holds the keys that the measurement SDKs are started with. AnalyticsBehaviour loads the asset
 * while the module warms up, and AnalyticsStateReady then hands the attribution token and the
 * screen recorder key to their SDKs.
 */
using Engine.Assets;

namespace Zelkor.Tracking;

/// <summary>The keys issued by the measurement services. The properties give the Android one of a pair.</summary>
public sealed class AnalyticsSettings : DataAsset
{
    public const string Path = "Analytics/AnalyticsSettings";

    public string attributionAppToken_iOS = "", attributionAppToken_Android = "";
    public string installTrackerDevKey = "", installTrackerAppId_iOS = "", installTrackerAppId_Android = "";
    public string socialAppId = "";
    public string eventsGameKey_iOS = "", eventsSecretKey_iOS = "";
    public string eventsGameKey_Android = "", eventsSecretKey_Android = "";
    public string campaignTrackerApiKey = "";
    public string screenRecorderProjectKey = "";

    /// <summary>
    /// Callers read this rather than a field, so the platform is chosen in one place.
    /// </summary>
    public string AttributionAppToken => attributionAppToken_Android;

    public string InstallTrackerAppId => installTrackerAppId_Android;

    public string EventsGameKey => eventsGameKey_Android;

    public string EventsSecretKey => eventsSecretKey_Android;
}
