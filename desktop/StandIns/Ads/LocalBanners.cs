using Zelkor.Advertising;

namespace Drowsel.Desktop.StandIns;

/// <summary>The placeholder banner. As a real one does, it tries again by itself after a failed load.</summary>
public sealed class LocalBanners : LocalAds, IBannerAds
{
    private int? position;
    private bool isWanted;

    /// <summary>The banner while it is on the screen.</summary>
    public SceneObject? Shown { get; private set; }

    public void Create(string unitId, int position)
    {
        this.position = position;
        Load();
    }

    public void Show(string unitId) => Want(true);

    public void Hide(string unitId) => Want(false);

    public void Destroy(string unitId)
    {
        (position, IsLoaded) = (null, false);
        Want(false);
    }

    private void Load()
    {
        LoadRequests++;
        App.Post(() =>
        {
            if (position is null)
                return;

            AnswerLoad();
            if (IsLoaded)
                Want(isWanted);
            else
                Load();
        });
    }

    private void Want(bool isShown)
    {
        isWanted = isShown;
        if (isWanted && IsLoaded && position is { } place)
        {
            Shown ??= Display(PlaceholderLook.Banner(place, ReportClick));
        }
        else
        {
            Shown?.Destroy();
            Shown = null;
        }
    }
}
