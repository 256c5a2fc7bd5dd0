/*
 * Checks the life of a coroutine handle: starting, pausing, killing, completing and the clean-up
 * of nested routines. Handle builds one on a probe and has its start, complete and kill callbacks
 * write to a shared list, to which the routines add their own entries, so that the order of that
 * list is what most tests compare. Frames pass only when a test steps the app, at 1/60 s a step.
 */
using Zelkor;

namespace Drowsel.Tests;

public sealed class CoroutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARoutineThatEndsAtOnceCompletesInsideStartAndCanRunAgain()
    {
        // The routine has nothing to wait for, so it is complete before Start returns. The Kill
        // that follows finds nothing running and is not reported.
        var handle = Handle(Wait.Nothing);

        handle.Start();
        handle.Kill();
        handle.Start();

        Assert.Equal(["start", "complete", "start", "complete"], calls);
    }

    [Fact]
    public void APausedRoutineStandsStillAndCanNotBeKilled()
    {
        var handle = Handle(Tick);
        handle.Start();
        // A handle that is running refuses a second Start.
        Assert.Throws<InvalidOperationException>(handle.Start);

        handle.Pause();
        // Ignored, because the routine is paused; the second tick after Unpause shows that it
        // lived on.
        handle.Kill();
        app.Step(29);
        handle.Unpause();
        app.Step();
        handle.Kill();
        app.Step(30);

        Assert.Equal(["start", "tick", "tick", "kill"], calls);
        // 29 + 1 + 30 steps make 60 frames, or 1 s: the elapsed time runs on through the pause and
        // after the kill.
        Assert.Equal(1, handle.GetElapsedTime(), 0.001f);
    }

    [Fact]
    public void ARoutineMayKillItselfInItsFirstStep()
    {
        // Declared before it is assigned because the routine it will run refers to it.
        ZCoroutine handle = null!;
        handle = Handle(Quit);

        handle.Start();
        app.Step(3);

        Assert.Equal(["start", "kill"], calls);
        Assert.Equal(CoroutineState.Kill, handle.GetState());

        Routine Quit()
        {
            handle.Kill();
            // The routine is already dead when it yields this, so Tick is not begun and no tick is
            // listed.
            yield return Wait.For(Tick());
        }
    }

    [Fact]
    public void AKilledRoutineCleansUpOnceFromItsInnermostStepOut()
    {
        var nested = Guarded.Routine(calls, "nested", Wait.Until(() => false));
        var handle = Handle(() => Guarded.Routine(calls, "outer", Wait.For(nested)));
        handle.Start();
        app.Step(2);

        handle.Kill();
        app.Step(2);
        // A second kill adds nothing to the list.
        handle.Kill();

        Assert.Equal(["start", "nested cleaned", "outer cleaned", "kill"], calls);
    }

    [Fact]
    public void ARoutineThatKillsItselfCleansUpOnceItsStepIsOver()
    {
        ZCoroutine handle = null!;
        handle = Handle(Quit);

        handle.Start();
        app.Step(3);

        Assert.Equal(["start", "kill", "quit", "cleaned"], calls);

        Routine Quit()
        {
            try
            {
                yield return Wait.Frame;
                // The kill is reported at once, but the body runs on to its next yield; only then
                // is the finally block run, and the routine is not resumed.
                handle.Kill();
                calls.Add("quit");
                yield return Wait.Frame;
                calls.Add("went on");
            }
            finally
            {
                calls.Add("cleaned");
            }
        }
    }

    [Theory]
    [InlineData(false, new[] { "start", "nested cleaned", "outer cleaned", "kill" })]
    [InlineData(true, new[] { "start", "kill", "nested cleaned", "outer cleaned" })]
    public void AKillFromACleanUpIsToldOnceAndTheCleanUpsStillRunInnermostFirst(bool hostSwitchedOff, string[] told)
    {
        var host = app.Spawn(new Probe()).Get<Probe>();
        ZCoroutine handle = null!;
        handle = Handle(() => Guarded.Routine(calls, "outer", Wait.For(KillsInItsCleanUp())), host);
        handle.Start();
        app.Step();

        // Both ways of ending reach the Kill inside the clean-up, and one report comes of it: last
        // when the handle was killed, ahead of the clean-up entries when the host was switched
        // off.
        if (hostSwitchedOff)
            host.Owner.Active = false;
        else
            handle.Kill();
        app.Step();

        Assert.Equal(told, calls);
        Assert.Equal(CoroutineState.Kill, handle.GetState());

        Routine KillsInItsCleanUp()
        {
            try
            {
                yield return Wait.Until(() => false);
            }
            finally
            {
                handle.Kill();
                calls.Add("nested cleaned");
            }
        }
    }

    [Fact]
    public void TheRunningTimeIsExactAfterDaysOfPlay()
    {
        // Almost seven days. Near 600000 a float moves in steps of 1/16 s, so a time kept as a
        // float could not give six frames as 0.1 s.
        app.Clock.Advance(TimeSpan.FromSeconds(6e5));
        // Takes up the jump in a frame of its own, before the routine starts.
        app.Step();
        var handle = Handle(Tick);
        handle.Start();

        app.Step(6);

        Assert.Equal(0.1f, handle.GetElapsedTime(), 1e-5f);
    }

    /// <summary>
    /// Spawns a fresh probe as host unless the test needs to control the host itself.
    /// </summary>
    private ZCoroutine Handle(Func<Routine> creator, Behaviour? host = null) =>
        new ZCoroutine(creator, host ?? app.Spawn(new Probe()).Get<Probe>())
        .OnStart(() => calls.Add("start"))
        .OnComplete(() => calls.Add("complete"))
        .OnKill(() => calls.Add("kill"));

    private Routine Tick()
    {
        while (true)
        {
            calls.Add("tick");
            yield return Wait.Frame;
        }
    }
}
