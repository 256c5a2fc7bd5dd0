namespace Engine.Physics;

/// <summary>A contact as one side sees it, in world space.</summary>
/// <param name="Normal">Points from the other collider to this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, before the contact acted.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
