/*
 * Pins down when routines go on and how they end. Tests start routines on the Probe that the
 * constructor spawns, or on one of their own, and step the app frame by frame. Yield, Note and
 * Reach build small routines; Note writes a name with the frame number into seen, so comparing
 * that list checks both order and timing. FramesFor turns a wait into the number of frames it
 * took.
 */
namespace Drowsel.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Probe host;
    private readonly List<string> seen = [];

    public RoutineTests() => host = app.Spawn(new Probe()).Get<Probe>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EachKindOfWaitCostsItsFrames()
    {
        Assert.Equal(1, FramesFor(Wait.Frame));
        Assert.Equal(0, FramesFor(Wait.Until(() => true)));
        Assert.Equal(0, FramesFor(Wait.For(Wait.Nothing())));
        Assert.Equal(2, FramesFor(Wait.For(Yield(Wait.Frame, Wait.For(Yield(Wait.Frame))))));
        // The app's frames last a sixtieth of a second, so 0.1 seconds takes 6 of them; at half
        // speed it takes 12, and the unscaled wait ignores the scale.
        Assert.Equal(6, FramesFor(Wait.Seconds(0.1f)));
        App.Time.Scale = 0.5f;
        Assert.Equal(12, FramesFor(Wait.Seconds(0.1f)));
        Assert.Equal(6, FramesFor(Wait.UnscaledSeconds(0.1f)));
    }

    [Fact]
    public void AConditionIsTestedWhenItIsYieldedAndThenOnceAFrame()
    {
        var tests = 0;
        // The condition counts its own calls and is never true: one call on yielding and one in
        // each of five frames make 6.
        host.StartRoutine(Yield(Wait.Until(() => tests++ < 0)));

        app.Step(5);

        Assert.Equal(6, tests);
    }

    [Fact]
    public void ARoutineThatWaitsForAnotherGoesOnInTheSameFrameThatOneEnds()
    {
        var milestone = new Milestone();
        app.Spawn(new Probe(callback =>
        {
            if (callback == "late")
                Note("late");
        }));
        // The inner StartRoutine is an argument and runs first, so the child is already waiting
        // when its parent starts. The milestone pair goes on only after the late callbacks, yet
        // still within frame 1.
        host.StartRoutine(Note("in the pass", host.StartRoutine(Note("child in the pass", Wait.Frame))));
        host.StartRoutine(Note("after the late pass", host.StartRoutine(Note("child after the late pass", milestone))));
        host.StartRoutine(Reach(milestone));

        app.Step();

        Assert.Equal(
            ["child in the pass 1", "in the pass 1", "late 1", "child after the late pass 1", "after the late pass 1"],
            seen);
    }

    [Fact]
    public void AMilestoneReachedInTheRoutinePassLetsItsWaitersGoOnOnlyAfterTheLateCallbacks()
    {
        var milestone = new Milestone();
        host.StartRoutine(Note("waiting since before", milestone));
        host.StartRoutine(Reach(milestone));
        // Started after Reach, this routine resumes after it in the next frame and so waits for a
        // milestone already reached; it must still hold back until the late callbacks are over.
        host.StartRoutine(Yield(Wait.Frame, Wait.For(Note("yielded after the reach", milestone))));
        app.Spawn(new Probe(callback =>
        {
            // Writes only while the list is empty, so a waiter that went on too early would leave
            // no "late 1" at all.
            if (callback == "late" && seen.Count == 0)
                Note("late");
        }));

        app.Step();
        // Between frames a reached milestone lets a new waiter go on at once, still in frame 1.
        // After Forget the next waiter has to wait again, so its name is missing from the list.
        host.StartRoutine(Note("yielded after that frame", milestone));
        milestone.Forget();
        host.StartRoutine(Note("yielded once it is forgotten", milestone));
        app.Step();

        Assert.Equal(
            ["late 1", "waiting since before 1", "yielded after the reach 1", "yielded after that frame 1"], seen);
    }

    public static TheoryData<string> Endings =>
    [
        "finished", "stopped", "failed", "host destroyed at once", "host destroyed at the frame's end",
        "host switched off", "parent switched off", "behaviour destroyed", "runtime disposed",
    ];

    [Theory]
    [MemberData(nameof(Endings))]
    public void HoweverARoutineEndsItsFinallyBlocksRunOnceInnerFirst(string ending)
    {
        var finish = false;
        var parent = app.Spawn();
        var routineHost = parent.Add(new SceneObject { Components = [new Probe()] }).Get<Probe>();
        var inner = ending == "failed" ? Wait.Until(() => throw new FormatException()) : Wait.Until(() => finish);
        var nested = Guarded.Routine(seen, "inner", Wait.Frame, inner);
        var run = routineHost.StartRoutine(Guarded.Routine(seen, "outer", Wait.For(nested)));
        app.Step();

        switch (ending)
        {
            case "finished": finish = true; break;
            case "stopped": run.Stop(); break;
            // The condition threw in the step above, where it was first tested, so this run has
            // already ended.
            case "failed": break;
            case "host destroyed at once": routineHost.Owner.DestroyNow(); break;
            case "host destroyed at the frame's end": routineHost.Owner.Destroy(); break;
            case "host switched off": routineHost.Owner.Active = false; break;
            case "parent switched off": parent.Active = false; break;
            case "behaviour destroyed": routineHost.DestroyNow(); break;
            case "runtime disposed": App.Dispose(); break;
        }

        // No runtime remains after App.Dispose, so there is nothing to step. A finished condition
        // and destruction at the frame's end need these frames to take effect.
        if (Runtime.Current is not null)
            app.Step(2);
        if (ending == "failed")
            app.TakeFault<FormatException>();
        Assert.Equal(["inner cleaned", "outer cleaned"], seen);
        Assert.True(run.IsDone);
    }

    [Fact]
    public void AFinallyBlockThatStopsItsOwnRunLetsItFinishBeforeTheOuterOne()
    {
        RoutineRun run = null!;
        run = host.StartRoutine(Guarded.Routine(seen, "outer", Wait.For(StopsInItsFinally())));

        run.Stop();

        Assert.Equal(["inner cleaned", "outer cleaned"], seen);

        Routine StopsInItsFinally()
        {
            try
            {
                yield return Wait.Frame;
            }
            finally
            {
                // The Stop outside is already ending this run. The nested call must return without
                // cleaning up the outer routine, or that entry would come before the inner one.
                run.Stop();
                seen.Add("inner cleaned");
            }
        }
    }

    [Fact]
    public void ABatchOfTheStoreInARoutineEndsWithItSoLaterSavesReachTheDisk()
    {
        var gone = app.Spawn(new Probe()).Get<Probe>();
        gone.StartRoutine(HoldsABatch());
        gone.Owner.Destroy();
        app.Step();
        App.Store.Set("coins", 5);
        App.Store.Save();

        app.Kill();
        Assert.Equal(5, App.Store.FindInt("coins"));

        app.Spawn(new Probe()).Get<Probe>().StartRoutine(HoldsABatch());
        App.Store.Set("coins", 6);
        App.Store.Save();
        app.Reopen();
        Assert.Equal(6, App.Store.FindInt("coins"));

        static Routine HoldsABatch()
        {
            // The condition is never met, so the using block closes the batch only when the
            // routine's enumerator is disposed.
            using (App.Store.Batch())
                yield return Wait.Until(() => false);
        }
    }

    [Fact]
    public void ARoutineEndsWithAnExceptionOrWhenItsHostIsSwitchedOff()
    {
        var failing = host.StartRoutine(Yield(Wait.Frame, Wait.Until(() => throw new FormatException())));
        var endless = host.StartRoutine(Yield(Wait.Until(() => false)));

        app.Step(3);
        app.TakeFault<FormatException>();
        Assert.Equal((true, false), (failing.IsDone, endless.IsDone));

        // Switching the host back on does not revive a routine that switching off has ended.
        host.Owner.Active = false;
        host.Owner.Active = true;
        Assert.True(endless.IsDone);
    }

    private static Routine Yield(params IEnumerable<Wait> waits) => waits.GetEnumerator();

    private static Routine Reach(Milestone milestone)
    {
        yield return Wait.Frame;
        milestone.Reach();
    }

    private void Note(string name) => seen.Add($"{name} {App.Time.Frame}");

    private Routine Note(string name, Wait wait)
    {
        yield return wait;
        Note(name);
    }

    private int FramesFor(Wait wait)
    {
        var run = host.StartRoutine(Yield(wait));
        return app.RunUntil(() => run.IsDone);
    }
}
