/*
 * Drives one timer through a single sequence on a hand-moved clock, so the steps depend on their
 * order. The game starts with NotPlayingGame raised, which is why the first Start counts nothing.
 */
using Zelkor;
using Zelkor.Timers;

namespace Drowsel.Tests;

public sealed class TimerModuleTests
{
    [Fact]
    public void ATimerCountsWholeSecondsOnlyWhileStartedAndNoFlagOfItsMaskIsRaised()
    {
        using var app = new CoreApp();
        var flags = Z.RequireDomain<Quellan>().RequireGear<GSetStopFlags>();
        var timer = Z.RequireDomain<Quellan>().RequireGear<GGenerateTimer>()
            .Generate(StopFlags.NoFocus | StopFlags.NotPlayingGame);

        After(timer.Start, counts: 0);
        After(() => flags.Clear(StopFlags.NotPlayingGame), counts: 10);
        After(() => flags.Set(StopFlags.WatchingAds), counts: 20);
        After(() => app.SetFocus(false), counts: 20);
        After(() => app.SetFocus(true), counts: 30);
        After(timer.Stop, counts: 30);
        After(() => flags.Clear(StopFlags.WatchingAds), counts: 30);
        After(timer.Start, counts: 40);
        // Reset also stops the timer, since the 10.2 seconds that follow add nothing.
        After(timer.Reset, counts: 0);
        After(timer.Start, counts: 10);
        // After Terminate the count goes on, and a raised flag of the mask no longer holds it.
        After(timer.Terminate, counts: 20);
        After(() => flags.Set(StopFlags.NotPlayingGame), counts: 30);

        void After(Action change, int counts)
        {
            change();
            // At most four counted steps separate resets, so the 0.2-second remainders reach only
            // 0.8 and never add a whole second.
            app.Clock.Advance(TimeSpan.FromSeconds(10.2));
            Assert.Equal(counts, timer.TimeElapsed());
        }
    }
}
