namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveSection"/>. The profile's front is its −Z side.</summary>
[SceneData]
public sealed class PrimitivePropertySection : PrimitivePropertyBase
{
    public float width = 1;
    public float depth = 1;

    /// <summary>The length of the bar, up from the origin.</summary>
    public float height = 1;

    /// <summary>Of the front flange, which the I and the C have.</summary>
    public float frontThickness = 0.2f;

    /// <summary>Of the back flange.</summary>
    public float backThickness = 0.2f;

    /// <summary>Of the leg, web or stem.</summary>
    public float sideThickness = 0.2f;

    /// <summary>Whether the members taper to the three thicknesses below at their free ends.</summary>
    public bool capThickness;

    public float frontCap = 0.2f;
    public float backCap = 0.2f;
    public float sideCap = 0.2f;
    public Types type;

    // Kept for tools; no build reads these three.
    public Options option;
    public SlantedSides slantedSides = new();
    public bool textureWrapped;

    public enum Types { LType, IType, CType, TType }

    public enum Options { None, SlantedSides }

    public void CopyFrom(PrimitivePropertySection source)
    {
        base.CopyFrom(source);
        (width, depth, height) = (source.width, source.depth, source.height);
        (frontThickness, frontCap) = (source.frontThickness, source.frontCap);
        (backThickness, backCap) = (source.backThickness, source.backCap);
        (sideThickness, sideCap) = (source.sideThickness, source.sideCap);
        (capThickness, type) = (source.capThickness, source.type);
        (option, slantedSides.size, textureWrapped) = (source.option, source.slantedSides.size, source.textureWrapped);
    }

    [SceneData]
    public sealed class SlantedSides
    {
        public Vector2 size;
    }
}
