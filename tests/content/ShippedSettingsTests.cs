using Drowsel.Content.Levels;
using Zelkor;
using Zelkor.Advertising;
using Zelkor.Experiments;
using Zelkor.Progress;

namespace Drowsel.Tests;

public sealed class ShippedSettingsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EverySituationPlaysEachListedLevelOnceFromTheFirstInItsPlaceAndIsSparedMostAds(int situation)
    {
        using var app = new CoreApp();
        Z.RequireDomain<ABTest>().RequireGear<Zelkor.Experiments.GSave>()
            .SaveIndexSituation(DimensionType.Level, situation);
        app.Reboot();

        var progress = Z.RequireDomain<HyperCasual>();
        var (order, place) = (progress.levelArrSwapped, progress.Settings.levelSeparation);
        Assert.Equal(1, order[0]);

        // A count in the settings that the list doesn't match leaves levels out, or asks for scenes that don't exist.
        Assert.Equal(LevelList.Scenes.Select(static scene => int.Parse(scene.Name[^4..])), order.Order());
        Assert.All(order, (scene, slot) => Assert.Equal(slot / place, (scene - 1) / place));

        var rule = Z.RequireDomain<Ads>().adsSettings.Value!.interstitialConfigArr[situation];
        Assert.True(rule is { numAdsTriedMax: >= 3, timeTotalInterval: 0 });
    }
}
