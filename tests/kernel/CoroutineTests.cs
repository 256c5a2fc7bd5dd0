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
        Assert.Throws<InvalidOperationException>(handle.Start);

        handle.Pause();
        handle.Kill();
        app.Step(29);
        handle.Unpause();
        app.Step();
        handle.Kill();
        app.Step(30);

        Assert.Equal(["start", "tick", "tick", "kill"], calls);
        Assert.Equal(1, handle.GetElapsedTime(), 0.001f);
    }

    [Fact]
    public void ARoutineMayKillItselfInItsFirstStep()
    {
        ZCoroutine handle = null!;
        handle = Handle(Quit);

        handle.Start();
        app.Step(3);

        Assert.Equal(["start", "kill"], calls);
        Assert.Equal(CoroutineState.Kill, handle.GetState());

        Routine Quit()
        {
            handle.Kill();
            yield return Wait.For(Tick());
        }
    }

    private ZCoroutine Handle(Func<Routine> creator) => new ZCoroutine(creator, app.Spawn(new Probe()).Get<Probe>())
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
