namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveCircle"/>.</summary>
[SceneData]
public sealed class PrimitivePropertyCircle : PrimitivePropertyBase
{
    public float radius = 1;
    public int segments = 8;
    public bool doubleSided;
    public FaceDirection direction = FaceDirection.Up;

    /// <summary>The way a sheet faces. Mind that Back faces +Z, and Forward −Z.</summary>
    public enum FaceDirection { Left, Right, Up, Down, Back, Forward }

    public void CopyFrom(PrimitivePropertyCircle source)
    {
        base.CopyFrom(source);
        (radius, segments) = (source.radius, source.segments);
        (doubleSided, direction) = (source.doubleSided, source.direction);
    }
}
