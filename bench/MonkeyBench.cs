using Drowsel.Tests.Harness;

namespace Drowsel.Bench;

/// <summary>Lets the random player loose for a million frames, under many seeds, until something breaks.</summary>
internal static class MonkeyBench
{
    private const int Frames = 1_000_000, RoundsASeed = 8, FramesARound = 2500;

    /// <param name="args">The first seed, if not 1.</param>
    public static void Run(string[] args)
    {
        var (frames, levels, gap, seen) = (0, 0, 0f, new HashSet<Type>());
        for (var seed = args is [var first] ? int.Parse(first) : 1; frames < Frames; seed++)
        {
            Console.Error.WriteLine($"seed {seed}, from frame {frames}");
            var level = 1 + seed * 7 % 20;

            // Every other player is back for a second time, and so is greeted with a bonus.
            using var game = TestGame.Boot(level, coins: seed % 3 * 590);
            var monkey = new Monkey(seed % 2 == 0 ? game.Restart() : game, seed);
            for (var round = 0; round < RoundsASeed; round++)
            {
                monkey.Play(FramesARound);
                monkey.WinTheNextLevel();
            }

            frames += RoundsASeed * FramesARound;
            levels += game.Progress.level - level;
            gap = MathF.Max(gap, monkey.Worker.WidestGap);
            seen.UnionWith(monkey.Seen);
        }

        Console.WriteLine($"random_frames: {frames}");
        Console.WriteLine($"levels_won: {levels}");
        Console.WriteLine($"joint_gap_cm: {gap * 100:F1}");
        Console.WriteLine($"states_seen: {string.Join(' ', seen.Select(static state => state.Name).Order())}");
    }
}
