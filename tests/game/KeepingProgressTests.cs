/*
 * Ends the game at chosen moments or starts it from prepared store contents, and then checks
 * level, coins and reward points. StoreOnDisk takes a snapshot of the stored files, Written makes
 * one by hand, and KillAndRestart starts the game from such a snapshot or from what is on the
 * disk. Snapshots taken inside an event show the disk in the middle of a frame. Json and
 * StoredJson read the files directly, past the game's own store.
 */
using System.Text;
using System.Text.Json.Nodes;
using Drowsel.Levels;
using Drowsel.Rewards;
using Engine.Storage;
using Zelkor;
using Zelkor.Haptics;
using Zelkor.Progress;
using Zelkor.Sounds;
using static Drowsel.Tests.ServicesApp;

namespace Drowsel.Tests;

/// <summary>Whatever ends the game, and whatever the store holds, the player keeps what was earned.</summary>
public sealed class KeepingProgressTests : RewardTest
{
    /// <summary>
    /// The theory passes the names, and the test looks up here how to walk from a win to that
    /// screen.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> RewardScreens = new()
    {
        ["Result"] = static game => game.GoOnTo<SRewardStateResult>(),
        ["BoxItem"] = static game => game.GoOnTo<SRewardStateBoxItem>(),
        ["SurpriseItem"] = static game => game.GoOnTo<SRewardStateSurpriseItem>(),
        ["Win"] = static game => game.GoOnTo<SRewardStateWin>(),
        ["Progress"] = static game => game.GoOnTo<SRewardStateProgress>(),
    };

    // Every key that the game keeps, with a value that it would write there itself.
    private static readonly Dictionary<string, int> GameKeys = new()
    {
        [Md5("num_levels_cleared")] = 7,
        [Md5("in_game_currency")] = 530,
        [Md5("header_reward_progress_") + "Progress"] = 40,
        [Md5("header_reward_progress_") + "Key"] = 1,
        [Md5("header_reward_progress_") + "Star"] = 3,
        [Md5("header_unlock_skin_") + "Human_0000"] = 1,
        [Md5("header_unlock_skin_") + "Human_0002"] = 1,
        [Md5("header_equip_skin_") + "Human"] = 2,
        [Md5("AB_TEST_Level_0001")] = 0,
        [Md5("enable_se")] = 0,
        [Md5("enable_bgm")] = 0,
        [Md5("enable_haptic")] = 0,
        [Md5("application_open_count")] = 5,
        [Md5("login_total_days")] = 3,
        ["num_click_interstitial"] = 4,
    };

    public static TheoryData<string> Screens => [.. RewardScreens.Keys];

