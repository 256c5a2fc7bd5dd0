using Zelkor.Advertising;

namespace Drowsel.Desktop.StandIns;

/// <summary>Stands in for the mediation SDK, with placeholder ads that are drawn in the window.</summary>
public sealed class LocalMediation : IMediationSdk
{
    public event Action? Initialized;

    public LocalBanners Banners { get; } = new();

    public LocalFullScreenAds Interstitials { get; } = new(PlaceholderLook.Interstitial);

    public LocalFullScreenAds RewardedVideos { get; } = new(PlaceholderLook.Video);

    IBannerAds IMediationSdk.Banners => Banners;

    IFullScreenAds IMediationSdk.Interstitials => Interstitials;

    IRewardedAds IMediationSdk.RewardedVideos => RewardedVideos;

    public void Initialize(string sdkKey) => App.Post(() => Initialized?.Invoke());
}
