/*
 * Times the same batch of frames twice in one app, before and after spawning idle behaviours, so
 * the difference divided by their number is the cost of each.
 */
using Drowsel.Tests.Harness;

namespace Drowsel.Bench;

/// <summary>What a frame costs for each idle domain that the root object relays it to.</summary>
internal static class DomainRelayBench
{
    private const int Domains = 200, Frames = 20_000;

    public static void Run()
    {
        using var app = new CoreApp();
        var (alone, _) = Measure(app);
        for (var i = 0; i < Domains; i++)
            app.Spawn(new ToyBehaviour());
        var (crowded, bytes) = Measure(app);

        Console.WriteLine($"frame, core scene alone: {alone:F2} µs");
        Console.WriteLine($"frame, {Domains} idle domains: {crowded:F2} µs");
        Console.WriteLine($"allocated in {Frames} frames: {bytes} bytes");
    }

    private static (double Microseconds, long Bytes) Measure(TestApp app)
    {
        // An untimed batch runs first, which keeps one-time work, such as that of newly spawned
        // behaviours, out of the measurement.
        app.Step(Frames);
        var cost = Cost.Of(() => app.Step(Frames));
        return (cost.Per(Frames).Microseconds, cost.Bytes);
    }
}