    /// <summary>Coins as another program might store them; what the game reads; whether they are kept aside.</summary>
    public static TheoryData<string, int, bool> StoredCoins => new()
    {
        { "530", 530, false },
        { "\"530\"", 530, false },
        { "530.0", 530, false },
        { "5.3e2", 530, false },
        { "5000000000", int.MaxValue, true },
        { "530.5", 0, true },
        { "true", 0, true },
        { "null", 0, true },
        { "[530]", 0, true },
        { "{ \"coins\": 530 }", 0, true },
        { "\"lots\"", 0, true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void CoinsWonAreOwedThroughAKillAnywhereInTheRewardsAndPaidOnce(string screen)
    {
        // Given before the win, so that a single win with a key and an item can lead through all
        // the screens of RewardScreens.
        Give(RewardPointType.Key, 2);
        Give(RewardPointType.Progress, 80);
        Game.Win(key: true, item: true);
        var pending = Game.Progress.currencyTemp;
        RewardScreens[screen](Game);
        // Counted at the screen and not at the win, because screens on the way may have paid out
        // or added coins. What is still pending counts as owed.
        var owed = Coins + Game.Progress.currencyTemp;

        Game.KillAndRestart();
        Assert.Equal(owed, Coins);
        // The walk to the screen may add coins but must not lose those of the win.
        Assert.InRange(owed, pending, int.MaxValue);
        // A second start finds nothing pending. Were the pending amount not cleared together with
        // the payment, it would be paid again here.
        Game.KillAndRestart();
        Assert.Equal((owed, 0), (Coins, Game.Progress.currencyTemp));
    }

    [Fact]
    public void AWinIsOnTheDiskWholeOrNotAtAll()
    {
        var during = new List<IReadOnlyDictionary<string, byte[]>>();
        // The handler runs within the frame of the win, so it sees the disk before that frame's
        // save. The using block ends the subscription before the restarts, which could otherwise
        // add to the list.
        using (Scene.RequireGear<GStateSubscriber>().AddEvent<SRewardStateResult>(() => during.Add(Game.StoreOnDisk())))
            Game.Win(key: true);
        var (pending, after) = (Game.Progress.currencyTemp, Game.StoreOnDisk());

        // Cut off once the level had moved on and the win been booked, but before the frame ended.
        Game.KillAndRestart(Assert.Single(during));
        // The disk still holds the old state whole: level 1, no coins and no key. A moved level
        // without its coins would mean a win half saved.
        Assert.Equal((1, 0, 0), (Game.Progress.level, Coins, Points(RewardPointType.Key)));

        Game.KillAndRestart(after);
        Assert.Equal((2, pending, 1), (Game.Progress.level, Coins, Points(RewardPointType.Key)));
    }

    [Fact]
    public void AClaimCutOffMidwayIsPaidOnceAtTheNextStart()
    {
        Game.Win(key: false);
        Game.GoOnTo<SRewardStateWin>();
        var pending = Game.Progress.currencyTemp;
        var during = new List<IReadOnlyDictionary<string, byte[]>>();
        // The snapshot is taken while the coins change hands, the moment at which a payment and
        // its cleared debt could part.
        using (Game.Progress.zEvChangeCurrency.Subscribe(_ => during.Add(Game.StoreOnDisk())))
            Game.TapWhenOffered(Scene.buttonClaimCurrency);
        var after = Game.StoreOnDisk();

        // Both snapshots have to lead to the same total: from the first the claim may still have
        // to be paid at the start, from the second it must not be paid again.
        foreach (var moment in (IEnumerable<IReadOnlyDictionary<string, byte[]>>)[Assert.Single(during), after])
        {
            Game.KillAndRestart(moment);
            // An ordinary restart on top shows that the payment made at the start was itself
            // saved.
            Game.Restart();
            Assert.Equal((pending, 0), (Coins, Game.Progress.currencyTemp));
        }
    }

    [Fact]
    public void CountersStopAtTheTopOfTheirRangeAndTheLastLevelIsPlayedForEver()
    {
        // The values sit at the top of an int or just below it, so that a plain addition would
        // wrap round to a negative number.
        App.Store.Set(HyperCasualDef.PP_KEY_NUM_LEVELS_CLEARED, int.MaxValue);
        App.Store.Set(HyperCasualDef.PP_KEY_IN_GAME_CURRENCY, int.MaxValue - 10);
        App.Store.Set(HyperCasualDef.PP_KEY_HEADER_REWARD_PROGRESS + "Key", int.MaxValue - 1);
        App.Store.Set(ZDef.PP_KEY_APPLICATION_OPEN_COUNT, int.MaxValue);
        Game.Restart();
        Assert.Equal(int.MaxValue, App.Store.FindInt(ZDef.PP_KEY_APPLICATION_OPEN_COUNT));
        Assert.True(Game.Shows<SRewardStateLoginBonus>());
        Game.CollectRewards();

        // The second win starts with level and coins already at the limit.
        for (var win = 0; win < 2; win++)
        {
            Game.Win();
            Game.CollectRewards();
            Assert.True(Game.IsIn<SGameNormalStateAwait>());
            Assert.Equal((int.MaxValue, int.MaxValue), (Game.Progress.level, Coins));
        }

        Game.Restart();
        Assert.Equal((int.MaxValue, int.MaxValue), (Game.Progress.level, Coins));
        Assert.Equal("LEVEL 2147483647", Game.Progress.RequireGear<GGenerateText>().GenerateTitleLevel());
    }

    [Theory]
    [MemberData(nameof(StoredCoins))]
    public void CoinsStoredInAnyFormAreReadOrKeptAsideAndNoneIsLost(string stored, int read, bool keptAside)
    {
        var coins = Md5("in_game_currency");
        // The number 2.50 is there for its last digit: a store that read it as a double and wrote
        // it back would leave 2.5, and the comparison of the texts below would fail.
        var other = """{ "colour": [1, 2.50, "blue"] }""";
        Game.KillAndRestart(Written($$"""{ "{{coins}}": {{stored}}, "another.program": {{other}} }"""));
        Assert.Equal(read, Coins);

        Game.Win(key: false);
        var pending = Game.Progress.currencyTemp;
        Game.CollectRewards();
        Game.Restart();

        // The sum is made as a long, because a stored 5000000000 is read as int.MaxValue and
        // adding the win's coins to that would overflow an int.
        Assert.Equal(Saturating(read + (long)pending), Coins);
        Assert.Equal(JsonNode.Parse(other)!.ToJsonString(), StoredJson("another.program"));
        var aside = Path.Combine(Game.DataFolder, "prefs.damaged-1.json");
        // A value counts as damaged when reading it loses something: 5.3e2 is exactly 530 and
        // leaves no file, while 530.5 is read as 0 and is kept aside.
        Assert.Equal(keptAside, File.Exists(aside));
        if (keptAside)
        {
            // Parsing the JSON text null gives a null reference, hence the conditional calls. In
            // that case both sides are null.
            Assert.Equal(JsonNode.Parse(stored)?.ToJsonString(), Json(aside)[coins]?.ToJsonString());
            Assert.Contains($"\"{coins}\"", Game.ErrorOutput.ToString());
        }
    }

    [Fact]
    public void EveryKeyStoredAsTextIsReadAsItsNumber()
    {
        // The numbers are written as strings with a leading space, such as " 7", which the store
        // has to accept as well.
        Game.KillAndRestart(Written(new JsonObject(GameKeys.Select(static entry =>
            KeyValuePair.Create(entry.Key, (JsonNode?)$" {entry.Value}"))).ToJsonString()));

        Assert.Equal((7, 530), (Game.Progress.level, Coins));
        Assert.Equal([40, 1, 3], Game.Progress.rewardPointArrProgress);
        Assert.Equal(2, Equipped(SkinType.Human));
        Assert.Equal([false, false], Z.RequireDomain<Halvenor>().enableArr);
        Assert.False(Z.RequireDomain<Haptic>().enable);
        var login = (App.Store.FindInt(Md5("application_open_count")), App.Store.FindInt(Md5("login_total_days")));
        // Five stored openings and the start just made give 6.
        Assert.Equal((6, 3), login);
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "prefs.damaged-*"));
        Assert.DoesNotContain("prefs.json", Game.ErrorOutput.ToString());
    }

