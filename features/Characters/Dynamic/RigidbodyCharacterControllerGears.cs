/*
 * Passes the player's input on to the character's BodyWalker. GInput only stores a move and a look
 * vector in the domain; GUpdate turns the walker by the one in each frame, and GFixedUpdate moves
 * it by the other in each fixed step. The vectors stay in force until the next input replaces
 * them, so letting go of the stick must be reported too.
 */
namespace Zelkor.Feature.Characters.Dynamic;

/// <summary>Takes the player's input.</summary>
public sealed class GInput : Gear<RigidbodyCharacterController>
{
    /// <summary>Takes a stick's two powers as seen from a camera.</summary>
    public void Input(float powerForward, float powerRight, Quaternion quaCamera) =>
        (domain.moveInputVector, domain.lookInputVector) =
            Steering.Resolve(powerForward, powerRight, quaCamera, domain.trSelf.Up);

    public void InputJoystick(float powerForward, float powerRight, Vector2 posStart, Vector3 posCurrent) =>
        Input(powerForward, powerRight, Steering.OfJoystick(posStart, posCurrent));

    public void InputSwipeX(
        float powerForward, float powerRight, Vector2 posStart, Vector3 posCurrent, float degSpeed, float degMax) =>
        Input(powerForward, powerRight, Steering.OfSwipe(posStart, posCurrent, degSpeed, degMax));
}

/// <summary>Turns the character.</summary>
public sealed class GUpdate : Gear<RigidbodyCharacterController>, IGUpdate
{
    /// <summary>
    /// A look vector of zero leaves the character facing as it does.
    /// </summary>
    public void Update() => domain.characterMovement.Turn(domain.lookInputVector, domain.settings.maxAngularSpeed);
}

/// <summary>Moves the character.</summary>
public sealed class GFixedUpdate : Gear<RigidbodyCharacterController>, IGFixedUpdate
{
    public void FixedUpdate()
    {
        var (settings, walker) = (domain.settings, domain.characterMovement);
        var friction = walker.IsGrounded ? settings.groundFriction : settings.airFriction;
        // The length of the input sets the speed limit: at 0.5 and a maxSpeed of 5 the walker
        // speeds up to 2.5. In the air, with airFriction at 0 and no braking friction of its own,
        // only the deceleration brakes.
        walker.Move(
            domain.moveInputVector * settings.maxSpeed,
            settings.maxSpeed,
            settings.acceleration,
            settings.deceleration,
            friction,
            settings.useBrakingFriction ? settings.brakingFriction : friction);
    }
}
