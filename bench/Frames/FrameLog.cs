using System.Diagnostics;
using Drowsel.Levels.Hand;
using Drowsel.Tests.Harness;

namespace Drowsel.Bench;

/// <summary>What one frame cost, with all its drawing done.</summary>
/// <param name="IsCarrying">Whether the hand carried the worker through the frame, neither grabbing nor letting go.</param>
/// <param name="IsPaused">
/// Whether a collection paused the thread in the frame. It counts what was left of the thread's allocation buffer as
/// allocated, up to a few kilobytes, so the frame's bytes say nothing of what its code allocated.
/// </param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool IsCarrying, bool IsPaused);

/// <summary>Times the frames of a game, without the test player's own thinking between them.</summary>
internal sealed class FrameLog
{
    private readonly List<FrameCost> frames = [];
    private long began, allocated;
    private TimeSpan paused;
    private bool wasCarrying;

    public FrameLog(TestGame game)
    {
        game.FrameBeginning += () => (allocated, paused, began, wasCarrying) = (
            GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), Stopwatch.GetTimestamp(),
            IsCarrying(game));
        game.FrameEnded += () =>
        {
            App.Graphics.Finish();
            frames.Add(new FrameCost(
                Stopwatch.GetElapsedTime(began).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated,
                wasCarrying && IsCarrying(game),
                GC.GetTotalPauseDuration() != paused));
        };
    }

    /// <summary>The time within which this share of the frames was done.</summary>
    public static double Percentile(IEnumerable<FrameCost> frames, double share)
    {
        double[] times = [.. frames.Select(static frame => frame.Milliseconds).Order()];
        return times[(int)(share * (times.Length - 1))];
    }

    public FrameCost[] Record(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    private static bool IsCarrying(TestGame game) => game.Level.player.stateCurrent is PlayerStateCarry;
}
