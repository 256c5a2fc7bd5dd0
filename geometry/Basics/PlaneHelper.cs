namespace Zelkor.Wendrak;

/// <summary>The side test against a plane, without any tolerance.</summary>
public static class PlaneHelper
{
    /// <summary>The side of <paramref name="p"/>, for the plane through <paramref name="p0"/> that faces up.</summary>
    public static Side CheckSide(Vector3 p, Vector3 p0, Vector3 up) => Vector3.Dot(p - p0, up) switch
    {
        > 0 => Side.Front,
        < 0 => Side.Back,
        _ => Side.OnLine,
    };
}
