namespace Engine.Physics.Planar;

/// <summary>Where a ray in the world's X-Y plane enters a polygon collider.</summary>
public readonly record struct PlanarHit(PolygonCollider Collider, Vector2 Point, float Distance);
