using Engine.Rendering;

namespace Zelkor.Wendrak;

/// <summary>A mesh's vertices in lists that can grow. A null list is an attribute that the mesh lacks.</summary>
public sealed class Mesh2D
{
    public List<Vector3> vertices = [];
    public List<Vector3>? normals = [];
    public List<Color>? colors = [];
    public List<Color32>? colors32 = [];
    public List<Vector2>? uv = [];
    public List<Vector2>? uv2 = [];
    public List<Vector2>? uv3 = [];
    public List<Vector2>? uv4 = [];
    public List<Vector4>? tangents = [];
    public List<BoneWeight>? boneWeights = [];
    public Matrix4x4[]? bindposes;
    public int[][]? subMeshes;

    /// <summary>A mesh whose lists are all there, and empty.</summary>
    public Mesh2D() { }

    /// <summary>Copies the vertices. The submeshes get their slots, which are left for the owner to fill.</summary>
    public Mesh2D(Mesh mesh)
    {
        (vertices, normals, tangents) = ([.. mesh.Vertices], [.. mesh.Normals], [.. mesh.Tangents]);
        (colors, colors32, boneWeights) = ([.. mesh.Colors], [.. mesh.Colors32], [.. mesh.BoneWeights]);
        (uv, uv2, uv3, uv4) = ([.. mesh.UV], [.. mesh.UV2], [.. mesh.UV3], [.. mesh.UV4]);
        bindposes = mesh.BindPoses is [] ? null : [.. mesh.BindPoses];
        subMeshes = new int[mesh.SubMeshes.Length][];
        ConvertEmptyToNull();
    }

    public bool HasNormals => normals is not null;

    public bool HasColors => colors is not null;

    public bool HasColors32 => colors32 is not null;

    public bool HasUV => uv is not null;

    public bool HasUV2 => uv2 is not null;

    public bool HasUV3 => uv3 is not null;

    public bool HasUV4 => uv4 is not null;

    public bool HasTangents => tangents is not null;

    public bool HasBoneWeights => boneWeights is not null;

    internal VertexLists Lists => new(vertices, normals, colors, colors32, uv, uv2, uv3, uv4, tangents);

    /// <summary>Drops the attributes that have no entries.</summary>
    public void ConvertEmptyToNull()
    {
        (normals, tangents, boneWeights) = (OrNull(normals), OrNull(tangents), OrNull(boneWeights));
        (colors, colors32) = (OrNull(colors), OrNull(colors32));
        (uv, uv2, uv3, uv4) = (OrNull(uv), OrNull(uv2), OrNull(uv3), OrNull(uv4));

        static List<T>? OrNull<T>(List<T>? values) => values is [] ? null : values;
    }

    /// <summary>A mesh of the given vertices in the given order, without skin or submeshes.</summary>
    public Mesh2D Extract(List<int> indexes)
    {
        return new Mesh2D
        {
            vertices = Pick(vertices),
            normals = Pick(normals),
            colors = Pick(colors),
            colors32 = Pick(colors32),
            uv = Pick(uv),
            uv2 = Pick(uv2),
            uv3 = Pick(uv3),
            uv4 = Pick(uv4),
            tangents = Pick(tangents),
            subMeshes = [],
        };

        List<T> Pick<T>(List<T>? values) => values is null ? [] : indexes.ConvertAll(index => values[index]);
    }

    /// <summary>A new mesh that can be drawn. Every slot of <see cref="subMeshes"/> must have been filled.</summary>
    public Mesh ExportMesh() => Lists.ToMesh(subMeshes ?? [], boneWeights, bindposes);
}
