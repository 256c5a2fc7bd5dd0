namespace Zelkor;

/// <summary>A state of a domain. It is made when it is requested and dropped when it is left.</summary>
public interface IDomainState
{
    void SetDomain(BaseDomain domain);

    void Enter();

    void Exit();
}

/// <summary>A state of a domain of type <typeparamref name="T"/>.</summary>
public abstract class DomainState<T> : IDomainState where T : class, IBaseDomain
{
    protected T domain = null!;

    public void SetDomain(BaseDomain domain) => this.domain = (T)(IBaseDomain)domain;

    public virtual void Enter() { }

    public virtual void Exit() { }
}
