namespace Zelkor.Timers;

/// <summary>Adds up the runtime's real time over the spells in which it runs.</summary>
internal sealed class Stopwatch(Clock clock)
{
    private TimeSpan banked, since;

    public TimeSpan Elapsed => IsRunning ? banked + (clock.RealTime - since) : banked;

    public bool IsRunning
    {
        get;
        set
        {
            (banked, since) = (Elapsed, clock.RealTime);
            field = value;
        }
    }

    public void Reset() => (banked, since) = (TimeSpan.Zero, clock.RealTime);
}
