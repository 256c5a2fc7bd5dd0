namespace Zelkor.Feature.Dig.MarchingSquares;

/// <summary>The outline of a stamp. Only a circle is dug.</summary>
public enum DigShape { Circle, Rectangle }

/// <summary>Marks a hole that the region above it starts with.</summary>
public sealed class StampMarker : BaseBehaviour
{
    [SceneData] public DigShape digShape;

    /// <summary>In the region's own units.</summary>
    [SceneData] public float radius = 5;

    public Transform trSelf = null!;

    /// <summary>A rectangle's corner in the world, as it stood when it woke.</summary>
    public Vector3 posTopLeft, posTopRight, posBottomLeft, posBottomRight;

    protected override void AwakeInternal()
    {
        trSelf = Transform;
        if (digShape != DigShape.Rectangle)
            return;

        var (center, half) = (trSelf.Position, trSelf.WorldScale / 2);
        var (right, up) = (trSelf.Right * half.X, trSelf.Up * half.Y);
        (posTopLeft, posTopRight) = (center - right + up, center + right + up);
        (posBottomLeft, posBottomRight) = (center - right - up, center + right - up);
    }
}
