using System.Diagnostics;
using Drowsel.Content.Skins;
using Drowsel.Tests.Harness;

namespace Drowsel.Bench;

/// <summary>What filling the skin pools adds to start-up: two copies of every skin, from a cold start.</summary>
internal static class SkinBench
{
    public static void Run()
    {
        using var app = new CoreApp();
        var (first, second) = (CopyEverySkin(), CopyEverySkin());

        Console.WriteLine($"first copies: {first:F0} ms");
        Console.WriteLine($"second copies: {second:F0} ms");
    }

    private static double CopyEverySkin()
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var skin in Workers.Templates.Concat(Hands.Templates).Concat(Items.Templates))
            skin.Instantiate().Active = false;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
