namespace Drowsel.Desktop;

/// <summary>Real time that can be held still, as it is for a game that the player has put away. Dates go on.</summary>
public sealed class HoldableClock(TimeProvider real) : TimeProvider
{
    // In the real clock's ticks.
    private long held, heldSince = -1;

    public override long TimestampFrequency => real.TimestampFrequency;

    public bool IsHeld => heldSince >= 0;

    public override long GetTimestamp() => (IsHeld ? heldSince : real.GetTimestamp()) - held;

    public override DateTimeOffset GetUtcNow() => real.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;

    /// <summary>Stops the clock; holding it again changes nothing.</summary>
    public void Hold()
    {
        if (!IsHeld)
            heldSince = real.GetTimestamp();
    }

    /// <summary>Lets the clock go on from where it was held.</summary>
    public void Release()
    {
        if (!IsHeld)
            return;

        held += real.GetTimestamp() - heldSince;
        heldSince = -1;
    }
}
