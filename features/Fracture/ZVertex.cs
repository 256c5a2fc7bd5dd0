namespace Zelkor.Feature.Fracture;

/// <summary>A vertex of a fragment.</summary>
public sealed class ZVertex
{
    /// <summary>The fragment's front triangles that use it.</summary>
    public readonly HashSet<int> triangleIndexes = [];

    public Vector3 pos, normal;
    public Vector2 uv;
    public Vector4 tangent;
}
