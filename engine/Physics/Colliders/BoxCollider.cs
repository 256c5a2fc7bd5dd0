/*
 * Yields a single box solid, and setting either property has the mount reshape.
 */
namespace Engine.Physics;

/// <summary>A box along the object's axes.</summary>
[SceneData]
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// Scale applies per axis: Size (1, 1, 1) under scale (2, 1, 3) gives (2, 1, 3).
    /// </summary>
    internal override IEnumerable<Solid> Parts(Vector3 scale) => [Solid.Box(Center * scale, Size * scale)];
}
