/*
 * Checks on fake time that HoldableClock leaves held time out of its timestamps while its date
 * keeps step with the clock beneath it.
 */
using Drowsel.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Drowsel.Tests;

public sealed class HoldableClockTests
{
    [Fact]
    public void HeldTimeIsNeverCountedButTheDateGoesOn()
    {
        var real = new FakeTimeProvider();
        var clock = new HoldableClock(real);
        var start = clock.GetTimestamp();

        real.Advance(TimeSpan.FromSeconds(2));
        clock.Hold();
        clock.Hold();
        real.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(2, clock.GetElapsedTime(start).TotalSeconds);

        clock.Release();
        clock.Release();
        real.Advance(TimeSpan.FromSeconds(1));
        // Of 2 + 3 + 1 seconds the middle 3 were held, which leaves 3.
        Assert.Equal(3, clock.GetElapsedTime(start).TotalSeconds);
        Assert.Equal(real.GetUtcNow(), clock.GetUtcNow());
    }
}
