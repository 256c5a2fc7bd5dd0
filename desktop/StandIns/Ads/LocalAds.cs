namespace Drowsel.Desktop.StandIns;

/// <summary>One kind of placeholder ad, as far as loading goes.</summary>
public abstract class LocalAds
{
    public event Action? Loaded, LoadFailed, Clicked;

    /// <summary>How many of the next loads are to fail, to try out what the game does then.</summary>
    public int FailingLoads { get; set; }

    /// <summary>How many loads have been asked for.</summary>
    public int LoadRequests { get; protected set; }

    protected bool IsLoaded { get; set; }

    /// <summary>Puts an ad into the first scene, which outlives every other.</summary>
    protected static SceneObject Display(SceneObject ad) => App.Scenes.Loaded[0].Add(ad);

    protected void AnswerLoad()
    {
        IsLoaded = FailingLoads <= 0;
        if (!IsLoaded)
            FailingLoads--;
        (IsLoaded ? Loaded : LoadFailed)?.Invoke();
    }

    protected void ReportClick() => App.Post(() => Clicked?.Invoke());
}
