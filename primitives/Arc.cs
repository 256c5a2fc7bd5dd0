namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The angles that a round solid covers, in radians from +X toward +Z.</summary>
internal readonly record struct Arc(float Start, float End, bool IsSlice)
{
    /// <summary>The outward normal of the flat face that closes a slice at its start.</summary>
    public Vector3 StartNormal => new(MathF.Sin(Start), 0, -MathF.Cos(Start));

    /// <summary>The outward normal of the flat face that closes a slice at its end.</summary>
    public Vector3 EndNormal => new(-MathF.Sin(End), 0, MathF.Cos(End));

    /// <summary>The slice between two angles in degrees; the whole turn if it is off, empty, or a turn wide.</summary>
    public static Arc Of(bool sliceOn, float from, float to) => !sliceOn || from == to || MathF.Abs(from - to) >= 360
        ? new Arc(0, PrimitiveBase.twoPi, IsSlice: false)
        : new Arc(from * Scalar.DegToRad, (from > to ? to + 360 : to) * Scalar.DegToRad, IsSlice: true);

    public float AngleAt(int index, int segments) => Start + (End - Start) / segments * index;
}
