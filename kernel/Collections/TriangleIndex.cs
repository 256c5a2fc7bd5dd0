namespace Zelkor.Wendrak;

/// <summary>A triangle as three vertex indices in winding order. The same corners in another order differ.</summary>
public record struct TriangleIndex(int i1, int i2, int i3)
{
    public override readonly int GetHashCode() => i1 ^ i2 ^ i3;

    public override readonly string ToString() => FormattableString.Invariant($"{i1} {i2} {i3}");
}
