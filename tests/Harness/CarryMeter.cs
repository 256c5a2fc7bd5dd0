using Drowsel.Levels.Hand;

namespace Drowsel.Tests.Harness;

/// <summary>
/// Counts what the game allocates on this thread in the frames that the hand carries the worker through, from their
/// start to their end: not those in which it grabs, lifts or lets go.
/// </summary>
public sealed class CarryMeter
{
    private long before;
    private bool wasCarrying;

    public CarryMeter(TestGame game)
    {
        game.FrameBeginning += () =>
            (before, wasCarrying) = (GC.GetAllocatedBytesForCurrentThread(), IsCarrying(game));
        game.FrameEnded += () =>
        {
            if (wasCarrying && IsCarrying(game))
                (Bytes, Frames) = (Bytes + GC.GetAllocatedBytesForCurrentThread() - before, Frames + 1);
        };
    }

    /// <summary>Bytes since the last <see cref="Measure"/>.</summary>
    public long Bytes { get; private set; }

    /// <summary>Frames carried through since the last <see cref="Measure"/>.</summary>
    public int Frames { get; private set; }

    /// <summary>The bytes that the carried frames of some play allocate.</summary>
    public long Measure(Action play)
    {
        (Bytes, Frames) = (0, 0);
        play();
        return Bytes;
    }

    private static bool IsCarrying(TestGame game) => game.Level.player.stateCurrent is PlayerStateCarry;
}
