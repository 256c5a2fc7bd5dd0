using Drowsel.Levels.Person;
using Engine.Animation;
using Engine.Physics;
using Zelkor.Gestures;
using Zelkor.Progress;

namespace Drowsel.Levels.Hand;

public sealed class PlayerStateAwake : DomainStateAwake<Player>
{
    protected override void EnterDomain()
    {
        domain.trSelf = domain.goSelf.Transform;
        domain.rbSelf = domain.goSelf.Get<Body>();
    }
}

public sealed class PlayerStateReady : DomainState<Player>
{
    public override void Enter()
    {
        domain.HyperCasualSkinUnit = new HyperCasualSkinUnit();
        domain.Dress();

        domain.RelayTaps();
        domain.RelayJoystick();

        domain.FollowLevel<SGameNormalStateAwait, PlayerStateAwait>();
        domain.FollowLevel<SGameNormalStateShop, PlayerStateShop>();
        domain.FollowLevel<SGameNormalStatePlay, PlayerStateDown>();
        domain.FollowLevel<SGameNormalStateWin, PlayerStateWin>();
        domain.FollowLevel<SGameNormalStateLose, PlayerStateLose>();
        domain.FollowLevel<SGameNormalStateReset, PlayerStateReset>();
        domain.FollowLevel<SGameNormalStateRetry, PlayerStateReset>();
    }
}

public sealed class PlayerStateAwait : DomainState<Player>
{
    public override void Enter() => domain.AddGear<GJoystickInAwait>();

    public override void Exit() => domain.RemoveGear<IGJoystick>();
}

public sealed class PlayerStateShop : DomainState<Player>
{
    public override void Enter() => domain.HyperCasualSkinUnit.TakeOff(SkinType.Hand);

    public override void Exit() => domain.Dress();
}

/// <summary>The one frame in which the hand closes on the worker.</summary>
public sealed class PlayerStateDown : DomainState<Player>
{
    private ZCoroutine? zCoroutine;

    public override void Enter()
    {
        domain.Appear(Player.GrabPoint.Y, Def.ANIMATION_TRIGGER_HAND_GRAB);

        // Held only once the hand rose, a falling worker would drop out of it for a frame and be wrenched back.
        Z.RequireDomain<SGameNormal>().human.RequestNextState<HumanStateMove>();
        zCoroutine = Z.StartCoroutine(Lift);
    }

    public override void Exit()
    {
        zCoroutine?.Kill();
        domain.Halt();
    }

    private Routine Lift()
    {
        yield return Wait.Frame;
        domain.RequestNextState<PlayerStateUp>();
    }
}

/// <summary>Comes down from the carry height in place of appearing on the worker.</summary>
public sealed class PlayerStateDownSlow : DomainState<Player>
{
    public override void Enter()
    {
        domain.Appear(Player.CarryHeight, Def.ANIMATION_TRIGGER_HAND_IDLE);
        domain.AddGear<GFixedUpdateInDown>();
    }

    public override void Exit()
    {
        domain.Halt();
        domain.RemoveGear<IGFixedUpdate>();
    }
}

public sealed class PlayerStateUp : DomainState<Player>
{
    public override void Enter() => domain.AddGear<GFixedUpdateInUp>();

    public override void Exit() => domain.RemoveGear<IGFixedUpdate>();
}

/// <summary>Closes the hand only as it begins to rise.</summary>
public sealed class PlayerStateUpSlow : DomainState<Player>
{
    public override void Enter()
    {
        Z.RequireDomain<SGameNormal>().human.RequestNextState<HumanStateMove>();
        domain.handParts.aniHand.Trigger(Def.ANIMATION_TRIGGER_HAND_GRAB);
        domain.AddGear<GFixedUpdateInUp>();
    }

    public override void Exit()
    {
        domain.Halt();
        domain.RemoveGear<IGFixedUpdate>();
    }
}

public sealed class PlayerStateCarry : DomainState<Player>
{
    public override void Enter()
    {
        domain.rbSelf.Freeze |= Freeze.PositionY;
        domain.AddGear<GFixedUpdateInCarry>();
        domain.AddGear<GJoystickInCarry>();
    }

    public override void Exit()
    {
        domain.dirMove = Vector3.Zero;
        domain.posJoystickStart = Vector2.Zero;
        domain.RemoveGear<IGFixedUpdate>();
        domain.RemoveGear<IGJoystick>();
    }
}

public sealed class PlayerStateRelease : DomainState<Player>
{
    /// <summary>How long the opened hand stays in sight.</summary>
    public const float Seconds = 0.325f;

    private ZCoroutine? zCoroutine;

    public override void Enter()
    {
        Z.RequireDomain<SGameNormal>().human.RequestNextState<HumanStateStop>();
        domain.posStartGrabbing = Vector3.Zero;
        domain.handParts.aniHand.Trigger(Def.ANIMATION_TRIGGER_HAND_IDLE);
        zCoroutine = Z.StartCoroutine(Withdraw);
    }

    public override void Exit() => zCoroutine?.Kill();

    private Routine Withdraw()
    {
        yield return Wait.Seconds(Seconds);
        domain.RequestNextState<PlayerStateWait>();
    }
}

/// <summary>Hidden, until a touch grabs the worker again where he lies.</summary>
public sealed class PlayerStateWait : DomainState<Player>
{
    public override void Enter()
    {
        domain.handParts.goHand.Active = false;
        domain.AddGear<GJoystickInWait>();
    }

    public override void Exit() => domain.RemoveGear<IGJoystick>();
}

public sealed class PlayerStateWin : DomainState<Player>
{
    /// <summary>The Euler angles that the hand turns to.</summary>
    public static readonly Vector3 Angles = new(0, 90, -40);

    public override void Enter()
    {
        domain.Halt();
        domain.handParts.aniHand.Trigger(Def.ANIMATION_TRIGGER_HAND_WIN);
        domain.trSelf.TweenRotation(Angles, 0.5f);
    }
}

public sealed class PlayerStateLose : DomainState<Player>;

public sealed class PlayerStateReset : DomainState<Player>
{
    public override void Enter()
    {
        domain.trSelf.Rotation = Quaternion.Identity;

        // The next level begins with no hand until its first touch brings one down; left as it was, a fist or a
        // thumbs-up would hang in its air.
        domain.handParts.goHand.Active = false;
        domain.handParts.aniHand.Trigger(Def.ANIMATION_TRIGGER_HAND_IDLE);
    }
}

public sealed class PlayerStateDestroy : DomainStateDestroy<Player>;
