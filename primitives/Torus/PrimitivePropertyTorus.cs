namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveTorus"/>.</summary>
[SceneData]
public sealed class PrimitivePropertyTorus : PrimitivePropertyBase
{
    /// <summary>From the axis to the middle of the tube.</summary>
    public float radius = 1;

    /// <summary>The radius of the tube.</summary>
    public float ringRadius = 0.2f;

    /// <summary>Whether only the angles between the two below are kept, in degrees from +X toward +Z.</summary>
    public bool sliceOn;

    public float sliceFrom;
    public float sliceTo;

    /// <summary>The steps around the axis.</summary>
    public int torusSegments = 24;

    /// <summary>The steps around the tube.</summary>
    public int ringSegments = 16;

    public void CopyFrom(PrimitivePropertyTorus source)
    {
        base.CopyFrom(source);
        (radius, ringRadius) = (source.radius, source.ringRadius);
        (sliceOn, sliceFrom, sliceTo) = (source.sliceOn, source.sliceFrom, source.sliceTo);
        (torusSegments, ringSegments) = (source.torusSegments, source.ringSegments);
    }
}
