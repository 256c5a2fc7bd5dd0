/*
 * Steps a drawing game through the level, then through two visits to the shop, opening each tab in
 * reverse order. Measure times the frames that follow each action and prints their median, their
 * worst and the mean allocation. The second visit repeats the first, which shows what only a first
 * opening costs.
 */
using System.Diagnostics;
using Drowsel.Tests.Harness;
using Zelkor.Progress;

namespace Drowsel.Bench;

/// <summary>What the shop's drawn frames cost with every skin owned, beside those of the level.</summary>
internal static class ShopBench
{
    private const int FadeFrames = 22, SteadyFrames = 240;

    public static void Run()
    {
        using var game = TestGame.Boot();
        game.OwnAll(Enum.GetValues<SkinType>());
        game.StartDrawing();
        game.Step(SteadyFrames);
        Measure(game, "level", SteadyFrames);
        foreach (var visit in (string[])["first", "second"])
        {
            game.Footer.buttonShop.Press();
            // Measuring starts right after the press, so the frames of the transition itself are
            // counted.
            Measure(game, $"{visit} opening", FadeFrames);
            foreach (var type in Enum.GetValues<SkinType>().Reverse())
            {
                game.SelectTab(type);
                // A second of untimed frames keeps the switch of tabs out of the steady figures.
                game.Run(1);
                Measure(game, $"{visit} visit, {type} tab", SteadyFrames);
            }

            game.Header.buttonHome.Press();
            Measure(game, $"{visit} closing", FadeFrames);
        }
    }

    private static void Measure(TestGame game, string name, int frames)
    {
        var times = new double[frames];
        // Read after the array of times is made, so that array is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            // Waits for the GPU, so the frame's time includes its drawing.
            App.Graphics.Finish();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        // Sorted, 240 times have their median read at index 120, the upper of the middle two.
        Array.Sort(times);
        Console.WriteLine($"{name}: median {times[frames / 2]:F1} ms, worst {times[^1]:F1} ms, {bytes} bytes a frame");
    }
}