    [Fact]
    public void KeysThatCantBeReadStartAFreshGameAndAreKeptAsideOnceWithANoticeEach()
    {
        // No key of the game accepts true as its value, so every one of them falls back to its
        // default.
        var file = new JsonObject(GameKeys.Keys.Select(static key => KeyValuePair.Create(key, (JsonNode?)true)));
        Game.KillAndRestart(Written(file.ToJsonString()));
        Game.Win(key: false);
        Game.CollectRewards();

        Assert.Equal(2, Game.Progress.level);
        Assert.Equal(file.ToJsonString(), Json(Path.Combine(Game.DataFolder, "prefs.damaged-1.json")).ToJsonString());
        // Many keys are overwritten one after another, but the first copy already holds the whole
        // old file, so there must be no second.
        Assert.Single(Directory.GetFiles(Game.DataFolder, "prefs.damaged-*"));
        // What the game wrote over is named; what it never had to write, an unlock and a count of clicks, is still
        // there as it was.
        string[] untouched = [Md5("header_unlock_skin_") + "Human_0002", "num_click_interstitial"];
        var notices = Game.ErrorOutput.ToString();
        Assert.All(GameKeys.Keys.Except(untouched), key => Assert.Contains($"\"{key}\"", notices));
        Assert.All(untouched, key => Assert.Equal("true", StoredJson(key)));
    }

    [Fact]
    public void ASecondGameOnTheFolderCanNotCostTheFirstItsWin()
    {
        var level = Md5("num_levels_cleared");
        // Stands for a second running game. It opens the folder while the first game holds it, and
        // is disposed before the restart below so that it no longer takes part.
        using (var second = new PreferenceStore(Game.DataFolder, new DataDisk(), App.Log))
        {
            Assert.True(second.IsHeldElsewhere);
            // Being locked out stops the second store from saving, not from reading.
            Assert.Equal(1, second.FindInt(level));
            Assert.Contains($"{Game.DataFolder} is in use by another game", Game.ErrorOutput.ToString());

            Game.Win(key: true);
            Game.CollectRewards();
            var won = Game.StoreOnDisk();

            // What the second game's shop saves, from the copy that it read at its start.
            second.Set(level, 1);
            second.Set(Md5("in_game_currency"), 0);
            second.Save();
            // The second store's copy is from before the win, so writing it would put level 1 and
            // no coins over the first game's progress.
            Assert.Equal(won, Game.StoreOnDisk());
        }

        Game.Restart();
        Assert.False(App.Store.IsHeldElsewhere);
        Assert.Equal((2, 1), (Game.Progress.level, Points(RewardPointType.Key)));
    }

    /// <summary>
    /// A store folder that holds nothing but the preference file with this text.
    /// </summary>
    private static IReadOnlyDictionary<string, byte[]> Written(string json) =>
        new Dictionary<string, byte[]> { ["prefs.json"] = Encoding.UTF8.GetBytes(json) };

    /// <summary>
    /// Takes a long so that the caller's sum is still intact when it is cut to the range of an int.
    /// </summary>
    private static int Saturating(long coins) => (int)Math.Min(coins, int.MaxValue);

    private static JsonNode Json(string file) => JsonNode.Parse(File.ReadAllText(file))!;

    /// <summary>
    /// Gives null when the file lacks the key.
    /// </summary>
    private string? StoredJson(string key) => Json(Path.Combine(Game.DataFolder, "prefs.json"))[key]?.ToJsonString();
}
