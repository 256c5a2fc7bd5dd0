/*
 * Moves the hand in fixed steps: down to the grab point, up to posStartGrabbing, then across the
 * level. Down sets the body's velocity, while Up and Carry shift the transform themselves.
 */
using Drowsel.Levels.Person;
using Zelkor.Gestures;

namespace Drowsel.Levels.Hand;

public sealed class GFixedUpdateInDown : Gear<Player>, IGFixedUpdate
{
    public void FixedUpdate()
    {
        domain.rbSelf.Velocity = Vector3.Down * Def.PLAYER_UP_DOWN_SPEED;
        // Compared afresh at each step, since the grab point may move while the hand descends.
        if (Player.GrabPoint.Y < domain.trSelf.Position.Y)
            return;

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

        domain.trSelf.SetPositionY(domain.posStartGrabbing.Y);
        domain.RequestNextState<PlayerStateCarry>();
    }
}

public sealed class GFixedUpdateInCarry : Gear<Player>, IGFixedUpdate
{
    public void FixedUpdate()
    {
        // While no drag is ongoing the body is halted, so leftover velocity cannot carry the hand
        // on.
        if (domain.gestureState != GestureState.Ongoing)
        {
            domain.Halt();
            return;
        }

        var velocity = (domain.dirMove * Def.PLAYER_MOVE_SPEED) with { Y = domain.rbSelf.Velocity.Y };
        domain.trSelf.Position += velocity * App.Time.FixedStep;
    }
}
