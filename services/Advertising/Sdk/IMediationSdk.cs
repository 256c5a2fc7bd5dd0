namespace Zelkor.Advertising;

/// <summary>The outside service that supplies ads. Its events come on the main thread, never inside a call.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    IBannerAds Banners { get; }

    IFullScreenAds Interstitials { get; }

    IRewardedAds RewardedVideos { get; }

    void Initialize(string sdkKey);
}
