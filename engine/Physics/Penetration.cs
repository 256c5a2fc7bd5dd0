namespace Engine.Physics;

/// <summary>An overlap with a collider, which a move of <paramref name="Depth"/> along the direction ends.</summary>
public readonly record struct Penetration(Collider Collider, Vector3 Point, Vector3 Direction, float Depth);
