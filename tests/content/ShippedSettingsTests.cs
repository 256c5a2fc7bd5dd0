/*
 * Checks the level order and advert limits for each experiment situation.
 */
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
    public void EverySituationBeginsWithLevelOneKeepsItsPlacesAndIsSparedMostAds(int situation)
    {
        using var app = new CoreApp();
        Z.RequireDomain<ABTest>().RequireGear<Zelkor.Experiments.GSave>()
            .SaveIndexSituation(DimensionType.Level, situation);
        // The situation is saved first and takes effect through the reboot.
        app.Reboot();

        var progress = Z.RequireDomain<HyperCasual>();
        var (order, place) = (progress.levelArrSwapped, progress.Settings.levelSeparation);
        Assert.Equal(1, order[0]);
        Assert.Equal(Enumerable.Range(1, order.Length), order.Order());
        // Levels are shuffled only within blocks. With a separation of 10, slot 12 could hold
        // scenes 11 to 20.
        Assert.All(order, (scene, slot) => Assert.Equal(slot / place, (scene - 1) / place));

        var rule = Z.RequireDomain<Ads>().adsSettings.Value!.interstitialConfigArr[situation];
        Assert.True(rule is { numAdsTriedMax: >= 3, timeTotalInterval: 0 });
    }
}
