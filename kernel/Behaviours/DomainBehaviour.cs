namespace Zelkor;

/// <summary>Owns one domain and passes the phases of its object on to it.</summary>
public abstract class DomainBehaviour<T> : BaseBehaviour, IDomainBehaviour where T : BaseDomain, new()
{
    [SceneData] public T domain = new();

    public TDomain? GetDomain<TDomain>() where TDomain : class => domain as TDomain;

    protected virtual void AwakeDomain() { }

    /// <summary>Waits for whatever the domain needs before it is ready.</summary>
    protected virtual Routine WarmUpDomain() => Wait.Nothing();

    protected virtual void ReadyDomain() { }

    protected virtual void StartDomain() { }

    /// <summary>Called with no request pending, so the domain can go to its Destroy state at once.</summary>
    protected virtual void OnDestroyDomain() { }

    protected sealed override void AwakeInternal()
    {
        domain.goSelf = Owner;
        AwakeDomain();
    }

    protected sealed override Routine WarmUpInternal() => WarmUpDomain();

    protected sealed override void ReadyInternal() => ReadyDomain();

    protected sealed override void StartInternal() => StartDomain();

    protected sealed override void OnDestroyInternal()
    {
        domain.CancelNextState();
        OnDestroyDomain();
    }
}

/// <summary>The usual owner of a domain that has no working state to request when its object starts.</summary>
public abstract class DomainBehaviour<T, TAwake, TReady, TDestroy> : DomainBehaviour<T>
    where T : BaseDomain, new()
    where TAwake : IDomainState, new()
    where TReady : IDomainState, new()
    where TDestroy : IDomainState, new()
{
    protected override void AwakeDomain() => domain.RequestNextStateImmediate<TAwake>();

    protected override void ReadyDomain() => domain.RequestNextState<TReady>();

    protected override void OnDestroyDomain() => domain.RequestNextStateImmediate<TDestroy>();
}

/// <summary>The usual owner: Awake and Destroy are entered at once, Ready and Work in the late pass.</summary>
public abstract class DomainBehaviour<T, TAwake, TReady, TWork, TDestroy> : DomainBehaviour<T, TAwake, TReady, TDestroy>
    where T : BaseDomain, new()
    where TAwake : IDomainState, new()
    where TReady : IDomainState, new()
    where TWork : IDomainState, new()
    where TDestroy : IDomainState, new()
{
    protected override void StartDomain() => domain.RequestNextState<TWork>();
}
