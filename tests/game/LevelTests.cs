using Drowsel.Content.Levels;
using Drowsel.Levels;
using Engine.Physics;

namespace Drowsel.Tests;

public sealed class LevelTests
{
    public static TheoryData<int> Numbers => [.. LevelList.Scenes.Select(static scene => int.Parse(scene.Name[^4..]))];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EveryLevelStandsStillUntilPlayedAndIsWonWithAllItHolds(int number)
    {
        using var game = TestGame.Boot(number);
        var loose = game.Level.level.Owner.FindAllInChildren<Body>()
            .Where(static body => !body.IsKinematic && body.Find<Joint>() is null)
            .ToDictionary(static body => body, static body => body.Transform.Position);
        game.Run(2);
        Assert.All(loose, static thing =>
            Assert.Near(thing.Value, thing.Key.Transform.Position, within: 0.05f));

        var (worker, began) = (new WorkerWatch(game), App.Time.Now);
        game.Win(item: game.Item is not null);

        Assert.Equal((1, game.Item is not null), (game.Reward.numKeysTemp, game.Reward.hasFoundItems));
        Assert.InRange(App.Time.Now - began, 0, number == 1 ? 10 : 60);
        Assert.InRange(worker.WidestGap, 0, 0.08f);
    }

    [Fact]
    public void TheHiddenHandSurvivesTheNextLevelsWallsBeingBuiltAroundIt()
    {
        using var game = TestGame.Boot(level: 14);
        game.Grab();
        game.LetGo();
        game.Run(1);
        game.Level.player.trSelf.Position = new Vector3(0.034650452f, 2, 4.1741643f);

        game.Level.RequireGear<GReferee>().Win();
        game.CollectRewards();
        game.Run(2);

        Assert.True(game.HandPosition.AllFinite);
        game.Win(key: false);
    }

    [Fact]
    public void AfterTheLastLevelComesTheFirstAgain()
    {
        using var game = TestGame.Boot(level: 20);

        game.Win(key: false);
        game.CollectRewards();

        Assert.Equal((21, "Level_0001"), (game.Progress.level, game.Level.level.Owner.Scene!.Name));
        Assert.True(game.IsIn<SGameNormalStateAwait>());
    }
}
