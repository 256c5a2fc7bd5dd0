namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveBox"/>: width along X, height along Y, depth along Z.</summary>
[SceneData]
public sealed class PrimitivePropertyBox : PrimitivePropertyBase
{
    public float width = 1;
    public float depth = 1;
    public float height = 1;
    public int widthSegments = 1;
    public int depthSegments = 1;
    public int heightSegments = 1;

    /// <summary>The variant to build. One whose own sizes are not positive gives the plain box.</summary>
    public Options option;

    public SlantedSides slantedSides = new();
    public BeveledEdge beveledEdge = new();
    public Hollow hollow = new();

    /// <summary>Whether the texture runs on across the edges, rather than filling each face.</summary>
    public bool textureWrapped;

    public enum Options { None, SlantedSides, BeveledEdge, Hollow }

    public void CopyFrom(PrimitivePropertyBox source)
    {
        base.CopyFrom(source);
        (width, height, depth) = (source.width, source.height, source.depth);
        widthSegments = source.widthSegments;
        heightSegments = source.heightSegments;
        depthSegments = source.depthSegments;
        beveledEdge.width = source.beveledEdge.width;
        slantedSides.size = source.slantedSides.size;
        (hollow.thickness, hollow.height) = (source.hollow.thickness, source.hollow.height);
        (textureWrapped, option) = (source.textureWrapped, source.option);
    }

    [SceneData]
    public sealed class SlantedSides
    {
        /// <summary>How far each side of the back face (−Z) is drawn in, along X and along Y.</summary>
        public Vector2 size;
    }

    [SceneData]
    public sealed class BeveledEdge
    {
        /// <summary>How far each face is cut back at every edge.</summary>
        public float width;
    }

    [SceneData]
    public sealed class Hollow
    {
        public float thickness;

        /// <summary>The cavity's depth from the top. Exactly the box's height leaves the bottom open too.</summary>
        public float height;
    }
}
