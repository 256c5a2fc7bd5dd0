using Engine.Assets;
using Engine.Physics;

namespace Zelkor.Feature.Characters.Kinematic;

/// <summary>What a character turns to face.</summary>
public enum OrientationMethod { TowardsCamera, TowardsMovement }

/// <summary>What a character's feet turn to point at.</summary>
public enum BonusOrientationMethod { None, TowardsGravity, TowardsGroundSlopeAndGravity }

/// <summary>
/// How kinematic characters move. A sharpness is the rate, a second, at which a difference dies away.
/// </summary>
public sealed class CharacterKinematicSharedData : DataAsset
{
    public float speedMaxStableMove = 10;
    public float sharpnessStableMovement = 15;

    /// <summary>At 0 the character doesn't turn.</summary>
    public float sharpnessOrientation = 10;

    public OrientationMethod orientationMethod;
    public float speedMaxAirMove = 15;
    public float speedAirAcceleration = 15;
    public float drag = 0.1f;
    public bool allowJumpingWhenSliding;
    public float speedJumpUp = 10;

    /// <summary>What a jump adds along the input, at full input.</summary>
    public float speedJumpScalableForward = 10;

    /// <summary>The seconds for which a jump that is asked for in the air waits for ground.</summary>
    public float graceTimeJumpPreGrounding;

    /// <summary>The seconds after leaving the ground in which a jump is still allowed.</summary>
    public float graceTimeJumpPostGrounding;

    /// <summary>For the owning domain to read; the gears go by the character's own list.</summary>
    public List<Collider>? colliderListIgnored;

    public BonusOrientationMethod bonusOrientationMethod;
    public float sharpnessBonusOrientation = 10;
    public Vector3 gravity = new(0, -30, 0);
}
