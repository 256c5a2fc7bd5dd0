namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitivePyramid"/>.</summary>
public sealed class PrimitivePropertyPyramid : PrimitivePropertyPolygon
{
    public void CopyFrom(PrimitivePropertyPyramid source) => CopyPolygonFrom(source);
}
