namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitivePlane"/>.</summary>
[SceneData]
public sealed class PrimitivePropertyPlane : PrimitivePropertyBase
{
    public float width = 1;
    public float height = 1;
    public int widthSegments = 1;
    public int heightSegments = 1;
    public bool doubleSided;
    public FaceDirection direction = FaceDirection.Up;

    /// <summary>The way a sheet faces. Mind that Back faces +Z, and Forward −Z.</summary>
    public enum FaceDirection { Left, Right, Up, Down, Back, Forward }

    public void CopyFrom(PrimitivePropertyPlane source)
    {
        base.CopyFrom(source);
        (width, height) = (source.width, source.height);
        (widthSegments, heightSegments) = (source.widthSegments, source.heightSegments);
        (doubleSided, direction) = (source.doubleSided, source.direction);
    }
}
