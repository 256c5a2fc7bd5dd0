using Engine.Assets;

namespace Engine.Physics;

/// <summary>How a surface grips and bounces.</summary>
public sealed class PhysicsMaterial : Asset
{
    private const float PlainFriction = 0.6f;

    /// <summary>A contact takes the geometric mean of its two sides, so a surface with 0 slides on anything.</summary>
    public float Friction { get; init => field = Check.AtLeast(value, 0f); } = PlainFriction;

    /// <summary>
    /// The share of its speed, 0 to 1, that an impact keeps. A contact takes the greater of its sides.
    /// </summary>
    public float Bounce { get; init => field = MathF.Min(Check.AtLeast(value, 0f), 1); }

    internal static (float Friction, float Bounce) Combine(PhysicsMaterial? a, PhysicsMaterial? b) => (
        MathF.Sqrt((a?.Friction ?? PlainFriction) * (b?.Friction ?? PlainFriction)),
        MathF.Max(a?.Bounce ?? 0, b?.Bounce ?? 0));
}
