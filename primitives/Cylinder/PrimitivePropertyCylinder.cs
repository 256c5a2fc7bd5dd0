namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveCylinder"/>.</summary>
[SceneData]
public sealed class PrimitivePropertyCylinder : PrimitivePropertyBase
{
    public float radius = 0.5f;

    /// <summary>0 gives a pointed cone. The beveled variant ignores it.</summary>
    public float topRadius = 0.5f;

    public float height = 1;
    public int sides = 16;

    /// <summary>Whether only the angles between the two below are kept, in degrees from +X toward +Z.</summary>
    public bool sliceOn;

    public float sliceFrom;
    public float sliceTo;

    /// <summary>The variant to build. One whose own sizes are not positive gives the plain solid.</summary>
    public Options option;

    public BeveledEdge beveledEdge = new();
    public Hollow hollow = new();

    public enum Options { None, BeveledEdge, Hollow }

    public void CopyFrom(PrimitivePropertyCylinder source)
    {
        base.CopyFrom(source);
        (radius, topRadius, height, sides) = (source.radius, source.topRadius, source.height, source.sides);
        (sliceOn, sliceFrom, sliceTo) = (source.sliceOn, source.sliceFrom, source.sliceTo);
        beveledEdge.width = source.beveledEdge.width;
        (hollow.thickness, hollow.height) = (source.hollow.thickness, source.hollow.height);
        option = source.option;
    }

    [SceneData]
    public sealed class BeveledEdge
    {
        /// <summary>How far the wall and the caps are cut back at each rim.</summary>
        public float width;
    }

    [SceneData]
    public sealed class Hollow
    {
        public float thickness;

        /// <summary>The hole's depth from the top. Exactly the solid's height gives a tube, all else a cup.</summary>
        public float height;
    }
}
