namespace Drowsel.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Probe host;

    public RoutineTests() => host = app.Spawn(new Probe()).Get<Probe>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EachKindOfWaitCostsItsFrames()
    {
        Assert.Equal(1, FramesFor(Wait.Frame));
        Assert.Equal(0, FramesFor(Wait.Until(() => true)));
        Assert.Equal(0, FramesFor(Wait.For(Wait.Nothing())));
        Assert.Equal(2, FramesFor(Wait.For(Yield(Wait.Frame, Wait.For(Yield(Wait.Frame))))));
        Assert.Equal(6, FramesFor(Wait.Seconds(0.1f)));
        App.Time.Scale = 0.5f;
        Assert.Equal(12, FramesFor(Wait.Seconds(0.1f)));
        Assert.Equal(6, FramesFor(Wait.UnscaledSeconds(0.1f)));
    }

    [Fact]
    public void AWaiterSeesAnotherRoutinesWorkOnlyAfterThatFramesLatePass()
    {
        var seen = new List<string>();
        app.Spawn(new Probe(callback =>
        {
            if (callback == "late")
                seen.Add(callback);
        }));
        var setter = host.StartRoutine(Note("setter", Wait.Frame));
        host.StartRoutine(Note("waiter", setter));

        app.Step();
        Assert.Equal(["setter", "late", "waiter"], seen);

        Routine Note(string name, Wait wait)
        {
            yield return wait;
            seen.Add(name);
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

        host.Owner.Active = false;
        host.Owner.Active = true;
        Assert.True(endless.IsDone);
    }

    private static Routine Yield(params IEnumerable<Wait> waits) => waits.GetEnumerator();

    private int FramesFor(Wait wait)
    {
        var run = host.StartRoutine(Yield(wait));
        return app.RunUntil(() => run.IsDone);
    }
}
