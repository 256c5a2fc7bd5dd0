/*
 * Drives a kinematic character through gears that share one CharacterKinematicData.
 * GCharacterKinematic adds the others and, once Init has made it the motor's driver, hands on the
 * motor's callbacks in each fixed step: first landing or leaving, then rotation, then velocity,
 * and upkeep after the move. Input comes in between steps and leaves its wishes in the data, where
 * the steps pick them up; only crouching down takes effect at once. A jump therefore runs through
 * three gears: input requests it, the move gear performs it, and the after gear decides when the
 * next is allowed.
 */
using Engine.Physics;

namespace Zelkor.Feature.Characters.Kinematic;

/// <summary>A gear of a kinematic character, with short ways to its parts.</summary>
public abstract class CharacterKinematicGear : Gear<ICharacterKinematic>
{
    protected CharacterKinematicData Data => domain.CharacterKinematicData;

    protected CharacterKinematicSharedData Shared => Data.sharedData;

    protected CapsuleMotor Motor => Data.kinematicCharacterMotor;

    /// <summary>The share of a difference that dies away in the time.</summary>
    protected static float Smoothing(float sharpness, float deltaTime) => 1 - MathF.Exp(-sharpness * deltaTime);
}

/// <summary>Brings the other gears of a kinematic character, and passes the motor's callbacks on to them.</summary>
public sealed class GCharacterKinematic : CharacterKinematicGear, IMotorDriver
{
    /// <summary>
    /// The motor that Init attached to, kept so that ExitGear lets go of that one even if the data
    /// has since been given another.
    /// </summary>
    private CapsuleMotor? driven;

    /// <summary>Starts the motor's callbacks. They end when the gear is removed.</summary>
    public void Init() => (driven = Motor).Driver = this;

    public bool CollidesWith(Collider collider) => Data.ignoredColliderList?.Contains(collider) != true;

    /// <summary>
    /// Comparing two reports makes each gear hear a change once. The motor starts without ground,
    /// so a character placed on the floor lands in its first step. Either call may remove this
    /// gear, so nothing should follow it here.
    /// </summary>
    public void AfterGrounding(float deltaTime)
    {
        if (Motor.Ground.IsStable && !Motor.LastGround.IsStable)
            domain.Gear<IGCharacterKinematicLand>()?.Land();
        else if (!Motor.Ground.IsStable && Motor.LastGround.IsStable)
            domain.Gear<IGCharacterKinematicLeave>()?.Leave();
    }

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        domain.RequireGear<GCharacterKinematicUpdateRotate>().Update(ref currentRotation, deltaTime);

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime) =>
        domain.RequireGear<GCharacterKinematicUpdateMove>().Update(ref currentVelocity, deltaTime);

    public void AfterStep(float deltaTime) =>
        domain.RequireGear<GCharacterKinematicUpdateAfter>().UpdateAfter(deltaTime);

    protected override void EnterGear()
    {
        domain.AddGear<GCharacterKinematicInput>();
        domain.AddGear<GCharacterKinematicUpdateMove>();
        domain.AddGear<GCharacterKinematicUpdateRotate>();
        domain.AddGear<GCharacterKinematicUpdateAfter>();
        domain.AddGear<GCharacterKinematicSet>();
        domain.AddGear<GCharacterKinematicAddVelocity>();
    }

    protected override void ExitGear()
    {
        // The callbacks require the gears removed below, so they have to stop first. A driver that
        // has since taken this one's place is left alone.
        if (driven?.Driver == this)
            driven.Driver = null;

        domain.RemoveGear<GCharacterKinematicInput>();
        domain.RemoveGear<GCharacterKinematicUpdateMove>();
        domain.RemoveGear<GCharacterKinematicUpdateRotate>();
        domain.RemoveGear<GCharacterKinematicUpdateAfter>();
        domain.RemoveGear<GCharacterKinematicSet>();
        domain.RemoveGear<GCharacterKinematicAddVelocity>();
    }
}

/// <summary>Takes the player's input.</summary>
public sealed class GCharacterKinematicInput : CharacterKinematicGear
{
    /// <summary>Takes a stick's two powers as seen from a camera, and the buttons that changed in this frame.</summary>
    public void Input(
        float powerForward, float powerRight, Quaternion quaCamera, bool jumpDown, bool crouchDown, bool crouchUp)
    {
        (Data.moveInputVector, var heading) = Steering.Resolve(powerForward, powerRight, quaCamera, Motor.Up);
        // With the stick at rest, TowardsMovement gives zero, which keeps the present facing.
        Data.lookInputVector = Shared.orientationMethod switch
        {
            OrientationMethod.TowardsCamera => heading,
            OrientationMethod.TowardsMovement => Data.moveInputVector.Normalized,
            _ => Data.lookInputVector,
        };

        // A press is only ever recorded, not cleared, here, because several frames may pass before
        // a fixed step sees it.
        if (jumpDown)
            (Data.jumpRequested, Data.timeSinceJumpRequested) = (true, 0);

        // Pressing wins if both come in one frame. A release is only noted, since standing up must
        // wait for room.
        if (crouchDown || crouchUp)
            Data.shouldBeCrouching = crouchDown;
        // Shrinking needs no room, so it can happen at once.
        if (crouchDown && !Data.isCrouching)
            Data.SetCrouching(true);
    }

