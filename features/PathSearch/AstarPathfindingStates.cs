/*
 * Takes the path search from waking, which finds the seeker, to destruction, which gives the path
 * back. Requests need the gears, which are attached only while the work state lasts.
 */
using Zelkor.Feature.Navigation;

namespace Zelkor.Feature.PathSearch;

public sealed class AstarPathfindingStateAwake : DomainStateAwake<AstarPathfinding>
{
    protected override void EnterDomain() => domain.seeker = domain.goSelf.Get<PathSeeker>();
}

public sealed class AstarPathfindingStateReady : DomainState<AstarPathfinding>;

public sealed class AstarPathfindingStateStop : DomainState<AstarPathfinding>;

/// <summary>Takes requests. The path is kept when this is left.</summary>
public sealed class AstarPathfindingStateWork : DomainState<AstarPathfinding>
{
    public override void Enter()
    {
        domain.AddGear<GSearchPath>();
        domain.AddGear<GComputeDir>();
    }

    public override void Exit()
    {
        domain.RemoveGear<GSearchPath>();
        domain.RemoveGear<GComputeDir>();
    }
}

public sealed class AstarPathfindingStateDestroy : DomainStateDestroy<AstarPathfinding>
{
    protected override void EnterDomain()
    {
        // The domain claimed this path in OnComplete, so it is the domain that releases it; null
        // means no search has succeeded.
        domain.path?.Release(domain);
        domain.path = null;
    }
}
