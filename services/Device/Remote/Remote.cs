namespace Zelkor.Fenwa;

/// <summary>Remote configuration as a developer has it: local defaults and a pretended fetch. It is not in Z.</summary>
public sealed class Remote : BaseDomain
{
    public Dictionary<string, object> defaultDict = [];
}

/// <summary>Owns the remote configuration.</summary>
public sealed class RemoteBehaviour : DomainBehaviour<Remote>
{
    protected override void AwakeDomain() => domain.RequestNextStateImmediate<RemoteStateBootDev>();

    protected override Routine WarmUpDomain()
    {
        yield return domain.RequireGear<IGRemoteSetter>().Fetch();
    }

    // This domain has no late pass of its own, so a plain request would stay pending for ever.
    protected override void StartDomain() => domain.RequestNextStateImmediate<RemoteStateRunDev>();
}

public sealed class RemoteStateBootDev : DomainState<Remote>
{
    public override void Enter()
    {
        domain.defaultDict = [];
        domain.AddGear<GRemoteGetterDev>();
        domain.AddGear<GRemoteSetterDev>();
        domain.AddGear<GDefaultValues>();
    }
}

public sealed class RemoteStateRunDev : DomainState<Remote>;