    /// <summary>
    /// Reports no button changes, so a pending jump or crouch stays as it is.
    /// </summary>
    public void InputJoystick(float powerForward, float powerRight, Vector2 posStart, Vector3 posCurrent) =>
        Input(powerForward, powerRight, Steering.OfJoystick(posStart, posCurrent), false, false, false);

    public void InputSwipeX(
        float powerForward, float powerRight, Vector2 posStart, Vector3 posCurrent, float degSpeed, float degMax) =>
        Input(powerForward, powerRight, Steering.OfSwipe(posStart, posCurrent, degSpeed, degMax), false, false, false);
}

/// <summary>Turns the character to face its look direction, and rights it.</summary>
public sealed class GCharacterKinematicUpdateRotate : CharacterKinematicGear
{
    /// <summary>
    /// Motor.Up and Motor.Forward still give the rotation from before this call; the motor takes
    /// over the new one afterwards.
    /// </summary>
    public void Update(ref Quaternion currentRotation, float deltaTime)
    {
        if (Data.lookInputVector.LengthSquared() > 0 && Shared.sharpnessOrientation > 0)
        {
            // With a sharpness of 10 and a step of 0.02 s this covers 1 - e^-0.2, about 18%, of
            // the remaining angle. Two steps of half the length cover the same.
            var facing = Vector3.Slerp(
                Motor.Forward, Data.lookInputVector, Smoothing(Shared.sharpnessOrientation, deltaTime));
            currentRotation = Quaternion.LookRotation(facing, Motor.Up);
        }

        var up = currentRotation * Vector3.Up;
        var method = Shared.bonusOrientationMethod;
        var leansWithSlope = method == BonusOrientationMethod.TowardsGroundSlopeAndGravity && Motor.Ground.IsStable;
        // The first case goes before the second, so the slope method falls back to gravity only
        // when there is no stable ground.
        var (from, to) = method switch
        {
            _ when leansWithSlope => (Motor.Up, Motor.Ground.Normal),
            BonusOrientationMethod.TowardsGravity or BonusOrientationMethod.TowardsGroundSlopeAndGravity =>
                (up, -Shared.gravity.Normalized),
            _ => (up, Vector3.Up),
        };
        var target = Vector3.Slerp(from, to, Smoothing(Shared.sharpnessBonusOrientation, deltaTime));
        currentRotation = Quaternion.FromTo(up, target) * currentRotation;

        // Turning about the centre of the capsule's lower end keeps it on the ground.
        if (leansWithSlope)
            Motor.TransientPosition += (up + currentRotation * Vector3.Down) * Motor.Capsule.Radius;
    }
}

/// <summary>Walks, steers in the air, falls and jumps.</summary>
public sealed class GCharacterKinematicUpdateMove : CharacterKinematicGear
{
    /// <summary>
    /// For this long the motor reports no ground; otherwise it would snap the character back down
    /// as it takes off.
    /// </summary>
    private const float SecondsOfTakeOff = 0.1f;

    public void Update(ref Vector3 currentVelocity, float deltaTime)
    {
        currentVelocity = Motor.Ground.IsStable ? Walk(currentVelocity, deltaTime) : Fly(currentVelocity, deltaTime);

        // Cleared before a jump may set it, so that UpdateAfter sees in the same step whether one
        // has just begun.
        Data.jumpedThisFrame = false;
        Data.timeSinceJumpRequested += deltaTime;
        // A jump is still granted shortly after the ground is lost, but jumpConsumed keeps that
        // grace from giving a second one in the air.
        if (Data is { jumpRequested: true, jumpConsumed: false }
            && (Data.IsOnJumpableGround || Data.timeSinceLastAbleToJump <= Shared.graceTimeJumpPostGrounding))
        {
            currentVelocity = Jump(currentVelocity);
        }

        // Added after the jump, which would otherwise strip the upward part of the shove.
        currentVelocity += Data.internalVelocityAdd;
        Data.internalVelocityAdd = Vector3.Zero;
    }

