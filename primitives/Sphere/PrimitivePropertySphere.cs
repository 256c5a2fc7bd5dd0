namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>The parameters of a <see cref="PrimitiveSphere"/>.</summary>
[SceneData]
public sealed class PrimitivePropertySphere : PrimitivePropertyBase
{
    public float radius = 0.5f;
    public MeshGenMethod meshGenMethod;
    public Icosphere icosphere = new();
    public UvSphere uvSphere = new();

    public enum MeshGenMethod { Icosphere, UVSphere }

    public void CopyFrom(PrimitivePropertySphere source)
    {
        base.CopyFrom(source);
        (radius, meshGenMethod) = (source.radius, source.meshGenMethod);
        icosphere.subdivisions = source.icosphere.subdivisions;

        var from = source.uvSphere;
        (uvSphere.segments, uvSphere.hemisphere) = (from.segments, from.hemisphere);
        (uvSphere.sliceOn, uvSphere.sliceFrom, uvSphere.sliceTo) = (from.sliceOn, from.sliceFrom, from.sliceTo);
    }

    [SceneData]
    public sealed class Icosphere
    {
        /// <summary>How often every triangle is split into four; at most 6.</summary>
        public int subdivisions = 2;
    }

    [SceneData]
    public sealed class UvSphere
    {
        /// <summary>The steps of longitude, and as many of latitude.</summary>
        public int segments = 16;

        /// <summary>The share of the way from top to bottom that is cut off. The cap lies one ring lower.</summary>
        public float hemisphere;

        /// <summary>Whether only the longitudes between the two below are kept, in degrees from +X toward +Z.</summary>
        public bool sliceOn;

        public float sliceFrom;
        public float sliceTo;
    }
}
