namespace Zelkor;

/// <summary>A domain's last state: after the domain's own tear-down it releases all that was collected.</summary>
public abstract class DomainStateDestroy<T> : DomainState<T> where T : BaseDomain
{
    public sealed override void Enter()
    {
        EnterDomain();
        domain.RequireGear<GDisposer>().Dispose();
        domain.RemoveGear<GDisposer>();
        domain.RemoveGear<GStateSubscriber>();
        domain.RemoveGear<GObjectSwitcher>();
    }

    protected virtual void EnterDomain() { }
}

/// <summary>The last state of a single-instance domain, which leaves <see cref="Z"/> after its own tear-down.</summary>
public abstract class SemiSingletonStateDestroy<T> : DomainStateDestroy<T> where T : BaseDomain
{
    protected virtual void EnterSemiSingleton() { }

    protected sealed override void EnterDomain()
    {
        EnterSemiSingleton();
        Z.RemoveDomain<T>();
    }
}
