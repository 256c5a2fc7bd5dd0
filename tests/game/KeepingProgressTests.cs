using Drowsel.Levels;
using Drowsel.Rewards;
using Zelkor;
using Zelkor.Progress;

namespace Drowsel.Tests;

/// <summary>Whatever ends the game, and whatever the store holds, the player keeps what was earned.</summary>
public sealed class KeepingProgressTests : RewardTest
{
    private static readonly Dictionary<string, Action<TestGame>> RewardScreens = new()
    {
        ["Result"] = static game => game.GoOnTo<SRewardStateResult>(),
        ["BoxItem"] = static game => game.GoOnTo<SRewardStateBoxItem>(),
        ["SurpriseItem"] = static game => game.GoOnTo<SRewardStateSurpriseItem>(),
        ["Win"] = static game => game.GoOnTo<SRewardStateWin>(),
        ["Progress"] = static game => game.GoOnTo<SRewardStateProgress>(),
    };

    public static TheoryData<string> Screens => [.. RewardScreens.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void CoinsWonAreOwedThroughAKillAnywhereInTheRewardsAndPaidOnce(string screen)
    {
        Give(RewardPointType.Key, 2);
        Give(RewardPointType.Progress, 80);
        Game.Win(key: true, item: true);
        var pending = Game.Progress.currencyTemp;
        RewardScreens[screen](Game);
        var owed = Coins + Game.Progress.currencyTemp;

        Game.KillAndRestart();
        Assert.Equal(owed, Coins);
        Assert.InRange(owed, pending, int.MaxValue);
        Game.KillAndRestart();
        Assert.Equal((owed, 0), (Coins, Game.Progress.currencyTemp));
    }

    [Fact]
    public void AClaimCutOffMidwayIsPaidOnceAtTheNextStart()
    {
        Game.Win(key: false);
        Game.GoOnTo<SRewardStateWin>();
        var pending = Game.Progress.currencyTemp;
        var during = new List<IReadOnlyDictionary<string, byte[]>>();
        using (Game.Progress.zEvChangeCurrency.Subscribe(_ => during.Add(Game.StoreOnDisk())))
            Game.TapWhenOffered(Scene.buttonClaimCurrency);
        var after = Game.StoreOnDisk();

        foreach (var moment in (IEnumerable<IReadOnlyDictionary<string, byte[]>>)[Assert.Single(during), after])
        {
            Game.KillAndRestart(moment);
            Game.Restart();
            Assert.Equal((pending, 0), (Coins, Game.Progress.currencyTemp));
        }
    }

    [Fact]
    public void CountersStopAtTheTopOfTheirRangeAndTheLastLevelIsPlayedForEver()
    {
        App.Store.Set(HyperCasualDef.PP_KEY_NUM_LEVELS_CLEARED, int.MaxValue);
        App.Store.Set(HyperCasualDef.PP_KEY_IN_GAME_CURRENCY, int.MaxValue - 10);
        App.Store.Set(HyperCasualDef.PP_KEY_HEADER_REWARD_PROGRESS + "Key", int.MaxValue - 1);
        App.Store.Set(ZDef.PP_KEY_APPLICATION_OPEN_COUNT, int.MaxValue);
        Game.Restart();
        Assert.Equal(int.MaxValue, App.Store.FindInt(ZDef.PP_KEY_APPLICATION_OPEN_COUNT));
        Assert.True(Game.Shows<SRewardStateLoginBonus>());
        Game.CollectRewards();

        for (var win = 0; win < 2; win++)
        {
            Game.Win();
            Game.CollectRewards();
            Assert.True(Game.IsIn<SGameNormalStateAwait>());
            Assert.Equal((int.MaxValue, int.MaxValue), (Game.Progress.level, Coins));
        }

        Game.Restart();
        Assert.Equal((int.MaxValue, int.MaxValue), (Game.Progress.level, Coins));
        Assert.Equal("LEVEL 2147483647", Game.Progress.Gear<GGenerateText>().GenerateTitleLevel());
    }
}
