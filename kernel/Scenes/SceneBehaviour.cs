using Zelkor.Screens;

namespace Zelkor;

/// <summary>
/// The first root object of a scene. The scenes of a set warm up together, each once its canvases have started, and
/// start when all are ready.
/// </summary>
public abstract class SceneBehaviour<T> : DomainBehaviour<T>, ISceneBehaviour where T : SceneDomain, new()
{
    protected virtual void AwakeScene() { }

    /// <summary>Waits for whatever the scene needs before it is ready. The screen stays covered meanwhile.</summary>
    protected virtual Routine WarmUpScene() => Wait.Nothing();

    protected virtual void ReadyScene() { }

    protected virtual void StartScene() { }

    protected virtual void OnDestroyScene() { }

    protected sealed override void AwakeDomain() => AwakeScene();

    protected sealed override Routine WarmUpDomain()
    {
        yield return SwitchHasReached(RequestExperienceState.Loading_Phase_Await);
        foreach (var canvas in domain.zCanvasBehaviourArr)
            yield return canvas.WaitStart();
        yield return Wait.For(WarmUpScene());
    }

    protected sealed override void ReadyDomain() => ReadyScene();

    protected sealed override Routine StartDelay()
    {
        yield return SwitchHasReached(RequestExperienceState.Loaded);
        yield return Wait.For(base.StartDelay());
    }

    protected sealed override void StartDomain() => StartScene();

    protected sealed override void OnDestroyDomain() => OnDestroyScene();

    private static Wait SwitchHasReached(RequestExperienceState phase) =>
        Wait.Until(() => Z.RequireDomain<Plemmor>().requestExperienceState >= phase);
}

/// <summary>The usual scene root: Awake and Destroy are entered at once, Ready in the late pass.</summary>
public abstract class SceneBehaviour<T, TAwake, TReady, TDestroy> : SceneBehaviour<T>
    where T : SceneDomain, new()
    where TAwake : IDomainState, new()
    where TReady : IDomainState, new()
    where TDestroy : IDomainState, new()
{
    protected override void AwakeScene() => domain.RequestNextStateImmediate<TAwake>();

    protected override void ReadyScene() => domain.RequestNextState<TReady>();

    protected override void OnDestroyScene() => domain.RequestNextStateImmediate<TDestroy>();
}
