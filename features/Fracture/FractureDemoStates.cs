using Zelkor.Gestures;

namespace Zelkor.Feature.Fracture;

public sealed class FractureDemoStateAwake : DomainStateAwake<FractureDemo>
{
    protected override void EnterDomain() => domain.trSelf = domain.goSelf.Transform;
}

/// <summary>From here on, taps go to whichever gear takes them.</summary>
public sealed class FractureDemoStateReady : DomainState<FractureDemo>
{
    public override void Enter() => domain.RelayTaps();
}

/// <summary>Waits for a tap on the object.</summary>
public sealed class FractureDemoStateWork : DomainState<FractureDemo>
{
    public override void Enter()
    {
        domain.AddGear<GFracture>();
        domain.AddGear<GTapInWork>();
    }

    public override void Exit()
    {
        domain.RemoveGear<GFracture>();
        domain.RemoveGear<IGTap>();
    }
}

public sealed class FractureDemoStateDestroy : DomainStateDestroy<FractureDemo>;
