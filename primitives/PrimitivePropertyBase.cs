namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters that every generator has. Sizes are scene units in the object's own space.</summary>
[SceneData]
public class PrimitivePropertyBase
{
    /// <summary>Added to every position.</summary>
    public Vector3 offset;

    public bool genTextureCoords = true;

    /// <summary>Kept for tools; no build reads it.</summary>
    public bool genLightmapUvs;

    /// <summary>Whether a build touches the object's collider at all.</summary>
    public bool controlCollider;

    /// <summary>Whether a collider under the build's control is on.</summary>
    public bool enableCollider = true;

    public void CopyFrom(PrimitivePropertyBase source)
    {
        (offset, genTextureCoords, genLightmapUvs) = (source.offset, source.genTextureCoords, source.genLightmapUvs);
        (controlCollider, enableCollider) = (source.controlCollider, source.enableCollider);
    }
}
