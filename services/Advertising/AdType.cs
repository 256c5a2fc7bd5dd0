namespace Zelkor.Advertising;

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    Banner,
    Rectangle,
    Interstitial,
    RewardBasedVideo,
}
