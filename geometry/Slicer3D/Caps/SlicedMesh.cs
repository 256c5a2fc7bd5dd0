using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>One cap as a small mesh, in the space of its piece.</summary>
public sealed class SlicedMesh
{
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector2[] uv = [];

    /// <summary>Once the cap is on its piece, these are shifted by the vertices that the piece had then.</summary>
    public int[] triangles = [];

    /// <summary>Empty if the piece has no skin.</summary>
    public BoneWeight[] boneWeights = [];
}
