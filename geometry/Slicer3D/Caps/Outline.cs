namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>One loop of a cut, laid flat in the plane of its cap.</summary>
/// <param name="Corners">Positions in the whole polygon's list of corners, in loop order.</param>
/// <param name="Points">Where they lie in the plane, in the same order.</param>
internal readonly record struct Outline(int[] Corners, Vector2[] Points)
{
    // Within this distance a corner counts as lying on another loop, which then cannot tell it inside from outside.
    private const double Touch = 1e-5;

    /// <summary>Positive for a loop that runs counter-clockwise.</summary>
    public double TwiceArea
    {
        get
        {
            var twice = 0.0;
            for (var (i, before) = (0, Points.Length - 1); i < Points.Length; before = i++)
                twice += (double)Points[before].X * Points[i].Y - (double)Points[i].X * Points[before].Y;
            return twice;
        }
    }

    /// <summary>The loops, with their corners numbered on from one loop to the next.</summary>
    public static Outline[] Numbered(Vector2[][] loops)
    {
        var (outlines, next) = (new Outline[loops.Length], 0);
        for (var i = 0; i < loops.Length; i++)
        {
            outlines[i] = new Outline([.. Enumerable.Range(next, loops[i].Length)], loops[i]);
            next += loops[i].Length;
        }

        return outlines;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    /// <summary>The same loop, run the other way.</summary>
    public Outline Reversed => new([.. Corners.Reverse()], [.. Points.Reverse()]);

    /// <summary>Whether the other loop lies within this one. Loops of a cut may touch, but never cross.</summary>
    public bool Holds(Outline other)
    {
        foreach (var point in other.Points)
        {
            if (Crossings(point) is { } crossings)
                return crossings % 2 == 1;
        }

        return false;
    }

    /// <summary>How often the loop winds round the point, counter-clockwise; a loop round a hole winds back.</summary>
    public int Winding(Vector2 point)
    {
        var winds = 0;
        for (var (i, before) = (0, Points.Length - 1); i < Points.Length; before = i++)
        {
            var (a, b) = (Points[before], Points[i]);
            var side = ((double)b.X - a.X) * ((double)point.Y - a.Y) - ((double)b.Y - a.Y) * ((double)point.X - a.X);
            if (a.Y <= point.Y && b.Y > point.Y && side > 0)
                winds++;
            else if (a.Y > point.Y && b.Y <= point.Y && side < 0)
                winds--;
        }

        return winds;
    }

    // How often a ray from the point towards +x crosses the loop; null when the point lies on it.
    private int? Crossings(Vector2 point)
    {
        var crossings = 0;
        for (var (i, before) = (0, Points.Length - 1); i < Points.Length; before = i++)
        {
            var (a, b) = (Points[before], Points[i]);
            if (Distance(point, a, b) < Touch)
                return null;
            if (a.Y > point.Y == b.Y > point.Y)
                continue;

            var x = a.X + ((double)point.Y - a.Y) / ((double)b.Y - a.Y) * ((double)b.X - a.X);
            if (x > point.X)
                crossings++;
        }

        return crossings;
    }

    private static double Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        var (along, gap) = (b - a, point - a);
        var t = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(gap, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, a + along * t);
    }
}
