using Engine.Physics;

namespace Zelkor.Feature.Characters.Kinematic;

/// <summary>A domain whose character <see cref="GCharacterKinematic"/> can drive.</summary>
public interface ICharacterKinematic : IBaseDomain
{
    CharacterKinematicData CharacterKinematicData { get; }
}

/// <summary>The gear that hears when the character lands on stable ground.</summary>
public interface IGCharacterKinematicLand : IGear
{
    void Land();
}

/// <summary>The gear that hears when the character leaves stable ground.</summary>
public interface IGCharacterKinematicLeave : IGear
{
    void Leave();
}

/// <summary>One kinematic character: its parts, its input, and the state of its jump and crouch.</summary>
public sealed class CharacterKinematicData
{
    [SceneData] public CharacterKinematicSharedData sharedData = null!;
    [SceneData] public CapsuleMotor kinematicCharacterMotor = null!;

    /// <summary>The model, which is squashed while the character crouches.</summary>
    [SceneData] public Transform trCharacterRoot = null!;

    [SceneData] public List<Collider>? ignoredColliderList;

    /// <summary>In the world; at most 1 long.</summary>
    public Vector3 moveInputVector;

    /// <summary>The direction to face; zero keeps the present one.</summary>
    public Vector3 lookInputVector;

    public Collider[] probedColliders = new Collider[8];
    public Hit[] probedHits = new Hit[8];
    public bool jumpRequested, jumpConsumed, jumpedThisFrame;
    public float timeSinceJumpRequested = float.PositiveInfinity;
    public float timeSinceLastAbleToJump;

    /// <summary>Added once, in the next step.</summary>
    public Vector3 internalVelocityAdd;

    public bool shouldBeCrouching, isCrouching;

    internal bool IsOnJumpableGround => sharedData.allowJumpingWhenSliding
        ? kinematicCharacterMotor.Ground.FoundAny
        : kinematicCharacterMotor.Ground.IsStable;

    internal void SetCrouching(bool crouching)
    {
        var height = crouching ? 1f : 2f;
        isCrouching = crouching;
        kinematicCharacterMotor.SetCapsule(radius: 0.5f, height, offset: height / 2);
        trCharacterRoot.LocalScale = new Vector3(1, height / 2, 1);
    }
}
