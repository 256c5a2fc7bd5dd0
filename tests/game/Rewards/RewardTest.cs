using Drowsel.Content.Levels;
using Drowsel.Desktop.StandIns;
using Drowsel.Rewards;
using Zelkor;
using Zelkor.Progress;

namespace Drowsel.Tests;

/// <summary>The whole game, but with bare rooms that are won in a moment. Odd levels hold an item.</summary>
public abstract class RewardTest : IDisposable
{
    protected RewardTest() => Game = TestGame.Boot(adjust: static real => real with
    {
        Catalog = real.Catalog with
        {
            Scenes = [.. real.Catalog.Scenes.Where(static scene => !scene.Path.StartsWith("Levels/")), .. Rooms],
        },
    });

    protected static GSkin Skins => Z.RequireDomain<HyperCasual>().RequireGear<GSkin>();

    protected TestGame Game { get; }

    protected SReward Scene => Game.Reward;

    protected int Coins => Game.Progress.currency;

    /// <summary>All that has been reported to the outside services.</summary>
    protected string Events => File.ReadAllText(Path.Combine(Game.DataFolder, EventLog.FileName));

    private static IEnumerable<SceneSource> Rooms => Enumerable.Range(1, 20).Select(static number =>
        new SceneSource($"Levels/Level_{number:0000}", () => LevelBuilder.Build(Office.Place, room =>
        {
            room.Goal(at: (0, 2.5f)).Key(at: (-2.3f, 0));
            if (number % 2 == 1)
                room.Item(at: (2.3f, 0));
        })));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>The model that stands on a pivot or in a hand, by the name of its template.</summary>
    protected static string? ShownOn(Transform pivot) =>
        pivot.Owner.Children.SingleOrDefault(static child => child.Find<BaseBehaviour>() is { IsLive: true })?.Name;

    protected int Equipped(SkinType type) => Game.Progress.indexSkinDictEquip[type];

    protected int Points(RewardPointType type) => Game.Progress.rewardPointArrProgress[(int)type];

    protected void Give(RewardPointType type, int points) =>
        Game.Progress.RequireGear<GReward>().ClaimPoints(type, points);

    /// <summary>Gives the level up, and waits until it can be played again.</summary>
    protected void Retry()
    {
        Game.Grab();
        Game.Retry();
    }

    protected IEnumerable<bool> KeysShown => Scene.imageArrKeyRemaining.Select(static key => key.IsLive);

    protected void Open(params IEnumerable<int> chests)
    {
        foreach (var chest in chests)
            Game.Tap(Scene.treasureBoxArr[chest]);
    }

    /// <summary>Opens the chests in their order, watching a video for each further set of keys.</summary>
    protected void OpenAllNine()
    {
        Open(0, 1, 2);
        foreach (var first in (int[])[3, 6])
        {
            Game.TapWhenOffered(Scene.buttonMoreKeys);
            Game.WatchVideo();
            Assert.Equal([true, true, true], KeysShown);
            Assert.False(Scene.buttonMoreKeys.IsLive || Scene.buttonLoseKeys.IsLive);
            Open(first, first + 1, first + 2);
        }
    }

    /// <summary>The panels of the rewards, by name, as they come.</summary>
    protected List<string> RecordScreens()
    {
        var screens = new List<string>();
        var states = Scene.RequireGear<GStateSubscriber>();
        states.AddEvent<SRewardStateBoxItem>(() => screens.Add("BoxItem"));
        states.AddEvent<SRewardStateSurpriseItem>(() => screens.Add("SurpriseItem"));
        states.AddEvent<SRewardStateWin>(() => screens.Add("Win"));
        states.AddEvent<SRewardStateProgress>(() => screens.Add("Progress"));
        return screens;
    }

    protected void OwnEverySkin()
    {
        foreach (var skins in Game.Progress.Settings.hyperCasualSkinsArr)
        {
            for (var index = 0; index < skins.goArrPrefabSkin.Length; index++)
                Skins.Unlock(skins.skinType, index, doEquip: false);
        }
    }
}
