using Zelkor;

namespace Drowsel.Content.Demos;

/// <summary>Owns a demo's domain, of whose states only the working one has anything to do.</summary>
internal sealed class DemoHost<T, TWork>
    : DomainBehaviour<T, DemoHost<T, TWork>.Awake, DemoHost<T, TWork>.Ready, TWork, DemoHost<T, TWork>.Destroyed>
    where T : BaseDomain, new()
    where TWork : DomainState<T>, new()
{
    internal sealed class Awake : DomainStateAwake<T>;

    internal sealed class Ready : DomainState<T>;

    internal sealed class Destroyed : DomainStateDestroy<T>;
}