    private Vector3 Walk(Vector3 velocity, float deltaTime)
    {
        var (ground, speed, input) = (Motor.Ground, velocity.Length(), Data.moveInputVector);
        // Where snapping is prevented, at an edge, the two sides differ in slope: the outer normal
        // counts once the character has moved past the ground point, the inner one before that.
        var normal = speed == 0 || !ground.IsSnappingPrevented ? ground.Normal
            : Vector3.Dot(velocity, Motor.TransientPosition - ground.Point) >= 0 ? ground.OuterNormal
            : ground.InnerNormal;
        // AlongSurface returns length 1, so the speeds are multiplied back in. Changing slope thus
        // costs no pace, and a stick pushed halfway aims at half of speedMaxStableMove.
        return Vector3.Mix(
            Motor.AlongSurface(velocity, normal) * speed,
            Motor.AlongSurface(input, normal) * input.Length() * Shared.speedMaxStableMove,
            Smoothing(Shared.sharpnessStableMovement, deltaTime));
    }

    private Vector3 Fly(Vector3 velocity, float deltaTime)
    {
        var added = Data.moveInputVector * Shared.speedAirAcceleration * deltaTime;
        var planar = velocity.OnPlane(Motor.Up);
        // Below the limit, steering can only fill it up: at 4 of 5, an added 2 straight ahead
        // becomes 1. Above it, as after a shove, only the forward part is dropped, so the surplus
        // speed isn't cut off.
        if (planar.Length() < Shared.speedMaxAirMove)
            added = (planar + added).ClampLength(Shared.speedMaxAirMove) - planar;
        else if (Vector3.Dot(planar, added) > 0)
            added = added.OnPlane(planar.Normalized);

        // Steering into a steep slope must not climb it.
        if (Motor.Ground.FoundAny && Vector3.Dot(velocity + added, added) > 0)
            added = added.OnPlane(Motor.Ground.Normal.OnPlane(Motor.Up).Normalized);

        // Dividing lets drag shrink the velocity without ever reversing it: a drag of 50 over 0.02
        // s halves it.
        return (velocity + added + Shared.gravity * deltaTime) / (1 + Shared.drag * deltaTime);
    }

    private Vector3 Jump(Vector3 velocity)
    {
        var direction = Motor.Ground is { FoundAny: true, IsStable: false } slope ? slope.Normal : Motor.Up;
        Motor.Unground(SecondsOfTakeOff);
        (Data.jumpRequested, Data.jumpConsumed, Data.jumpedThisFrame) = (false, true, true);
        // The old vertical speed is dropped, so a late jump rises as high from a fall as from
        // standing.
        return velocity.OnPlane(Motor.Up) + direction * Shared.speedJumpUp
            + Data.moveInputVector * Shared.speedJumpScalableForward;
    }
}

/// <summary>Keeps the jump's grace times, and stands the character up when there is room.</summary>
public sealed class GCharacterKinematicUpdateAfter : CharacterKinematicGear
{
    public void UpdateAfter(float deltaTime)
    {
        // Runs after the move gear has had its chance, so a request made just before landing lives
        // on until its grace time is over.
        if (Data.timeSinceJumpRequested > Shared.graceTimeJumpPreGrounding)
            Data.jumpRequested = false;

        // In the step of the take-off the ground report still dates from before the jump, so the
        // jump stays consumed; a later step on the ground frees it.
        if (Data.IsOnJumpableGround)
            (Data.jumpConsumed, Data.timeSinceLastAbleToJump) = (Data.jumpConsumed && Data.jumpedThisFrame, 0);
        else
            Data.timeSinceLastAbleToJump += deltaTime;

        if (Data is not { isCrouching: true, shouldBeCrouching: false })
            return;

        // Overlap tests the capsule at its present size, so it has to be full height first. If
        // anything is in the way it shrinks again, and the next step retries.
        Data.SetCrouching(false);
        var (position, rotation) = (Motor.TransientPosition, Motor.TransientRotation);
        if (Motor.Overlap(position, rotation, Data.probedColliders, Motor.CollidableLayers) > 0)
            Data.SetCrouching(true);
    }
}

/// <summary>Puts the character somewhere at once.</summary>
public sealed class GCharacterKinematicSet : CharacterKinematicGear
{
    /// <summary>
    /// The motor supplies the half of the pose that isn't given. Its velocity carries on after the
    /// teleport.
    /// </summary>
    public void SetPosition(Vector3 pos) => Motor.Teleport(pos, Motor.TransientRotation);

    public void SetRotation(Quaternion qua) => Motor.Teleport(Motor.TransientPosition, qua);

    public void SetPositionAndRotation(Vector3 pos, Quaternion qua) => Motor.Teleport(pos, qua);
}

/// <summary>Gives the character a shove in the next step.</summary>
public sealed class GCharacterKinematicAddVelocity : CharacterKinematicGear
{
    /// <summary>
    /// Shoves add up until the next step uses them all at once.
    /// </summary>
    public void Add(Vector3 velocity) => Data.internalVelocityAdd += velocity;
}
