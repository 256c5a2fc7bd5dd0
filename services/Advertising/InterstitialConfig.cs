using Engine.Assets;
using Zelkor.Timers;

namespace Zelkor.Advertising;

/// <summary>A rule for how often interstitials come. Times are seconds of play; a limit of 0 is switched off.</summary>
public sealed class InterstitialConfig : DataAsset
{
    /// <summary>The most that are shown in one run of the app.</summary>
    public int numAdsShowedMax;

    /// <summary>One is due at this many chances since the last.</summary>
    public int numAdsTriedMax = 1;

    /// <summary>One is due this long after the last, however few the chances were.</summary>
    public float timeTotalInterval;

    /// <summary>In the middle of a level, one is due this long into the level.</summary>
    public float timeInGameOnlyInterval;

    /// <summary>In the middle of a level, one is due this long after the last, once the quiet time is over.</summary>
    public float timeInGameInterval;

    /// <summary>The quiet time at the beginning of a level.</summary>
    public float timeInGameNoAds;

    /// <summary>Whether an interstitial is due between two levels.</summary>
    public bool CanShow(int numAdsShowed, int numAdsTried, Timer timerTotal) =>
        !Reached(numAdsShowedMax, numAdsShowed)
        && (Reached(numAdsTriedMax, numAdsTried) || Reached(timeTotalInterval, timerTotal.TimeElapsed()));

    /// <summary>Whether an interstitial is due in the middle of a level.</summary>
    public bool CanShowInGame(Timer timerTotal, Timer timerInGame) =>
        Reached(timeInGameOnlyInterval, timerInGame.TimeElapsed())
        || (timerInGame.TimeElapsed() > timeInGameNoAds && Reached(timeInGameInterval, timerTotal.TimeElapsed()));

    private static bool Reached(float limit, int value) => limit > 0 && value >= limit;
}
