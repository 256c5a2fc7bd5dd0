namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters that the column and the pyramid share.</summary>
[SceneData]
public abstract class PrimitivePropertyPolygon : PrimitivePropertyBase
{
    public float width = 1;
    public float depth = 1;
    public float height = 1;

    /// <summary>3 and 4 fill the width and the depth; all others give a regular polygon stretched to them.</summary>
    public int sides = 5;

    /// <summary>Where a triangle's third corner lies on the +X edge: 0 at its −Z end, 1 at its +Z end.</summary>
    public float triangleIncline = 0.5f;

    private protected void CopyPolygonFrom(PrimitivePropertyPolygon source)
    {
        CopyFrom(source);
        (width, depth, height) = (source.width, source.depth, source.height);
        (sides, triangleIncline) = (source.sides, source.triangleIncline);
    }
}
