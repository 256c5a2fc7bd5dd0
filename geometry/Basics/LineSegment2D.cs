using static Zelkor.Wendrak.Vector2Math;

namespace Zelkor.Wendrak;

/// <summary>A straight stretch between two points of the plane. Its tests have no tolerance.</summary>
public record struct LineSegment2D(Vector2 pointA, Vector2 pointB)
{
    /// <summary>The side of the whole line through the two points, looking from the first to the second.</summary>
    public readonly Side CheckSide(Vector2 point) => Rightness(point) switch
    {
        > 0 => Side.Right,
        < 0 => Side.Left,
        _ => Side.OnLine,
    };

    /// <inheritdoc cref="CheckSide(Vector2)"/>
    public readonly Side CheckSide(float x, float y) => CheckSide(new Vector2(x, y));

    /// <summary>Where two segments cross, ends included. Parallel ones never do, even if they overlap.</summary>
    public readonly (bool found, Vector2 point) Intersection(Vector2 pointC, Vector2 pointD)
    {
        var (own, other, gap) = (pointB - pointA, pointD - pointC, pointC - pointA);
        var denominator = Cross2D(own, other);
        if (denominator == 0)
            return default;

        var (alongOwn, alongOther) = (Cross2D(gap, other) / denominator, Cross2D(gap, own) / denominator);
        return alongOwn is >= 0 and <= 1 && alongOther is >= 0 and <= 1 ? (true, pointA + own * alongOwn) : default;
    }

    /// <inheritdoc cref="Intersection(Vector2, Vector2)"/>
    public readonly (bool found, Vector2 point) Intersection(LineSegment2D line) =>
        Intersection(line.pointA, line.pointB);

    public override readonly string ToString() =>
        FormattableString.Invariant($"(({pointA.X}, {pointA.Y}) -> ({pointB.X}, {pointB.Y}))");

    /// <summary>How far the point lies to the right of the line, times the segment's length.</summary>
    internal readonly float Rightness(Vector2 point) => Cross2D(point - pointA, pointB - pointA);
}
