using Drowsel.Levels.Hand;

namespace Drowsel.Tests.Harness;

/// <summary>
/// Counts what the game allocates on this thread in the frames that the hand carries the worker through, from their
/// start to their end: not those in which it grabs, lifts or lets go. A collection that pauses the thread, for its own
/// garbage or another thread's, counts what was left of the thread's allocation buffer as allocated, up to a few
/// kilobytes: a frame in which one paused it says nothing, and is left out.
/// </summary>
public sealed class CarryMeter
{
    private long before;
    private TimeSpan pausedBefore;
    private bool wasCarrying;

    public CarryMeter(TestGame game)
    {
        game.FrameBeginning += () => (before, pausedBefore, wasCarrying) =
            (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), IsCarrying(game));
        game.FrameEnded += () =>
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (!wasCarrying || !IsCarrying(game))
                return;
            if (GC.GetTotalPauseDuration() != pausedBefore)
                Paused++;
            else
                (Bytes, Frames) = (Bytes + allocated, Frames + 1);
        };
    }

    /// <summary>Bytes since the last <see cref="Measure"/>.</summary>
    public long Bytes { get; private set; }

    /// <summary>Frames carried through since the last <see cref="Measure"/>, but for those left out.</summary>
    public int Frames { get; private set; }

    /// <summary>Carried frames since the last <see cref="Measure"/> in which a collection paused the thread.</summary>
    public int Paused { get; private set; }

    /// <summary>The bytes that the carried frames of some play allocate.</summary>
    public long Measure(Action play)
    {
        (Bytes, Frames, Paused) = (0, 0, 0);
        play();
        return Bytes;
    }

    private static bool IsCarrying(TestGame game) => game.Level.player.stateCurrent is PlayerStateCarry;
}
