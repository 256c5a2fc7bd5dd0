namespace Zelkor;

/// <summary>A handle on a routine, to pause or kill it and hear of its end. Once ended it can run again.</summary>
public sealed class ZCoroutine
{
    public const string ERROR_ALREADY_START_COROUTINE = "既にコルーチンはスタートしています.";

    private readonly Behaviour owner;
    private readonly Func<Routine?> creator;
    private readonly Wait yieldInstructionPause;
    private CoroutineState state;
    private double startTime;
    private Routine? coroutineWrapper;
    private RoutineRun? run;
    private Action? onStart, onComplete, onKill;

    /// <param name="creator">Makes the routine, each time the handle is started.</param>
    /// <param name="owner">The behaviour that hosts the routine.</param>
    public ZCoroutine(Func<Routine?> creator, Behaviour owner)
    {
        (this.creator, this.owner) = (creator, owner);
        yieldInstructionPause = Wait.Until(() => state == CoroutineState.Run);
    }

    /// <summary>Runs the routine up to its first wait at once.</summary>
    public void Start()
    {
        if (coroutineWrapper is not null)
            throw new InvalidOperationException(ERROR_ALREADY_START_COROUTINE);

        state = CoroutineState.Run;
        onStart?.Invoke();
        var wrapper = coroutineWrapper = Wrap();
        var started = owner.StartRoutine(wrapper);

        // The first step may have killed the handle before there was a run to stop.
        if (coroutineWrapper == wrapper)
            run = started;
        else
            started.Stop();
    }

    /// <summary>Holds the routine once the wait that it is in has ended.</summary>
    public void Pause() => state = CoroutineState.Pause;

    public void Unpause() => state = CoroutineState.Run;

    /// <summary>Ends a running routine where it stands. A paused or finished one is left alone.</summary>
    public void Kill()
    {
        if (coroutineWrapper is null || state != CoroutineState.Run)
            return;

        // A finally block that the stop runs may kill again: it finds the handle killed already.
        state = CoroutineState.Kill;
        run?.Stop();
        onKill?.Invoke();
        coroutineWrapper = null;
    }

    /// <summary>Declares the routine finished: it takes no further step.</summary>
    public void Complete()
    {
        state = CoroutineState.Complete;
        onComplete?.Invoke();
    }

    public ZCoroutine OnStart(Action callback)
    {
        onStart = callback;
        return this;
    }

    public ZCoroutine OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    public ZCoroutine OnKill(Action callback)
    {
        onKill = callback;
        return this;
    }

    public CoroutineState GetState() => state;

    /// <summary>Unscaled seconds since the routine began, pauses included.</summary>
    public float GetElapsedTime() => (float)(App.Time.PreciseUnscaledNow - startTime);

    private Routine Wrap()
    {
        var self = coroutineWrapper;
        using var inner = creator() ?? Wait.Nothing();
        startTime = App.Time.PreciseUnscaledNow;
        while (state != CoroutineState.Complete)
        {
            if (state != CoroutineState.Run)
            {
                yield return yieldInstructionPause;
                continue;
            }

            var waits = inner.MoveNext();
            if (coroutineWrapper != self)
                yield break;

            if (waits)
                yield return inner.Current;
            else
                Complete();
        }

        coroutineWrapper = null;
    }
}
