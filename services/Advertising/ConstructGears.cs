namespace Zelkor.Advertising;

/// <summary>On being added, gives one kind of ad the gear of the medium that the settings choose for it.</summary>
public abstract class GConstruct : Gear<Ads>
{
    /// <summary>Adds the medium's gear and hands it back; null for <see cref="AdMedia.None"/>.</summary>
    protected TRole? Add<TRole, TMediation, TDev>(AdMedia medium)
        where TRole : class, IGear
        where TMediation : class, TRole, new()
        where TDev : class, TRole, new() => medium switch
        {
            AdMedia.None => null,
            AdMedia.Mediation => domain.AddGear<TMediation>(),
            _ => domain.AddGear<TDev>(),
        };
}

public sealed class GConstructBanner : GConstruct
{
    protected override void EnterGear() =>
        Add<IGBanner, GBannerMediation, GBannerDev>(domain.Settings.adMediaBanner)?.Create(AdBannerPosition.Bottom);
}

public sealed class GConstructRectangle : GConstruct
{
    // Mediation has no rectangles.
    protected override void EnterGear() =>
        Add<IGRectangle, GRectangleDev, GRectangleDev>(domain.Settings.adMediaRectangle)
            ?.Create(AdBannerPosition.Bottom);
}

public sealed class GConstructInterstitial : GConstruct
{
    protected override void EnterGear() =>
        Add<IGInterstitial, GInterstitialMediation, GInterstitialDev>(domain.Settings.adMediaInterstitial)?.Create();
}

public sealed class GConstructRewardBasedVideo : GConstruct
{
    protected override void EnterGear() =>
        Add<IGRewardBasedVideo, GRewardBasedVideoMediation, GRewardBasedVideoDev>(
            domain.Settings.adMediaRewardBasedVideo)?.Create();
}
