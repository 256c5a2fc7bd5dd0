/*
 * Gives the rigid-body character its life cycle. Awake finds the parts that the gears use and adds
 * the input gear, which stays until Destroy. Stop holds the walker still, while Work adds the
 * gears that turn and move it and takes them away again on leaving.
 */
namespace Zelkor.Feature.Characters.Dynamic;

public sealed class RigidbodyCharacterControllerStateAwake : DomainStateAwake<RigidbodyCharacterController>
{
    protected override void EnterDomain()
    {
        domain.trSelf = domain.goSelf.Transform;
        domain.characterMovement = domain.goSelf.Get<BodyWalker>();
        // Input is taken even while the character is stopped, so the latest vectors take effect as
        // soon as work starts. It reads trSelf, which must be set by then.
        domain.AddGear<GInput>();
    }
}

public sealed class RigidbodyCharacterControllerStateReady : DomainState<RigidbodyCharacterController>;

/// <summary>Holds the character where it is.</summary>
public sealed class RigidbodyCharacterControllerStateStop : DomainState<RigidbodyCharacterController>
{
    public override void Enter() => SetStopped(true);

    public override void Exit() => SetStopped(false);

    private void SetStopped(bool stopped)
    {
        // Pausing makes the body kinematic, so it hangs still even in the air; without the old
        // velocity it later sets off from rest.
        domain.characterMovement.Pause(stopped, restoreVelocity: false);
        domain.characterMovement.Enabled = !stopped;
    }
}

/// <summary>Turns and moves the character as its input asks.</summary>
public sealed class RigidbodyCharacterControllerStateWork : DomainState<RigidbodyCharacterController>
{
    public override void Enter()
    {
        domain.AddGear<GUpdate>();
        domain.AddGear<GFixedUpdate>();
    }

    public override void Exit()
    {
        domain.RemoveGear<IGUpdate>();
        domain.RemoveGear<IGFixedUpdate>();
    }
}

public sealed class RigidbodyCharacterControllerStateDestroy : DomainStateDestroy<RigidbodyCharacterController>
{
    protected override void EnterDomain() => domain.RemoveGear<GInput>();
}
