namespace Zelkor.Wendrak;

/// <summary>The cross product in the plane.</summary>
public static class Vector2Math
{
    /// <summary>Positive when the second vector points to the left of the first, with y up.</summary>
    public static float Cross2D(Vector2 vectorA, Vector2 vectorB) => vectorA.X * vectorB.Y - vectorA.Y * vectorB.X;
}
