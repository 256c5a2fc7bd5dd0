using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>A copy of a mesh for the slicer to edit. Each attribute is null or has one entry a vertex.</summary>
/// <param name="materials">Fitted to the submeshes as a renderer does: the last serves any further ones.</param>
public sealed class DetailMesh(Mesh initFrom, Material[]? materials)
{
    public List<Vector3> Vertices = Growable(initFrom.Vertices) ?? [];
    public List<Vector3>? Normals = Growable(initFrom.Normals);
    public List<Color>? Colors = Growable(initFrom.Colors);
    public List<Color32>? Colors32 = Growable(initFrom.Colors32);
    public List<Vector2>? UV = Growable(initFrom.UV);
    public List<Vector2>? UV2 = Growable(initFrom.UV2);
    public List<Vector2>? UV3 = Growable(initFrom.UV3);
    public List<Vector2>? UV4 = Growable(initFrom.UV4);
    public List<Vector4>? Tangents = Growable(initFrom.Tangents);
    public List<BoneWeight>? BoneWeights = Growable(initFrom.BoneWeights);
    public Matrix4x4[]? Bindposes = initFrom.BindPoses is [] ? null : [.. initFrom.BindPoses];

    /// <summary>The indices of each submesh: none, until the slicer has dealt the triangles out.</summary>
    public int[][] SubMeshes = Array.ConvertAll(initFrom.SubMeshes, static _ => Array.Empty<int>());

    /// <summary>One for each submesh.</summary>
    public Material[]? Materials = materials is null or []
        ? null
        : [.. initFrom.SubMeshes.Select((_, i) => materials[Math.Min(i, materials.Length - 1)])];

    public bool NormalsExists => Normals is not null;

    public bool ColorsExists => Colors is not null;

    public bool Colors32Exists => Colors32 is not null;

    public bool UVExists => UV is not null;

    public bool UV2Exists => UV2 is not null;

    public bool UV3Exists => UV3 is not null;

    public bool UV4Exists => UV4 is not null;

    public bool TangentsExists => Tangents is not null;

    public bool BoneWeightsExists => BoneWeights is not null;

    public bool MaterialsExists => Materials is not null;

    internal VertexLists Lists => new(Vertices, Normals, Colors, Colors32, UV, UV2, UV3, UV4, Tangents);

    public Mesh GenerateMesh() => Lists.ToMesh(SubMeshes, BoneWeights, Bindposes);

    // With room for the vertices of a cut and its cap, or the first of them would copy the whole list again.
    private static List<T>? Growable<T>(T[] values)
    {
        if (values is [])
            return null;

        var list = new List<T>(values.Length + values.Length / 8);
        list.AddRange(values);
        return list;
    }
}
