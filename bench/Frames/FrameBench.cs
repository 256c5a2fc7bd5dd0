using System.Diagnostics;
using Drowsel.Content.Levels;
using Drowsel.Levels;
using Drowsel.Rewards;
using Drowsel.Tests.Harness;
using Zelkor.Progress;

namespace Drowsel.Bench;

/// <summary>
/// Plays the real game at 540×960 and says what its frames cost, in the level where they cost most, and what the
/// carried frames of any level allocate at most.
/// </summary>
internal static class FrameBench
{
    private const double FrameMilliseconds = 1000.0 / 60;

    // Plays of the way to the key and the goal, each on the level loaded afresh, before the one that is measured: the
    // solver keeps what it makes for a heap of things and makes more only for a larger one than it has met.
    private const int WarmingPlays = 4;

    /// <param name="args">A level to play in place of the heaviest.</param>
    public static void Run(string[] args)
    {
        StartupBench.RunAfresh();

        var levels = args is [var only] ? [int.Parse(only)] : Enumerable.Range(1, LevelList.Scenes.Count()).ToArray();
        var drawn = levels.Select(level => Play(level, draws: true)).ToList();
        var undrawn = levels.Select(level => Play(level, draws: false)).ToList();
        foreach (var (whole, update) in drawn.Zip(undrawn))
        {
            Console.Error.WriteLine(
                $"level {whole.Level}: {whole.Median:F1} ms, {update.Median:F2} without drawing, " +
                $"{whole.CarriedBytes:F1} B a carried frame");
        }

        var heaviest = drawn.MaxBy(static play => play.Median)!;
        var allocating = drawn.MaxBy(static play => play.CarriedBytes)!;
        Console.WriteLine($"level: {heaviest.Level}");
        Console.WriteLine($"update_ms: {undrawn.Max(static play => play.Median):F2}");
        Console.WriteLine($"frame_ms: {heaviest.Median:F1}");
        Console.WriteLine($"frame_p99_ms: {FrameLog.Percentile(heaviest.Frames, 0.99):F1}");
        Console.WriteLine($"shop_frame_ms: {Shop():F1}");
        Console.WriteLine($"alloc_bytes: {allocating.CarriedBytes:F1}");
        Console.WriteLine($"alloc_level: {allocating.Level}");
        Console.WriteLine($"reload_ms: {heaviest.ReloadMilliseconds:F0}");
        if (args.Length == 0)
            Console.WriteLine($"growth_percent: {Growth():F1}");
        Console.WriteLine($"peak_mb: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
    }

    private static Played Play(int level, bool draws)
    {
        using var game = TestGame.Boot(level);
        for (var plays = 0; plays < WarmingPlays; plays++)
        {
            game.FetchKey();
            game.CarryToGoal();
            game.Retry();
        }

        if (draws)
            game.StartDrawing();
        game.Run(0.5f);

        var log = new FrameLog(game);
        var play = log.Record(() =>
        {
            game.Win();
            game.GoOnTo<SRewardStateWin>();
            game.TapWhenOffered(game.Reward.buttonClaimCurrency);
        });
        var reload = log.Record(() => game.RunUntil(game.IsIn<SGameNormalStateAwait>));

        // The player waits for the display in every frame, however quick it was.
        var waited = reload.Sum(frame => Math.Max(frame.Milliseconds, FrameMilliseconds));
        return new Played(level, [.. play, .. reload], waited);
    }

    /// <summary>The median frame of the slowest tab.</summary>
    private static double Shop()
    {
        using var game = TestGame.Boot();
        foreach (var skins in game.Progress.Settings.hyperCasualSkinsArr)
        {
            for (var index = 0; index < skins.goArrPrefabSkin.Length; index++)
                game.Progress.RequireGear<GSkin>().Unlock(skins.skinType, index, doEquip: false);
        }

        game.StartDrawing();
        game.TapWhenOffered(game.Footer.buttonShop);
        game.Run(1);
        var log = new FrameLog(game);
        return game.Shop.buttonArrTab.Max(tab =>
        {
            game.Tap(tab);
            return FrameLog.Percentile(log.Record(() => game.Run(3)), 0.5);
        });
    }

    /// <summary>How much more is alive after 200 levels than after 40, in whatever grew most.</summary>
    private static double Growth()
    {
        using var game = TestGame.Boot();
        var (early, late) = (AliveAfter(40), AliveAfter(200));
        Console.Error.WriteLine(
            $"heap, objects, GL objects: {string.Join(", ", early)}, then {string.Join(", ", late)}");
        return early.Zip(late, static (before, after) => 100.0 * (after - before) / before).Max();

        long[] AliveAfter(int levels)
        {
            while (game.Progress.level <= levels)
            {
                game.Win();
                Draw();
                game.CollectRewards();
                Draw();
            }

            var objects = App.Scenes.Loaded.SelectMany(static scene => scene.Roots)
                .Sum(static root => root.Tree(includeInactive: true).Count);
            return [GC.GetTotalMemory(forceFullCollection: true), objects, App.Graphics.ObjectCount];
        }

        // A few drawn frames put each level on the GPU; drawing them all would take half an hour.
        void Draw()
        {
            game.StartDrawing();
            game.Step(2);
            App.Graphics.DrawsEveryFrame = false;
        }
    }

    private sealed record Played(int Level, FrameCost[] Frames, double ReloadMilliseconds)
    {
        public IEnumerable<FrameCost> Carrying => Frames.Where(static frame => frame.IsCarrying);

        public double Median => FrameLog.Percentile(Carrying, 0.5);

        /// <summary>The mean of what the carried frames that no collection paused allocated, in bytes.</summary>
        public double CarriedBytes =>
            Carrying.Where(static frame => !frame.IsPaused).Average(static frame => frame.Bytes);
    }
}
