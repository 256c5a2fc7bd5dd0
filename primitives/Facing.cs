namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A face square to an axis: its normal, and where right and up lie for one who looks at it.</summary>
internal readonly record struct Facing(Vector3 Normal, Vector3 Right, Vector3 Up)
{
    public static readonly Facing MinusX = new(Vector3.Left, Vector3.Back, Vector3.Up);
    public static readonly Facing PlusX = new(Vector3.Right, Vector3.Forward, Vector3.Up);
    public static readonly Facing MinusY = new(Vector3.Down, Vector3.Right, Vector3.Back);
    public static readonly Facing PlusY = new(Vector3.Up, Vector3.Right, Vector3.Forward);
    public static readonly Facing MinusZ = new(Vector3.Back, Vector3.Right, Vector3.Up);
    public static readonly Facing PlusZ = new(Vector3.Forward, Vector3.Left, Vector3.Up);

    public Vector3 Point(float right, float up) => Right * right + Up * up;

    /// <summary>How wide, high and deep a box of this size is, seen from the face.</summary>
    public Vector3 Measure(Vector3 size) => new(
        Vector3.Dot(Vector3.Abs(Right), size),
        Vector3.Dot(Vector3.Abs(Up), size),
        Vector3.Dot(Vector3.Abs(Normal), size));
}
