using Zelkor.Timers;
using Zelkor.Tracking;

namespace Zelkor.Advertising;

/// <summary>What interstitials and rewarded videos share: being loaded, shown and closed, and reporting it.</summary>
public abstract class GFullScreenAd : Gear<Ads>
{
    // A phone without a network fails every load at once: asking again at once would ask on every frame.
    private const float FirstRetrySeconds = 1, LongestRetrySeconds = 60;

    protected string unitId = "";

    /// <summary>The placement of the last <see cref="TryShow"/>.</summary>
    protected string namePlacement = "";

    private int endedShows;

    /// <summary>The pause before the next load after a failed one, in real seconds.</summary>
    private float retrySeconds = FirstRetrySeconds;

    private ZCoroutine? retry;

    public AdState AdStateCurrent { get; protected set; }

    private protected static GEventAds Events => Z.RequireDomain<Analytics>().RequireGear<GEventAds>();

    public abstract void Create();

    /// <summary>Asks for an ad, unless one is on its way, at hand or on the screen.</summary>
    public void Load()
    {
        if (AdStateCurrent is AdState.None or AdState.Closed or AdState.Failed)
            Request();
    }

    /// <summary>Shows the ad if one is at hand. If not, it reports that, asks for one and says false.</summary>
    public virtual bool TryShow(string namePlacement)
    {
        this.namePlacement = namePlacement;
        if (AdStateCurrent == AdState.Ready)
        {
            Show();
            return true;
        }

        Load();
        ReportFailure();
        return false;
    }

    /// <summary>Holds once the ad is closed, or has failed to display and so will never be.</summary>
    protected Wait WaitForEnd()
    {
        var endedBefore = endedShows;
        return Wait.Until(() => AdStateCurrent == AdState.Closed || endedShows > endedBefore);
    }

    /// <summary>Lets the SDK's events move this gear from now on.</summary>
    protected void Follow(IFullScreenAds sdk)
    {
        sdk.Loaded += OnLoaded;
        sdk.LoadFailed += OnFailedToLoad;
        sdk.DisplayFailed += OnFailedToOpen;
        sdk.Displayed += OnOpened;
        sdk.Hidden += OnClosed;
        sdk.Clicked += OnLeaveApplicationWhenAdsClick;
        domain.WhenDestroyed(() =>
        {
            sdk.Loaded -= OnLoaded;
            sdk.LoadFailed -= OnFailedToLoad;
            sdk.DisplayFailed -= OnFailedToOpen;
            sdk.Displayed -= OnOpened;
            sdk.Hidden -= OnClosed;
            sdk.Clicked -= OnLeaveApplicationWhenAdsClick;
        });
    }

    protected abstract void LoadInternal();

    protected abstract void Show();

    protected abstract void ReportSuccess();

    protected abstract void ReportFailure();

    protected virtual void OnLoaded()
    {
        AdStateCurrent = AdState.Ready;
        retrySeconds = FirstRetrySeconds;
    }

    /// <summary>Asks again after a pause that doubles with every failure in a row, up to a minute.</summary>
    protected virtual void OnFailedToLoad()
    {
        AdStateCurrent = AdState.Loading;
        retry?.Kill();
        retry = Z.StartCoroutine(RetryLater);
    }

    protected virtual void OnFailedToOpen()
    {
        EndShow();
        Request();
    }

    protected virtual void OnOpened()
    {
        AdStateCurrent = AdState.Opened;
        ReportSuccess();
        PlayTime.Flags.Set(StopFlags.WatchingAds);
    }

    protected virtual void OnClosed()
    {
        AdStateCurrent = AdState.Closed;
        EndShow();
    }

    protected abstract void OnLeaveApplicationWhenAdsClick();

    protected override void ExitGear() => retry?.Kill();

    private Routine RetryLater()
    {
        var pause = retrySeconds;
        retrySeconds = MathF.Min(2 * retrySeconds, LongestRetrySeconds);
        yield return Wait.UnscaledSeconds(pause);
        retry = null;
        Request();
    }

    private void Request()
    {
        AdStateCurrent = AdState.Loading;
        LoadInternal();
    }

    private void EndShow()
    {
        endedShows++;
        PlayTime.Flags.Clear(StopFlags.WatchingAds);
    }
}
