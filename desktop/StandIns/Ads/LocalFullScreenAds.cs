using Zelkor.Advertising;

namespace Drowsel.Desktop.StandIns;

/// <summary>The placeholder interstitials or videos. Only a video's reward has a listener.</summary>
public sealed class LocalFullScreenAds(Func<PlaceholderAd> build) : LocalAds, IRewardedAds
{
    private bool owesLoad;

    public event Action? DisplayFailed, Displayed, Hidden, RewardReceived;

    /// <summary>How many of the next shows are to fail, to try out what the game does then.</summary>
    public int FailingDisplays { get; set; }

    /// <summary>The ad while it is on the screen.</summary>
    public PlaceholderAd? Shown { get; private set; }

    public void Load(string unitId)
    {
        LoadRequests++;

        // The next ad is never announced before the present one is hidden.
        if (Shown is not { IsAlive: true })
            App.Post(AnswerLoad);
        else
            owesLoad = true;
    }

    public void Show(string unitId) => App.Post(Open);

    private void Open()
    {
        var wasLoaded = IsLoaded;
        IsLoaded = false;
        if (!wasLoaded || FailingDisplays > 0)
        {
            FailingDisplays = Math.Max(FailingDisplays - 1, 0);
            DisplayFailed?.Invoke();
            return;
        }

        var ad = Shown = build();
        ad.Clicked += ReportClick;
        ad.Finished += () => App.Post(() => RewardReceived?.Invoke());
        ad.Closed += () => App.Post(Close);
        Display(ad.Owner);
        Displayed?.Invoke();
    }

    private void Close()
    {
        Shown?.TakeAway();
        Shown = null;
        Hidden?.Invoke();
        if (owesLoad)
            App.Post(AnswerLoad);
        owesLoad = false;
    }
}
