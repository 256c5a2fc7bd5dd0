namespace Zelkor;

/// <summary>
/// A framework object. It wakes, warms up from the next frame on, is ready a frame after its warm-up has ended, and
/// starts at least a frame after that.
/// </summary>
public abstract class BaseBehaviour : Behaviour, IBaseBehaviour
{
    public BehaviourState currentBehaviourState;

    // Whoever waits for a phase goes on once the late callbacks have entered the state that the phase asked for.
    [Bookkeeping]
    private readonly Milestone warm = new(), ready = new(), started = new();

    private ZCoroutine? coroutineWarmUp;

    public Wait WaitWarmUp() => warm;

    public Wait WaitReady() => ready;

    public Wait WaitStart() => started;

    protected virtual void AwakeInternal() { }

    /// <summary>Waits for whatever the object needs before it is ready.</summary>
    protected virtual Routine WarmUpInternal() => Wait.Nothing();

    protected virtual void ReadyInternal() { }

    protected virtual void StartInternal() { }

    protected virtual void OnDestroyInternal() { }

    /// <summary>Waits until the object may start.</summary>
    protected virtual Routine StartDelay()
    {
        yield return WaitReady();
        yield return Wait.Frame;
    }

    protected sealed override void OnAwake()
    {
        currentBehaviourState = BehaviourState.Awake;
        AwakeInternal();
        coroutineWarmUp = Z.StartCoroutine(GetReady);
    }

    protected sealed override void OnStart() => StartRoutine(GetStarted());

    protected sealed override void OnDestroy()
    {
        coroutineWarmUp?.Kill();
        OnDestroyInternal();
        currentBehaviourState = BehaviourState.None;
        warm.Forget();
        ready.Forget();
        started.Forget();
    }

    private void Reach(BehaviourState phase, Milestone milestone)
    {
        currentBehaviourState = phase;
        milestone.Reach();
    }

    private Routine GetReady()
    {
        yield return Wait.Frame;
        Reach(BehaviourState.WarmUp, warm);
        yield return Wait.For(WarmUpInternal());
        yield return Wait.Frame;
        Reach(BehaviourState.Ready, ready);
        ReadyInternal();
    }

    private Routine GetStarted()
    {
        yield return Wait.For(StartDelay());
        Reach(BehaviourState.Start, started);
        StartInternal();
    }
}
