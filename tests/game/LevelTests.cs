using Drowsel.Content.Levels;
using Drowsel.Levels;
using Drowsel.Levels.Hand;
using Engine.Physics;

namespace Drowsel.Tests;

public sealed class LevelTests
{
    private static readonly Vector2 Middle = new(270, 480);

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

    [Theory]
    [MemberData(nameof(Numbers))]
    public void ACarryAllocatesNothingOnceWarmAsTheWorkerSwingsAndTheHandMeetsTheWalls(int number)
    {
        using var game = TestGame.Boot(number);
        var (turn, meter, swing, reach) = (0f, new CarryMeter(game), 0f, (Left: 0f, Right: 0f));
        game.Grab();
        Carry();
        Carry();
        game.FrameEnded += () =>
        {
            var hips = game.Level.human.ragdollParts.trHips.Position;
            swing = MathF.Max(swing, Vector2.Distance(hips.XZ, game.HandPosition.XZ));
            reach = (MathF.Min(reach.Left, game.HandPosition.X), MathF.Max(reach.Right, game.HandPosition.X));
        };

        // The solver keeps the records that it makes for contacts and islands, and makes more only for a case larger
        // than any it has met: when the swinging worker knocks things into a new heap, a pass may still add a few
        // hundred bytes. A frame that allocated anything at all would show in every pass.
        List<long> passes = [];
        do
            passes.Add(meter.Measure(Carry));
        while (passes[^1] > 0 && passes.Count < 6);

        Assert.IsType<PlayerStateCarry>(game.Level.player.stateCurrent);
        Assert.True(
            passes is [.., 0] && passes.TrueForAll(static pass => pass < 1024),
            $"Bytes allocated in each pass: {string.Join(", ", passes)}.");
        Assert.InRange(swing, 0.3f, 2);
        Assert.True(reach is { Left: < 0.6f - Room.HalfWidth, Right: > Room.HalfWidth - 0.6f }, $"{reach}");

        // A finger that goes round a little circle has the hand go round a wide one and the worker swing under it; then
        // it sweeps him to one wall, to the other and back.
        void Carry()
        {
            for (var frame = 0; frame < 5 * 60; frame++, turn += 0.05f)
                game.Move(Middle + 30 * new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
            foreach (var (way, seconds) in new[] { (-1, 3), (1, 6), (-1, 3) })
            {
                for (var frame = 0; frame < seconds * 60; frame++)
                    game.Steer(new Vector2(way, 0));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheWayToTheKeyAndTheGoalAllocatesNothingOnceWarmHoweverOftenTheLevelIsPlayedAgain(int number)
    {
        using var game = TestGame.Boot(number);
        var meter = new CarryMeter(game);

        // A level played again is new to the solver, body by body, and the key's counter slides out again; only a heap
        // that the solver has not met yet may still add to its records.
        List<long> passes = [];
        do
        {
            passes.Add(meter.Measure(() =>
            {
                game.FetchKey();
                game.CarryToGoal();
            }));
            game.Retry();
        }
        while (passes[^1] > 0 && passes.Count < 8);

        Assert.True(passes is [.., 0], $"Bytes allocated in each pass: {string.Join(", ", passes)}.");
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void NoCarriedFrameOfAWinAllocatesOnceTheLevelHasBeenPlayedAFewTimes(int number)
    {
        using var game = TestGame.Boot(number);
        var meter = new CarryMeter(game);
        for (var plays = 0; plays < 4; plays++)
        {
            game.FetchKey();
            game.CarryToGoal();
            game.Retry();
        }

        // Not once in the measured play, the wait over the goal included, where the worker may knock things about.
        var bytes = meter.Measure(() => game.Win());
        Assert.True(
            bytes == 0 && meter.Frames > Math.Max(60, 10 * meter.Paused),
            $"{bytes} B in {meter.Frames} carried frames, with {meter.Paused} more in which a collection paused.");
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
        var last = LevelList.Scenes.Count();
        using var game = TestGame.Boot(level: last);

        game.Win(key: false);
        game.CollectRewards();

        Assert.Equal((last + 1, "Level_0001"), (game.Progress.level, game.Level.level.Owner.Scene!.Name));
        Assert.True(game.IsIn<SGameNormalStateAwait>());
    }
}
