namespace Zelkor;

/// <summary>Compares floats within a tolerance.</summary>
public static class FloatCompare
{
    /// <summary>Whether the number is nearer to zero than <paramref name="epsilon"/>.</summary>
    public static bool IsZero(float a, float epsilon) => MathF.Abs(a) < epsilon;

    /// <summary>Whether the numbers differ by <paramref name="epsilon"/> or less.</summary>
    public static bool SafeEquals(float a, float b, float epsilon) => MathF.Abs(a - b) <= epsilon;
}
