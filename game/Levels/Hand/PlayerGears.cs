/*
 * Holds what the hand does in its various states, as gears on the player. A touch starts the play
 * or brings the hand down again; the fixed-step gears then lower, lift and carry it, asking for
 * the next state once a height is reached. During a carry the joystick gear writes gestureState
 * and dirMove on the domain, and the fixed-step gear reads them.
 */
using Drowsel.Levels.Person;
using Engine.Rendering;
using Zelkor.Gestures;

namespace Drowsel.Levels.Hand;

/// <summary>Starts the play at the first touch outside the interface.</summary>
public sealed class GJoystickInAwait : Gear<Player>, IGJoystick
{
    public void Joystick(GestureEventArgs args)
    {
        if (args.gestureState == GestureState.Begin && !args.IsOverInterface)
            Z.RequireDomain<SGameNormal>().TryRequestNextState<SGameNormalStatePlay>();
    }
}

/// <summary>Grabs again when a finger comes down or moves.</summary>
public sealed class GJoystickInWait : Gear<Player>, IGJoystick
{
    public void Joystick(GestureEventArgs args)
    {
        // The pattern takes in both gesture states before && applies, so the interface check
        // covers Begin as well as Ongoing.
        if (args.gestureState is GestureState.Begin or GestureState.Ongoing && !args.IsOverInterface)
            domain.RequestNextState<PlayerStateDown>();
    }
}

/// <summary>Steers by the finger's distance from where its drag began: a centimetre is full speed.</summary>
public sealed class GJoystickInCarry : Gear<Player>, IGJoystick
{
    private bool isStart;

    public void Joystick(GestureEventArgs args)
    {
        // Stored ahead of the interface check, because GFixedUpdateInCarry decides by it whether
        // to move or halt, wherever the finger is.
        domain.gestureState = args.gestureState;
        if (args.IsOverInterface)
            return;

        switch (args.gestureState)
        {
            case GestureState.End:
                domain.RequestNextState<PlayerStateRelease>();
                break;
            case GestureState.Begin:
            // The touch that brought the hand down may have begun before the carry, so the first
            // Ongoing can set the drag's origin in place of Begin.
            case GestureState.Ongoing when !isStart:
                domain.posJoystickStart = args.Centimetres;
                isStart = true;
                break;
            case GestureState.Ongoing:
                Steer(args.Centimetres - domain.posJoystickStart);
                break;
        }
    }

    private void Steer(Vector2 drag)
    {
        var view = Camera.RequiredMain.Transform;
        var push = drag.Y * view.Forward + drag.X * view.Right;
        // Flattening alone would shorten the push under a tilted camera, so the length is taken
        // from the push before it. A drag of 0.5 cm gives half speed, one of 3 cm is clamped to
        // full.
        var move = (push with { Y = 0 }).Normalized * Scalar.Clamp01(push.Length());
        // A drag of almost nothing keeps the last direction, so bringing the finger back to its
        // origin does not stop the hand.
        if (!move.IsNear(Vector3.Zero))
            domain.dirMove = move;
    }
}

public sealed class GFixedUpdateInDown : Gear<Player>, IGFixedUpdate
{
    public void FixedUpdate()
    {
        domain.rbSelf.Velocity = Vector3.Down * Def.PLAYER_UP_DOWN_SPEED;
        if (Player.GrabPoint.Y < domain.trSelf.Position.Y)
            return;

        // Matches the heights before the worker starts to move, as he measures his offset from the
        // hand on entering that state.
        domain.trSelf.SetPositionY(Player.GrabPoint.Y);
        Z.RequireDomain<SGameNormal>().human.RequestNextState<HumanStateMove>();
        domain.RequestNextState<PlayerStateUp>();
    }
}

public sealed class GFixedUpdateInUp : Gear<Player>, IGFixedUpdate
{
    public void FixedUpdate()
    {
        domain.trSelf.Position += Vector3.Up * Def.PLAYER_UP_DOWN_SPEED * App.Time.FixedStep;
        if (domain.trSelf.Position.Y < domain.posStartGrabbing.Y)
            return;

        // The last step may overshoot, so the hand is set to the exact carry height before Carry
        // freezes its vertical position.
        domain.trSelf.SetPositionY(domain.posStartGrabbing.Y);
        domain.RequestNextState<PlayerStateCarry>();
    }
}

public sealed class GFixedUpdateInCarry : Gear<Player>, IGFixedUpdate
{
    public void FixedUpdate()
    {
        if (domain.gestureState != GestureState.Ongoing)
        {
            domain.Halt();
            return;
        }

        var velocity = (domain.dirMove * Def.PLAYER_MOVE_SPEED) with { Y = domain.rbSelf.Velocity.Y };
        domain.trSelf.Position += velocity * App.Time.FixedStep;
    }
}

/// <summary>Destroys the body part under a tap.</summary>
public sealed class GTapInPlay : Gear<Player>, IGTap
{
    private const float Reach = 100;

    public void Tap(GestureEventArgs args)
    {
        if (args.IsOverInterface)
            return;

        var ray = Z.RequireDomain<SGameNormal>().zCameraMain.camera.ScreenToRay(args.Pixels);
        if (App.Physics.CastRay(ray, Reach, Def.LAYER_FLAGS_HUMAN) is { } hit)
            hit.Collider.Owner.Destroy();
    }
}
