namespace Zelkor.Advertising;

/// <summary>The role of the ad that lies along an edge while the game goes on.</summary>
public interface IGBanner : IGear
{
    AdState AdStateCurrent { get; }

    void Create(AdBannerPosition position);

    void Destroy();

    void Load();

    /// <summary>Shows the banner as soon as it has loaded.</summary>
    void Show(string placementName);

    void Hide();
}

/// <summary>The role of a taller banner.</summary>
public interface IGRectangle : IGBanner;

/// <summary>A banner's state, as the events of whoever supplies it move it.</summary>
public abstract class GBanner : Gear<Ads>, IGBanner
{
    protected string unitId = "";

    /// <summary>The show that is waiting for the banner to load, if any.</summary>
    protected ZCoroutine? zCoroutineShowAsync;

    public AdState AdStateCurrent { get; protected set; }

    public abstract void Create(AdBannerPosition position);

    public abstract void Destroy();

    public abstract void Load();

    public abstract void Show(string placementName);

    public abstract void Hide();

    protected virtual void OnLoaded() => AdStateCurrent = AdState.Ready;

    protected virtual void OnFailedToLoad() => AdStateCurrent = AdState.Failed;

    /// <summary>Clicks on a banner are not counted.</summary>
    protected virtual void OnLeaveApplicationWhenAdsClick() { }

    protected Routine ShowAsync(string placementName)
    {
        yield return Wait.Until(() => AdStateCurrent == AdState.Ready);
        Show(placementName);
        zCoroutineShowAsync = null;
    }
}

/// <summary>The mediation SDK's banner, which loads and refreshes itself from the moment it is created.</summary>
public sealed class GBannerMediation : GBanner
{
    private static IBannerAds Sdk => Ads.Sdk.Banners;

    public static int ConvertToAdPosition(AdBannerPosition position) => position switch
    {
        AdBannerPosition.Top => IBannerAds.TopCenter,
        AdBannerPosition.Center => IBannerAds.Centered,
        _ => IBannerAds.BottomCenter,
    };

    public override void Create(AdBannerPosition position)
    {
        unitId = domain.Settings.GetMediationUnitId(AdType.Banner);
        Sdk.Create(unitId, ConvertToAdPosition(position));
        Sdk.Loaded += OnLoaded;
        Sdk.LoadFailed += OnFailedToLoad;
        Sdk.Clicked += OnLeaveApplicationWhenAdsClick;
        domain.WhenDestroyed(() =>
        {
            Sdk.Loaded -= OnLoaded;
            Sdk.LoadFailed -= OnFailedToLoad;
            Sdk.Clicked -= OnLeaveApplicationWhenAdsClick;
            Sdk.Destroy(unitId);
        });
    }

    public override void Destroy()
    {
        Hide();
        Sdk.Destroy(unitId);
        AdStateCurrent = AdState.None;
    }

    public override void Load()
    {
        if (AdStateCurrent is AdState.None or AdState.Failed)
            AdStateCurrent = AdState.Loading;
    }

    public override void Show(string placementName)
    {
        if (AdStateCurrent == AdState.Ready)
        {
            Sdk.Show(unitId);
        }
        else if (zCoroutineShowAsync is null)
        {
            Load();
            zCoroutineShowAsync = Z.StartCoroutine(() => ShowAsync(placementName));
        }
    }

    public override void Hide()
    {
        if (zCoroutineShowAsync is not null)
        {
            zCoroutineShowAsync.Kill();
            zCoroutineShowAsync = null;
            AdStateCurrent = AdState.Failed;
        }

        Sdk.Hide(unitId);
    }
}

/// <summary>A banner that never appears, for media without an SDK.</summary>
public class GBannerDev : GBanner
{
    public override void Create(AdBannerPosition position) { }

    public override void Destroy() { }

    public override void Load() { }

    public override void Show(string placementName) { }

    public override void Hide() { }
}

/// <summary>A rectangle that never appears.</summary>
public sealed class GRectangleDev : GBannerDev, IGRectangle;
