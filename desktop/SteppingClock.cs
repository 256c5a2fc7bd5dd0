namespace Drowsel.Desktop;

/// <summary>Time that starts at the real date and then moves only when told to, by 1/60 s at a time.</summary>
internal sealed class SteppingClock : TimeProvider
{
    private readonly DateTimeOffset start = System.GetUtcNow();
    private long steps;

    public override long TimestampFrequency => 60;

    public void Step() => steps++;

    public override long GetTimestamp() => steps;

    public override DateTimeOffset GetUtcNow() => start + GetElapsedTime(0, steps);
}
