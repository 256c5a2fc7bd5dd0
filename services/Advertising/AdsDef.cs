namespace Zelkor.Advertising;

/// <summary>The constants of the ad module.</summary>
public static class AdsDef
{
    // Unlike every other key in the store, these two are not hashed.
    public const string KEY_NUM_CLICK_INTERSTITIAL = "num_click_interstitial";
    public const string KEY_NUM_CLICK_REWARD_BASED_VIDEO = "num_click_reward_based_video";

    public const string ERROR_UNSUPPORTED_PLATFORM = "サポートしてないプラットフォームで Ads を使用しています";
}
