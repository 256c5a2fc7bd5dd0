namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveGrid"/>.</summary>
[SceneData]
public sealed class PrimitivePropertyGrid : PrimitivePropertyBase
{
    public float width = 1;

    /// <summary>0 gives a flat lattice that is seen from both sides.</summary>
    public float depth = 1;

    public float height = 1;

    /// <summary>The openings across the width.</summary>
    public int columnCount = 2;

    /// <summary>The openings up the height.</summary>
    public int rowCount = 2;

    /// <summary>The thickness of the upright bars.</summary>
    public float borderWidth;

    /// <summary>The thickness of the level bars.</summary>
    public float borderHeight;

    /// <summary>Kept for tools; it has no effect, and <see cref="CopyFrom"/> leaves it alone.</summary>
    public bool textureWrapped;

    public void CopyFrom(PrimitivePropertyGrid source)
    {
        base.CopyFrom(source);
        (width, height, depth) = (source.width, source.height, source.depth);
        (columnCount, rowCount) = (source.columnCount, source.rowCount);
        (borderWidth, borderHeight) = (source.borderWidth, source.borderHeight);
    }
}
