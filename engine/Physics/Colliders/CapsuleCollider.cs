namespace Engine.Physics;

/// <summary>A cylinder with round ends along one of the object's axes.</summary>
[SceneData]
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The axis along which it lies: 0 is X, 1 is Y and 2 is Z.</summary>
    public int Direction
    {
        get;
        set => Change(ref field, value is >= 0 and <= 2
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Direction), value, "An axis is 0, 1 or 2."));
    } = 1;

    internal override IEnumerable<Solid> Parts(Vector3 scale)
    {
        var factors = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(factors[(Direction + 1) % 3], factors[(Direction + 2) % 3]);
        var reach = Vector3.Zero.WithElement(Direction, MathF.Max(Height * factors[Direction] / 2 - radius, 0));
        return [Solid.Sphere(Center * scale, radius) with { Extents = reach }];
    }
}
