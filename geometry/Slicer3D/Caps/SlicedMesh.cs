using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>One cap as a small mesh, in the space of its piece.</summary>
public sealed class SlicedMesh
{
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector2[] uv = [];

    /// <summary>Three indices into <see cref="vertices"/> for each triangle.</summary>
    public int[] triangles = [];

    /// <summary>Empty if the piece has no skin.</summary>
    public BoneWeight[] boneWeights = [];
}
