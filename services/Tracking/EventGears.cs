using Zelkor.Advertising;
using Zelkor.Progress;

namespace Zelkor.Tracking;

/// <summary>Sends the progression events of levels.</summary>
public sealed class GEventLevel : Gear<Analytics>
{
    public void SendStart(int level) => Send(ProgressionStatus.Start, "", level);

    public void SendSuccess(int level) => Send(ProgressionStatus.Complete, "", level);

    public void SendFailure(int level) => Send(ProgressionStatus.Fail, "", level);

    public void SendSkip(int level) => Send(ProgressionStatus.Fail, "Skip_", level);

    public void SendRetry(int level) => Send(ProgressionStatus.Fail, "Retry_", level);

    private static void Send(ProgressionStatus status, string prefix, int level) =>
        Analytics.Sdk.SendProgressionEvent(status, prefix + level.FourDigits());
}

/// <summary>Sends how long a level was played, in whole seconds.</summary>
public sealed class GEventPlaytime : Gear<Analytics>
{
    public void SendSuccess(int level, int playtime) => Send("Playtime:Complete:", level, playtime);

    public void SendSkip(int level, int playtime) => Send("Playtime:Skip:", level, playtime);

    public void SendFailure(int level, int playtime) => Send("Playtime:Fail:", level, playtime);

    public void SendRetry(int level, int playtime) => Send("Playtime:Retry:", level, playtime);

    private static void Send(string prefix, int level, int playtime) =>
        Analytics.Sdk.SendDesignEvent(prefix + level.FourDigits(), playtime);
}

/// <summary>Sends what became of ads.</summary>
public sealed class GEventAds : Gear<Analytics>
{
    public void SendInterstitialSuccess(string placementName) =>
        Send("Interstitial:Success:", AdOutcome.Shown, AdType.Interstitial, placementName);

    public void SendInterstitialFailure(string placementName) =>
        Send("Interstitial:Failure:", AdOutcome.FailedToShow, AdType.Interstitial, placementName);

    /// <summary>Reports that a video was offered to the player.</summary>
    public void SendRewardBasedVideoAppeal(string placementName) =>
        Analytics.Sdk.SendDesignEvent("RewardBasedVideo:Appeal:" + placementName, 1);

    public void SendRewardBasedVideoSuccess(string placementName) =>
        Send("RewardBasedVideo:Success:", AdOutcome.Shown, AdType.RewardBasedVideo, placementName);

    public void SendRewardBasedVideoFailure(string placementName) =>
        Send("RewardBasedVideo:Failure:", AdOutcome.FailedToShow, AdType.RewardBasedVideo, placementName);

    private static void Send(string prefix, AdOutcome outcome, AdType type, string placementName)
    {
        var settings = Z.RequireDomain<Ads>().Settings;
        var medium = type == AdType.Interstitial ? settings.adMediaInterstitial : settings.adMediaRewardBasedVideo;
        Analytics.Sdk.SendDesignEvent(prefix + placementName, 1);
        Analytics.Sdk.SendAdEvent(outcome, type, medium.ToString(), placementName);
    }
}

/// <summary>Sends an event whose identifier ends in how often it has happened on this device.</summary>
public abstract class GEventCounted(string prefix, string keyHeader) : Gear<Analytics>
{
    protected void Send(string name)
    {
        var count = App.Store.CountUp(Hash.ComputeMD5(keyHeader + name));
        Analytics.Sdk.SendDesignEvent($"{prefix}{name}:{count.FourDigits()}", 1);
    }
}

/// <summary>Sends the opening of a screen.</summary>
public sealed class GEventOpen() : GEventCounted("Open:", AnalyticsDef.PP_KEY_EVENT_OPEN_HEADER)
{
    public void SendOpen(string name) => Send(name);
}

/// <summary>Sends the unlocking of a skin.</summary>
public sealed class GEventSkin() : GEventCounted("Skin:", AnalyticsDef.PP_KEY_EVENT_SKIN_UNLOCK_HEADER)
{
    public void SendUnlock(SkinType skinType) => Send(skinType.ToString());
}

/// <summary>Labels the player's events with their A/B situations.</summary>
public sealed class GDimensionSetter : Gear<Analytics>
{
    /// <summary>Sets one of the SDK's three custom dimensions. An index other than 0, 1 or 2 is ignored.</summary>
    public void Set(int index, string dimension)
    {
        if (index is >= 0 and < 3)
            Analytics.Sdk.SetCustomDimension(index + 1, dimension);
    }
}
