using Engine.Physics;

namespace Zelkor.Feature.Characters.Kinematic;

/// <summary>What a <see cref="CapsuleMotor"/> asks and tells in each step, in the order it does so.</summary>
public interface IMotorDriver
{
    void BeforeStep(float deltaTime) { }

    /// <summary>Whether the collider stops the character. Asked whenever one is met.</summary>
    bool CollidesWith(Collider collider) => true;

    /// <summary>May overrule whether a surface can be stood on. Asked for every hit.</summary>
    void JudgeStability(in Hit hit, ref bool isStable) { }

    void GroundHit(in Hit hit) { }

    void AfterGrounding(float deltaTime) { }

    void UpdateRotation(ref Quaternion currentRotation, float deltaTime);

    void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);

    void MovementHit(in Hit hit) { }

    /// <summary>
    /// Tells of a collider that was found inside the capsule, and that the capsule has been pushed out of.
    /// </summary>
    void Overlapped(Collider collider) { }

    void AfterStep(float deltaTime) { }
}
