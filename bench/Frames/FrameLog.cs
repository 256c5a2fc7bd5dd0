using System.Diagnostics;
using Drowsel.Levels.Hand;
using Drowsel.Tests.Harness;

namespace Drowsel.Bench;

/// <summary>What one frame cost, with all its drawing done.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool IsCarrying);

/// <summary>Times the frames of a game, without the test player's own thinking between them.</summary>
internal sealed class FrameLog
{
    private readonly List<FrameCost> frames = [];
    private long began, allocated;

    public FrameLog(TestGame game)
    {
        game.FrameBeginning += () =>
            (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.FrameEnded += () =>
        {
            App.Graphics.Finish();
            frames.Add(new FrameCost(
                Stopwatch.GetElapsedTime(began).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated,
                game.Level.player.stateCurrent is PlayerStateCarry));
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
}
