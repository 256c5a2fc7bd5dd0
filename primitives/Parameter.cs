using System.Runtime.CompilerServices;

namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A number that a build reads, and what tells whether it is to blame for a broken mesh.</summary>
/// <param name="IsDegenerate">Whether the value leaves something to be divided by zero, or nothing to build on.</param>
internal readonly record struct Parameter(string Expression, float Value, bool IsDegenerate, bool IsCount = false)
{
    /// <summary>Its path within the generator's properties.</summary>
    public string Name => Expression.Replace("properties.", "");

    /// <summary>Highest for the likeliest cause of a number that is not finite; the last resort is overflow.</summary>
    public float Suspicion =>
        !float.IsFinite(Value) ? float.PositiveInfinity
        : IsDegenerate ? float.MaxValue
        : Value == 0 ? 0
        : MathF.Abs(MathF.Log(MathF.Abs(Value)));

    /// <summary>A number of segments, sides or steps. Unless told otherwise, it is degenerate at zero.</summary>
    public static Parameter Count(
        int value,
        bool? degenerate = null,
        [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, degenerate ?? value == 0, IsCount: true);

    /// <summary>A length that the build divides by.</summary>
    public static Parameter Divisor(float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(name, value, value == 0);

    public static Parameter Number(
        float value,
        bool degenerate = false,
        [CallerArgumentExpression(nameof(value))] string name = "") => new(name, value, degenerate);
}
