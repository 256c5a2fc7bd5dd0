namespace Engine.Physics;

/// <summary>A sphere. Under an uneven scale it stays round and takes the largest factor.</summary>
[SceneData]
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override IEnumerable<Solid> Parts(Vector3 scale)
    {
        var factors = Vector3.Abs(scale);
        return [Solid.Sphere(Center * scale, Radius * MathF.Max(factors.X, MathF.Max(factors.Y, factors.Z)))];
    }
}
