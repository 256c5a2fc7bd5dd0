using Zelkor.Advertising;

namespace Zelkor.Tracking;

/// <summary>The outside service that collects the game's events.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Starts the SDK, which puts whatever components it runs from on <paramref name="host"/>.</summary>
    void Initialize(SceneObject host);

    void SendDesignEvent(string id, float value);

    void SendProgressionEvent(ProgressionStatus status, string id);

    void SendAdEvent(AdOutcome outcome, AdType type, string network, string placement);

    /// <summary>Labels the player's later events. <paramref name="number"/> is 1, 2 or 3.</summary>
    void SetCustomDimension(int number, string value);
}

/// <summary>What a progression event says of a level.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>What an ad event says of an ad.</summary>
public enum AdOutcome
{
    Shown,
    FailedToShow,
}
