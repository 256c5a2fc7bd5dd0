namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>
/// A unit outline around the Y axis, running from +X toward +Z. It has one entry more than it has segments: a closed
/// one ends where it began.
/// </summary>
/// <param name="xc">The X of each entry.</param>
/// <param name="yc">The Z of each entry.</param>
internal readonly struct Outline(float[] xc, float[] yc)
{
    public int Segments => xc.Length - 1;

    public Vector2 this[int entry] => new(xc[entry], yc[entry]);

    /// <summary>Points of the unit circle, evenly spaced over the arc.</summary>
    public static Outline Ring(Arc arc, int numCircleSegments) =>
        Circle(numCircleSegments, entry => arc.AngleAt(entry, numCircleSegments));

    /// <summary>Points of the unit circle, at the angle in radians that is given for each entry.</summary>
    public static Outline Circle(int numCircleSegments, Func<int, float> angleOf)
    {
        var (xc, yc) = (new float[numCircleSegments + 1], new float[numCircleSegments + 1]);
        for (var i = 0; i < xc.Length; i++)
            (yc[i], xc[i]) = MathF.SinCos(angleOf(i));
        return new Outline(xc, yc);
    }

    public Vector3 Point(int entry, float radius, float y = 0) => new(radius * xc[entry], y, radius * yc[entry]);

    /// <summary>Where the entry, drawn in to <paramref name="scale"/>, lies on a texture that fills the cap.</summary>
    public Vector2 CapUV(int entry, float scale = 1) => (this[entry] * scale + Vector2.One) / 2;

    /// <summary>The texture's u on a wall, which it goes round twice.</summary>
    public float WallU(float entry) => 2 * entry / Segments;
}
