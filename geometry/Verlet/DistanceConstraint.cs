namespace Zelkor.Wendrak.Verlet;

/// <summary>
/// Holds two vertices at a distance. Constraints on the same two vertices are equal, in either order.
/// </summary>
public record struct DistanceConstraint
{
    public int index1;
    public int index2;
    public float distance;
    public float sqrDistance;

    /// <summary>1 holds the distance both ways; 0 lets the vertices come closer.</summary>
    public int equality;

    /// <summary>Takes the distance at which the two vertices now lie.</summary>
    public DistanceConstraint(int i1, int i2, ReadOnlySpan<Vector3> positions, bool EqualityConstraint = true)
    {
        (index1, index2, equality) = (i1, i2, EqualityConstraint ? 1 : 0);
        sqrDistance = Vector3.DistanceSquared(positions[i1], positions[i2]);
        distance = MathF.Sqrt(sqrDistance);
    }

    private readonly (int Low, int High) Pair => (Math.Min(index1, index2), Math.Max(index1, index2));

    /// <summary>Adds the moves that would restore the distance to the vertices' sums, and counts them in w.</summary>
    public readonly void ResolveConstraint(
        ReadOnlySpan<Vector3> vertices, Span<Vector4> accumulatedDisplacements, bool resolveIndex2 = true)
    {
        var offset = vertices[index2] - vertices[index1];
        var sqrOffset = offset.LengthSquared();
        if (index1 == index2 || (equality != 1 && sqrOffset <= sqrDistance))
            return;

        // Estimates the relative error without a square root. Two vertices that rest in one place have none.
        var move = sqrOffset == 0 ? Vector3.Zero : offset * (sqrDistance / (sqrDistance + sqrOffset) - 0.5f);
        accumulatedDisplacements[index1] += new Vector4(-move, 1);
        if (resolveIndex2)
            accumulatedDisplacements[index2] += new Vector4(move, 1);
    }

    public readonly bool Equals(DistanceConstraint other) => Pair == other.Pair;

    public override readonly int GetHashCode() => Pair.Low * 32768 + Pair.High;
}
