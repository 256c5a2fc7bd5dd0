/*
 * Turns joystick events into requests and steering, one gear for each of the hand's Await, Wait
 * and Carry states. The first two ask for a state change and leave the rest to the states. The
 * carry gear keeps the drag's origin and direction on the domain, where PlayerStateCarry clears
 * them on exit.
 */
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
        if (args.gestureState is GestureState.Begin or GestureState.Ongoing && !args.IsOverInterface)
            domain.RequestNextState<PlayerStateDown>();
    }
}

/// <summary>Steers by the finger's distance from where its drag began: a centimetre is full speed.</summary>
public sealed class GJoystickInCarry : Gear<Player>, IGJoystick
{
    /// <summary>
    /// False until this gear has an origin for the drag; without one, Ongoing would steer from a
    /// zero position.
    /// </summary>
    private bool isStart;

    public void Joystick(GestureEventArgs args)
    {
        domain.gestureState = args.gestureState;
        if (args.IsOverInterface)
            return;

        switch (args.gestureState)
        {
            case GestureState.End:
                domain.RequestNextState<PlayerStateRelease>();
                break;
            case GestureState.Begin:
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
        // With the drag at 0.4 cm the flattened direction gets length 0.4, whatever the camera's
        // tilt; from 1 cm on it stays 1.
        var move = (push with { Y = 0 }).Normalized * Scalar.Clamp01(push.Length());
        if (!move.IsNear(Vector3.Zero))
            domain.dirMove = move;
    }
}
