/*
 * Ties the main camera to the phases of the level. Ready returns the camera to its origin, relays
 * the joystick and registers which camera state follows which level state; from then on the level
 * picks the state. Play and Win add their gears on entry and remove them by role on exit.
 */
using Zelkor.Cameras;
using Zelkor.Gestures;

namespace Drowsel.Levels.Cameras;

public sealed class ZCameraMainStateAwake : ZCameraStateAwake;

public sealed class ZCameraMainStateReady : DomainState<ZCameraMain>
{
    public override void Enter()
    {
        domain.ReturnToOrigin();
        domain.RelayJoystick();
        domain.FollowLevel<SGameNormalStateAwait, ZCameraMainStateAwait>();
        domain.FollowLevel<SGameNormalStatePlay, ZCameraMainStatePlay>();
        domain.FollowLevel<SGameNormalStateWin, ZCameraMainStateWin>();
        domain.FollowLevel<SGameNormalStateReset, ZCameraMainStateReset>();
    }
}

public sealed class ZCameraMainStateAwait : DomainState<ZCameraMain>;

public sealed class ZCameraMainStatePlay : DomainState<ZCameraMain>
{
    public override void Enter()
    {
        domain.AddGear<GJoystickInPlay>();
        domain.AddGear<GUpdateInPlay>();
    }

    public override void Exit()
    {
        // Both screen positions are zeroed together, so neither an old value nor a difference
        // between the two is carried into the next play.
        domain.scrPos = domain.scrPosPrevious = Vector3.Zero;
        domain.RemoveGear<IGJoystick>();
        domain.RemoveGear<IGUpdate>();
    }
}

public sealed class ZCameraMainStateWin : DomainState<ZCameraMain>
{
    public override void Enter() => domain.AddGear<GUpdateInWin>();

    public override void Exit() => domain.RemoveGear<IGUpdate>();
}

public sealed class ZCameraMainStateReset : DomainState<ZCameraMain>
{
    public override void Enter() => domain.ReturnToOrigin();
}

public sealed class ZCameraMainStateDestroy : ZCameraStateDestroy;
