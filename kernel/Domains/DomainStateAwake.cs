/*
 * Entering the first state finds the owner's behaviour, adds the gears, joins the frame events and
 * only then calls EnterDomain, so a subclass can rely on all of these. The single-instance variant
 * uses that hook to register the domain in Z before EnterSemiSingleton runs.
 */
namespace Zelkor;

/// <summary>A domain's first state: it adds the framework's gears and joins the frame events.</summary>
public abstract class DomainStateAwake<T> : DomainState<T> where T : BaseDomain
{
    public sealed override void Enter()
    {
        BaseDomain self = domain;
        self.iDomainBehaviour = self.goSelf.Get<IDomainBehaviour>();
        var disposer = self.AddGear<GDisposer>();
        self.AddGear<GStateSubscriber>();
        self.AddGear<GObjectSwitcher>();
        // Gears are looked up at each event, so one added or removed later needs no new
        // subscription. The late update is required because the domain's constructor adds it.
        disposer.Add(
            Z.RegisterUpdate(() => self.Gear<IGUpdate>()?.Update()),
            Z.RegisterFixedUpdate(() => self.Gear<IGFixedUpdate>()?.FixedUpdate()),
            Z.RegisterLateUpdate(() => self.RequireGear<IGLateUpdate>().LateUpdate()),
            Z.RegisterApplicationFocusIn(() => self.Gear<IGApplicationFocus>()?.FocusIn()),
            Z.RegisterApplicationFocusOut(() => self.Gear<IGApplicationFocus>()?.FocusOut()));
        EnterDomain();
    }

    /// <summary>
    /// Leaving this state keeps the gears and subscriptions, which last until DomainStateDestroy
    /// releases them.
    /// </summary>
    public sealed override void Exit() => ExitDomain();

    protected virtual void EnterDomain() { }

    protected virtual void ExitDomain() { }
}

/// <summary>The first state of a single-instance domain, which also registers it in <see cref="Z"/>.</summary>
public abstract class SemiSingletonStateAwake<T> : DomainStateAwake<T> where T : BaseDomain
{
    protected virtual void EnterSemiSingleton() { }

    protected virtual void ExitSemiSingleton() { }

    protected sealed override void EnterDomain()
    {
        Z.AddDomain(domain);
        EnterSemiSingleton();
    }

    protected sealed override void ExitDomain() => ExitSemiSingleton();
}
