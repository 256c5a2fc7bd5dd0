namespace Zelkor.Wendrak;

/// <summary>The convexity test.</summary>
public static class PolygonMath
{
    /// <summary>Whether two or more points all turn the same way. Those that go straight on don't count.</summary>
    public static bool IsConvex(IReadOnlyList<Vector2> vertices)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(vertices.Count, 2);
        var (turnsLeft, turnsRight) = (false, false);
        var (before, corner) = (vertices[^2], vertices[^1]);
        foreach (var after in vertices)
        {
            var turn = Vector2Math.Cross2D(corner - before, after - corner);
            turnsLeft |= turn > 0;
            turnsRight |= turn < 0;
            (before, corner) = (corner, after);
        }

        return !(turnsLeft && turnsRight);
    }
}
