/*
 * Resets the torch's cached state on waking, and attaches the gears that answer requests only
 * while work lasts.
 */
namespace Zelkor.Feature.Torch;

public sealed class FlashlightStateAwake : SemiSingletonStateAwake<Flashlight>
{
    protected override void EnterSemiSingleton() => domain.cachedFlashlightState = false;
}

public sealed class FlashlightStateReady : DomainState<Flashlight>;

public sealed class FlashlightStateWork : DomainState<Flashlight>
{
    public override void Enter()
    {
        domain.AddGear<GSwitchFlashlight>();
        domain.AddGear<GGetState>();
        // Switch requires this gear whenever it is called, so the two must be attached together.
        // CanUse gives false, and so does Switch.
        domain.AddGear<GCanUseFlashlight>();
        domain.AddGear<GApplicationFocusInWork>();
    }

    public override void Exit()
    {
        domain.RemoveGear<GSwitchFlashlight>();
        domain.RemoveGear<GGetState>();
        domain.RemoveGear<GCanUseFlashlight>();
        domain.RemoveGear<IGApplicationFocus>();
    }
}

public sealed class FlashlightStateDestroy : SemiSingletonStateDestroy<Flashlight>;
