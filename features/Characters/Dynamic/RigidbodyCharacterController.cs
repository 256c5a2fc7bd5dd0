using Engine.Assets;

namespace Zelkor.Feature.Characters.Dynamic;

/// <summary>
/// Steers the <see cref="BodyWalker"/> on its object. It starts stopped, until someone requests its work.
/// </summary>
public sealed class RigidbodyCharacterController : BaseDomain
{
    [SceneData] public RigidbodyCharacterControllerSettings settings = null!;

    public Transform trSelf = null!;
    public BodyWalker characterMovement = null!;

    /// <summary>In the world; at most 1 long.</summary>
    public Vector3 moveInputVector;

    /// <summary>The direction to face.</summary>
    public Vector3 lookInputVector;
}

/// <summary>Owns a <see cref="RigidbodyCharacterController"/>.</summary>
public sealed class RigidbodyCharacterControllerBehaviour : DomainBehaviour<
    RigidbodyCharacterController,
    RigidbodyCharacterControllerStateAwake,
    RigidbodyCharacterControllerStateReady,
    RigidbodyCharacterControllerStateStop,
    RigidbodyCharacterControllerStateDestroy>;

/// <summary>How a rigid-body character moves, in the terms of <see cref="BodyWalker.Move"/>.</summary>
public sealed class RigidbodyCharacterControllerSettings : DataAsset
{
    public float maxSpeed = 5;

    /// <summary>In degrees a second.</summary>
    public float maxAngularSpeed = 540;

    public float acceleration = 50;
    public float deceleration = 20;

    /// <summary>For whoever feeds the input to read; the controller doesn't.</summary>
    public float airIntensity = 0.2f;

    public float groundFriction = 8;
    public float airFriction;

    /// <summary>Without it, braking uses the friction of the ground or the air.</summary>
    public bool useBrakingFriction;

    public float brakingFriction = 8;
}
