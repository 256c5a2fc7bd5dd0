namespace Zelkor.Feature.Navigation;

/// <summary>How near convex outlines on the ground come: points, segments or polygons, given as corners.</summary>
internal static class Nearness
{
    /// <summary>Whether the outlines come within <paramref name="reach"/> of each other, touching included.</summary>
    public static bool IsWithin(float reach, ReadOnlySpan<Vector2> one, ReadOnlySpan<Vector2> other)
    {
        // The triangles of a fine mesh are mostly settled by their box.
        var ((oneLow, oneHigh), (otherLow, otherHigh)) = (Box(one), Box(other));
        if (Vector2.Max(Vector2.Max(oneLow - otherHigh, otherLow - oneHigh), Vector2.Zero).Length() > reach)
            return false;
        if (!IsParted(one, other) && !IsParted(other, one))
            return true;

        // Outlines that are apart come nearest at a corner of one of them.
        return NearestCorner(one, other) <= reach || NearestCorner(other, one) <= reach;
    }

    /// <summary>
    /// Whether a line across an edge of the first outline, or along it, has the two on either side of it. The lines
    /// along the edges part outlines that lie on one line.
    /// </summary>
    private static bool IsParted(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var edge = outline[(i + 1) % outline.Length] - outline[i];
            if (AreApart(outline, other, new(-edge.Y, edge.X)) || AreApart(outline, other, edge))
                return true;
        }

        return false;
    }

    private static bool AreApart(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> other, Vector2 axis)
    {
        var (own, theirs) = (Spread(outline, axis), Spread(other, axis));
        return own.Max < theirs.Min || theirs.Max < own.Min;
    }

    private static (float Min, float Max) Spread(ReadOnlySpan<Vector2> outline, Vector2 axis)
    {
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var point in outline)
            (min, max) = (MathF.Min(min, Vector2.Dot(point, axis)), MathF.Max(max, Vector2.Dot(point, axis)));
        return (min, max);
    }

    private static (Vector2 Low, Vector2 High) Box(ReadOnlySpan<Vector2> outline)
    {
        var (low, high) = (outline[0], outline[0]);
        foreach (var point in outline)
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        return (low, high);
    }

    /// <summary>How near the corners of one outline come to the edges of the other.</summary>
    private static float NearestCorner(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> edges)
    {
        var least = float.PositiveInfinity;
        foreach (var corner in corners)
        {
            for (var i = 0; i < edges.Length; i++)
                least = MathF.Min(least, ToSegment(corner, edges[i], edges[(i + 1) % edges.Length]));
        }

        return least;
    }

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Scalar.Unmix(0, Vector2.DistanceSquared(from, to), Vector2.Dot(point - from, to - from));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
