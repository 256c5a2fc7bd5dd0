/*
 * Drives FramePacer on fake time at 50 frames a second, 20 ms each, and checks the pause it gives
 * after each stretch of work.
 */
using Drowsel.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Drowsel.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void MakesUpForOversleepingButDoesNotRaceAfterAStall()
    {
        var time = new FakeTimeProvider();
        var pacer = new FramePacer(time);

        Assert.Equal(15, PauseAfter(5));
        // Of these 22 ms, 15 are the last pause, 2 are overslept and 5 are work: 20 - 5 - 2 = 13.
        Assert.Equal(13, PauseAfter(15 + 2 + 5));
        Assert.Equal(0, PauseAfter(500));
        // The lateness of the stall is forgotten, so this is a plain 20 - 5.
        Assert.Equal(15, PauseAfter(5));

        double PauseAfter(int milliseconds)
        {
            time.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return pacer.NextPause(framesPerSecond: 50).TotalMilliseconds;
        }
    }
}
