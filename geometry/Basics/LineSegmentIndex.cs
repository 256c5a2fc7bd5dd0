namespace Zelkor.Wendrak;

/// <summary>
/// An edge as two vertex indices. Unless it is directed it equals its reverse; the edge that is asked decides.
/// </summary>
/// <remarks>
/// The edges of a mesh share very few values of the record's own hash, so a large table should take one of the
/// comparers, whose hash is well spread.
/// </remarks>
public record struct LineSegmentIndex(int indexA, int indexB, bool directed) : IEqualityComparer<LineSegmentIndex>
{
    internal static IEqualityComparer<LineSegmentIndex> OneWay { get; } = new LineSegmentIndex(0, 0, directed: true);

    internal static IEqualityComparer<LineSegmentIndex> EitherWay { get; } =
        new LineSegmentIndex(0, 0, directed: false);

    public readonly bool Equals(LineSegmentIndex other) => Equals(this, other);

    /// <summary>Compares two edges, as directed ones if this one is.</summary>
    public readonly bool Equals(LineSegmentIndex x, LineSegmentIndex y) =>
        (x.indexA == y.indexA && x.indexB == y.indexB) || (!directed && x.indexA == y.indexB && x.indexB == y.indexA);

    public override readonly int GetHashCode() => indexA ^ indexB ^ (directed ? 1 : 0);

    public readonly int GetHashCode(LineSegmentIndex obj) =>
        HashCode.Combine(Math.Min(obj.indexA, obj.indexB), Math.Max(obj.indexA, obj.indexB));

    public override readonly string ToString() =>
        FormattableString.Invariant($"({indexA} {(directed ? "->" : "-")} {indexB})");
}
