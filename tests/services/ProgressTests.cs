/*
 * Checks the player's progress: level, coins, reward points, skins and the order of levels. Tests
 * write raw values to the store or settings before Start, or call the gears after it, then compare
 * the domain's state with what was stored. Store keys are an MD5 digest, in some cases followed by
 * a plain suffix such as a skin type and index. The expected numbers rest on the settings
 * ServicesApp writes: eight levels, six skins per type, star thresholds 10 and 20, and required
 * points 20, 0 and 4 for Progress, Key and Star.
 */
using System.Globalization;
using Zelkor;
using Zelkor.Progress;
using static Drowsel.Tests.ServicesApp;

namespace Drowsel.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly ServicesApp app = new();

    /// <summary>
    /// These look up the domain and gear at each use, so they stay valid after a restart.
    /// </summary>
    private static HyperCasual Progress => Z.RequireDomain<HyperCasual>();

    private static GCurrency Coins => Progress.RequireGear<GCurrency>();

    private static GReward Reward => Progress.RequireGear<GReward>();

    private static GSkin Skin => Progress.RequireGear<GSkin>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFirstStartSavesLevelOneNoCoinsAndTheFirstSkins()
    {
        app.Start();
        Assert.Equal(["Skin:Human:0001", "Skin:Hand:0001"], app.Ids("design"));

        // Reading after Stop shows that the values were saved. Zeros must really be stored, since
        // a missing key would give null.
        app.Stop();
        Assert.Equal(1, App.Store.FindInt(Md5("num_levels_cleared")));
        Assert.Equal(0, App.Store.FindInt(Md5("in_game_currency")));
        Assert.All(["Progress", "Key", "Star"],
            name => Assert.Equal(0, App.Store.FindInt(Md5("header_reward_progress_") + name)));
        Assert.Equal(1, App.Store.FindInt(Md5("header_unlock_skin_") + "Human_0000"));
        Assert.Equal(0, App.Store.FindInt(Md5("header_equip_skin_") + "Hand"));

        // The first skins are already unlocked in the store, so a second start reports nothing
        // new.
        app.Start();
        Assert.Equal(2, app.Ids("design").Length);
    }

    /// <summary>
    /// Numbers and keys are written under the given culture and read under the usual one. Arabic
    /// and Turkish differ in number formatting and in the casing of i, which would show in text
    /// built with the current culture.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ar-SA")]
    [InlineData("tr-TR")]
    public void ProgressSurvivesARestartUnderAnotherCulture(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            app.Start();
            Progress.RequireGear<GProgress>().GoNextLevel();
            Coins.Earn(700);
            Coins.Spend(600);
            Reward.ClaimPoints(RewardPointType.Key, 2);
            Skin.Unlock(SkinType.Hand, 2, doEquip: true);
        }
        finally
        {
            // Restored even on failure, as other tests may run on this thread, and before the
            // restart, so that reading happens under the other culture.
            CultureInfo.CurrentCulture = usual;
        }

        app.Restart();

        Assert.Equal((2, 100), (Progress.level, Progress.currency));
        // The order is Progress, Key, Star.
        Assert.Equal([0, 2, 0], Progress.rewardPointArrProgress);
        Assert.True(Skin.IsEquipped(SkinType.Hand, 2));
        Assert.Equal(1, App.Store.FindInt(Md5("header_unlock_skin_") + "Hand_0002"));
    }

    /// <summary>
    /// Levels start at 1 and skin indices run from 0 to 5. Values outside fall back to level 1 and
    /// skin 0, while 7 and 5 are kept.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 1, 0)]
    [InlineData(-4, -1, 1, 0)]
    [InlineData(7, 5, 7, 5)]
    public void ALevelOrSkinOutOfRangeFallsBackAndTheRestIsKept(int level, int skin, int keptLevel, int keptSkin)
    {
        App.Store.Set(Md5("num_levels_cleared"), level);
        App.Store.Set(Md5("header_equip_skin_") + "Human", skin);
        App.Store.Set(Md5("header_unlock_skin_") + "Human_0000", 1);
        App.Store.Set(Md5("header_unlock_skin_") + "Human_0005", 1);
        App.Store.Set(Md5("in_game_currency"), 77);

        app.Start();

        Assert.Equal((keptLevel, keptSkin), (Progress.level, Progress.indexSkinDictEquip[SkinType.Human]));
        // The corrected level is also written back, so the bad value doesn't remain in the store.
        Assert.Equal(keptLevel, App.Store.FindInt(Md5("num_levels_cleared")));
        Assert.Equal(77, Progress.currency);
        Assert.True(Skin.IsUnlocked(SkinType.Human, 5));
    }

    [Fact]
    public void AWinIsWorthUpToATenthMoreAndIsPaidOnce()
    {
        app.Start();
        var worths = new HashSet<int>();
        for (var i = 0; i < 100; i++)
        {
            Coins.SetTemp(30);
            worths.Add(Progress.currencyTemp);
        }

        // A tenth of 30 is 3, so 33 is the upper edge: allowed, but not required to turn up in 100
        // draws. The three lower values must.
        Assert.Superset(new HashSet<int> { 30, 31, 32 }, worths);
        Assert.Subset(new HashSet<int> { 30, 31, 32, 33 }, worths);

        var totals = new List<int>();
        Progress.zEvChangeCurrency.Subscribe(totals.Add);
        Progress.currencyTemp = 31;
        // Claiming pays 31 * 3 = 93 and uses up the pending amount, so the second claim adds
        // nothing but still notifies subscribers.
        Coins.Claim(3);
        Coins.Claim(1);
        Assert.Equal((true, false), (Coins.Has(93), Coins.Has(94)));
        // Spend doesn't consult the balance: 93 - 100 = -7. Has is the question to ask first.
        Coins.Spend(100);

        Assert.Equal([93, 93, -7], totals);
    }

    /// <summary>
    /// Progress needs 20 points: 45 gives a fill of 45 / 20 = 2.25 and leaves 5. Key needs none, so
    /// it counts as full at fill 1 and loses nothing. For Star the value is rated first: up to 10
    /// earns 3 points, up to 20 earns 2 and beyond that 1, out of 4 needed.
    /// </summary>
    [Theory]
    [InlineData(RewardPointType.Progress, 19, false, 19, 0.95f)]
    [InlineData(RewardPointType.Progress, 20, true, 0, 1)]
    [InlineData(RewardPointType.Progress, 45, true, 5, 2.25f)]
    [InlineData(RewardPointType.Key, 4, true, 4, 1)]
    [InlineData(RewardPointType.Star, 10, false, 3, 0.75f)]
    [InlineData(RewardPointType.Star, 20, false, 2, 0.5f)]
    [InlineData(RewardPointType.Star, 21, false, 1, 0.25f)]
    public void AFullCounterKeepsOnlyWhatRanOver(RewardPointType type, int value, bool full, int left, float fill)
    {
        app.Start();

        Reward.ClaimPoints(type, value);

        // IsFull and GetProgress only read, so they come before CheckPoints, which takes off the
        // full amounts, both twenties of 45 in a single call.
        Assert.Equal(full, Reward.IsFull(type));
        Assert.Equal(fill, Reward.GetProgress(type));
        Assert.Equal(full, Reward.CheckPoints(type));
        Assert.Equal(left, App.Store.FindInt(Md5("header_reward_progress_") + type));
    }

    [Fact]
    public void TheSkinPrizeLiesAnywhereButInTheFirstThreeChests()
    {
        app.Start();

        var orders = Enumerable.Range(0, 200).Select(_ => Reward.GeneratePrizeOrder()).ToArray();

        // The skin prize is marked by -1 among nine chests; the other eight hold 15 to 50 in steps
        // of 5.
        Assert.All(orders, order => Assert.Equal([-1, 15, 20, 25, 30, 35, 40, 45, 50], order.Order()));
        // All six allowed places must turn up. If they are equally likely, the chance that 200
        // draws miss one is negligible.
        Assert.Equal([3, 4, 5, 6, 7, 8], orders.Select(order => order.IndexOf(-1)).Distinct().Order());
    }

    /// <summary>
    /// Pairs are applied in turn to positions. After 3 and 5 trade places, the pair 5, 7 moves the
    /// 3 now in fifth place to seventh. A level beyond the eight, such as 12345, has no place to
    /// trade with and just replaces the entry.
    /// </summary>
    [Theory]
    [InlineData("", "", "1 2 3 4 5 6 7 8")]
    [InlineData("3", "5", "1 2 5 4 3 6 7 8")]
    [InlineData("3, 5", "5, 7", "1 2 5 4 7 6 3 8")]
    [InlineData("2", "12345", "1 12345 3 4 5 6 7 8")]
    public void TheLevelOrderFollowsThePlayersTableAndRepeats(string from, string to, string order)
    {
        WriteSecondTable(from, to);
        // The stored draw is an index into the list of swap tables, so 1 picks the table just
        // written.
        App.Store.Set(Md5("AB_TEST_Level_0001"), 1);
        app.Start();

        Assert.Equal(order, string.Join(' ', Progress.levelArrSwapped));

        // The order repeats after eight levels: (18 - 1) % 8 = 1, the second entry. The titles
        // still show 18.
        Progress.RequireGear<GProgress>().SetLevel(18);
        var text = Progress.RequireGear<GGenerateText>();
        Assert.Equal(from == "2" ? "Level_12345" : "Level_0002", text.GenerateNameLevelScene());
        Assert.Equal(("LEVEL 18", "18"), (text.GenerateTitleLevel(), text.GenerateDisplayLevel()));
    }

    [Theory]
    [InlineData("3, 3", "5, 3", "level 3 twice")]
    [InlineData("3, 4", "5", "2 from-levels but 1 to-levels")]
    public void ABadSwapTableIsRefusedEvenIfThePlayerDrewAnother(string from, string to, string complaint)
    {
        WriteSecondTable(from, to);
        // The player's draw is table 0, yet table 1 is validated too, so a bad table shows up for
        // any player.
        App.Store.Set(Md5("AB_TEST_Level_0001"), 0);

        var error = Assert.Throws<FatalException>(app.Start);

        Assert.Contains("table 1", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void UnloadingAndLoadingAtOnceGivesAFreshReadyCopyOfTheLevel()
    {
        app.Start();
        var level = Progress.RequireGear<GLevel>();
        Assert.Null(level.Get<BareLevel>());

        app.Finish(level.Load<BareLevel>());
        var first = level.Get<BareLevel>()!;
        // No frame runs between unloading and loading. The new load must neither return the dying
        // level nor leave two scenes of that name.
        level.Unload();
        app.Finish(level.Load<BareLevel>());

        Assert.False(first.IsAlive);
        Assert.True(level.Get<BareLevel>()!.WaitReady().IsDone);
        Assert.Single(App.Scenes.Loaded, scene => scene.Name == "Level_0001");
        // A wrong type throws, whereas null means that no level is loaded.
        Assert.Throws<InvalidCastException>(level.Get<ZBehaviour>);
    }

    [Fact]
    public void TheLotteryExhaustsTheFirstTierAndThenTheRest()
    {
        app.Start();
        // Skin 2 is still locked, so equipping it has no effect and skin 0 stays on.
        Skin.Equip(SkinType.Human, 2);
        Assert.True(Skin.IsEquipped(SkinType.Human, 0));

        var won = new List<int>();
        // Lottery only draws an index, negative once nothing is locked; UnlockRandomly unlocks a
        // skin and puts it on.
        while (Skin.Lottery(SkinType.Human) >= 0)
        {
            Skin.UnlockRandomly(SkinType.Human);
            won.Add(Progress.indexSkinDictEquip[SkinType.Human]);
        }

        Assert.Equal([2, 5], won[..2].Order());
        Assert.Equal([1, 3, 4], won[2..].Order());
        // The number in the event counts unlocked skins and isn't an index: the first tier took
        // skin 5 early, yet the last unlock reports 6.
        Assert.Equal("Skin:Human:0006", app.Ids("design")[^1]);
        Assert.Throws<InvalidOperationException>(() => Skin.UnlockRandomly(SkinType.Human));
        Assert.True(Skin.IsEquipped(SkinType.Human, won[^1]));
    }

    [Fact]
    public void UnitsWearPooledSkinsAndGiveThemBack()
    {
        app.Start();
        app.Finish(Skin.CreatePool());
        var wearer = app.Spawn();
        // Only the first unit is given skin 1; the others get it through CopyFrom. Three wearers
        // at once need three separate copies from the pool.
        HyperCasualSkinUnit[] units = [new() { indexSkinDictEquip = { [SkinType.Hand] = 1 } }, new(), new()];
        foreach (var unit in units[1..])
            unit.CopyFrom(units[0]);

        foreach (var unit in units)
            unit.PutOn(SkinType.Hand, skin => wearer.Add(skin));

        Assert.Equal(["Skin1", "Skin1", "Skin1"], wearer.Children.Select(skin => skin.Name));
        // The message says that a skin is being put on before the old one is taken off. The check
        // precedes the placement callback, so null does no harm here.
        var error = Assert.Throws<InvalidOperationException>(() => units[0].PutOn(SkinType.Hand, null));
        Assert.Equal("脱衣する前に装着しようとしています.", error.Message);
        Assert.Equal("Surprise_Skin1",
            Progress.RequireGear<GGenerateText>()
                .GenerateNamePlacementRewardBasedVideo("Surprise", SkinType.Hand, units[0]));

        var worn = wearer.Children.ToArray();
        // Taking off a type that isn't worn does nothing.
        units[0].TakeOff(SkinType.Human);
        foreach (var unit in units)
            unit.TakeOff(SkinType.Hand);
        // Returned skins are switched off and moved under the pool's owner, not destroyed, so the
        // next PutOn can hand one out again.
        Assert.All(worn, skin => Assert.Equal((false, ZBehaviour.Required.trPool.Owner), (skin.Active, skin.Parent)));
        units[0].PutOn(SkinType.Hand, skin => Assert.Contains(skin, worn));

        // This happens while a skin is still worn. A second destruction throws, but a new pool can
        // be created afterwards.
        Skin.DestroyPool();
        Assert.Throws<KeyNotFoundException>(Skin.DestroyPool);
        app.Finish(Skin.CreatePool());
    }

    /// <summary>
    /// Replaces the table at index 1. The arguments go into JSON arrays as they are, so an empty
    /// string gives an empty array. Call it before Start, which reads the tables.
    /// </summary>
    private void WriteSecondTable(string from, string to) => app.Write(
        "HyperCasual/LevelOrders/Swapped", $$"""{ "intArrLevelFrom": [{{from}}], "intArrLevelTo": [{{to}}] }""");
}
