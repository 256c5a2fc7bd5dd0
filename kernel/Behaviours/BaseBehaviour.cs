namespace Zelkor;

/// <summary>
/// A framework object. It wakes, warms up from the next frame on, is ready a frame after its warm-up has ended, and
/// starts at least a frame after that.
/// </summary>
public abstract class BaseBehaviour : Behaviour, IBaseBehaviour
{
    public BehaviourState currentBehaviourState;

    private ZCoroutine? coroutineWarmUp;

    public Wait WaitWarmUp() => WaitFor(BehaviourState.WarmUp);

    public Wait WaitReady() => WaitFor(BehaviourState.Ready);

    public Wait WaitStart() => WaitFor(BehaviourState.Start);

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
    }

    private Wait WaitFor(BehaviourState phase) => Wait.Until(() => currentBehaviourState >= phase);

    private Routine GetReady()
    {
        yield return Wait.Frame;
        currentBehaviourState = BehaviourState.WarmUp;
        yield return Wait.For(WarmUpInternal());
        yield return Wait.Frame;
        currentBehaviourState = BehaviourState.Ready;
        ReadyInternal();
    }

    private Routine GetStarted()
    {
        yield return Wait.For(StartDelay());
        currentBehaviourState = BehaviourState.Start;
        StartInternal();
    }
}
