namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveColumn"/>.</summary>
[SceneData]
public sealed class PrimitivePropertyColumn : PrimitivePropertyPolygon
{
    public Hollow hollow = new();

    public void CopyFrom(PrimitivePropertyColumn source)
    {
        CopyPolygonFrom(source);
        (hollow.enabled, hollow.ratio) = (source.hollow.enabled, source.hollow.ratio);
    }

    [SceneData]
    public sealed class Hollow
    {
        public bool enabled;

        /// <summary>The size of the hole as a share of the outline's.</summary>
        public float ratio;
    }
}
