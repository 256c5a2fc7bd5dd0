/*
 * Drives the goal through the phases of the level. Awake stores the pin's rest pose, Ready builds
 * the pin's looping tween from it and registers the followings, and the level then picks the
 * state. The gears live in Play alone: the trigger gear writes isInRange and timeStart, which the
 * update gear reads to report the win.
 */
using Engine.Animation;

namespace Drowsel.Levels.Goals;

public sealed class GoalStateAwake : DomainStateAwake<Goal>
{
    protected override void EnterDomain()
    {
        domain.trSelf = domain.goSelf.Transform;
        domain.trPin = domain.goPin.Transform;
        domain.localPosPinOrigin = domain.trPin.LocalPosition;
        domain.localRotPinOrigin = domain.trPin.LocalRotation;
    }
}

public sealed class GoalStateReady : DomainState<Goal>
{
    private const float PinRise = 0.25f, PinSeconds = 0.7f;

    public override void Enter()
    {
        domain.enablePin = false;
        domain.goPin.Active = domain.enablePin;
        var (pin, low) = (domain.trPin, domain.localPosPinOrigin.Y);
        // From a rest height of 1 the pin climbs to 1.25 in 0.7 s while turning a full circle,
        // then sinks back in another 0.7 s, so a loop takes 1.4 s and ends where it began.
        domain.sequencePin = new Sequence()
            .Append(pin.TweenLocalY(low + PinRise, PinSeconds).Eased(Ease.OutCircular))
            .Join(pin.TweenTurn(new Vector3(0, 360, 0), PinSeconds))
            .Append(pin.TweenLocalY(low, PinSeconds).Eased(Ease.InCircular))
            .Looped();

        domain.FollowLevel<SGameNormalStateAwait, GoalStateAwait>();
        domain.FollowLevel<SGameNormalStatePlay, GoalStatePlay>();
        domain.FollowLevel<SGameNormalStateWin, GoalStateWin>();
        domain.FollowLevel<SGameNormalStateLose, GoalStateLose>();
    }
}

public sealed class GoalStateAwait : DomainState<Goal>;

public sealed class GoalStatePlay : DomainState<Goal>
{
    public override void Enter()
    {
        // Measured from the largest float, the elapsed time is far below zero, so no dwell can
        // count until the chest's entry writes a real time.
        domain.timeStart = float.MaxValue;
        domain.AddGear<GUpdateInPlay>();
        domain.AddGear<GTriggerInPlay>();
    }

    public override void Exit()
    {
        domain.RemoveGear<IGUpdate>();
        domain.RemoveGear<IGTrigger>();
    }
}

public sealed class GoalStateWin : DomainState<Goal>
{
    public override void Enter()
    {
        foreach (var confetti in domain.psArrConfetti)
            confetti.Play();
        domain.goPin.Active = false;
    }
}

public sealed class GoalStateLose : DomainState<Goal>;

public sealed class GoalStateDestroy : DomainStateDestroy<Goal>;
