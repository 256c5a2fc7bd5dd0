using Engine.Rendering;

namespace Zelkor;

/// <summary>The box in the world around a box in an object's own space. A parent's shear is left out.</summary>
public static class BoundsHelper
{
    public static Bounds ComputeOverallBounds(Transform transform, Bounds bounds) =>
        bounds.Transformed(Matrix4x4.Placement(transform.Position, transform.Rotation, transform.WorldScale));
}

/// <summary><see cref="BoundsHelper"/> for an object's mesh.</summary>
public static class MeshFilterBounds
{
    public static Bounds ComputeOverallBounds(this MeshHolder meshFilter) =>
        BoundsHelper.ComputeOverallBounds(meshFilter.Transform, meshFilter.Mesh?.Bounds ?? default);
}

/// <summary><see cref="BoundsHelper"/> for an object's sprite.</summary>
public static class SpriteRendererBounds
{
    public static Bounds ComputeOverallBounds(this SpriteRenderer spriteRenderer) =>
        BoundsHelper.ComputeOverallBounds(spriteRenderer.Transform, spriteRenderer.LocalBounds);
}
