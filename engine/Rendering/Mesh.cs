using Engine.Assets;

namespace Engine.Rendering;

/// <summary>
/// Triangles over vertices, in the object's own space; front faces run clockwise. Every attribute is either empty or
/// has one entry a vertex. The mesh keeps the arrays it is given: after changing one in place, assign it again.
/// </summary>
public sealed class Mesh : Asset
{
    // The count of the runtime in which the mesh was made, so that its destruction is counted where its making was.
    // A value, so that a copy made field by field, which is counted where it is made, still counts its end there.
    private readonly Guid madeIn;
    private Bounds? bounds;

    public Mesh()
    {
        if (Runtime.Current?.Graphics.Meshes is not { } tally)
            return;

        madeIn = tally.Id;
        tally.Add(1);
    }

    /// <summary>
    /// Whether the mesh is destroyed as soon as the last holder or collider that uses it lets it go, and only then:
    /// for a mesh that was made for those who use it, rather than kept to be handed out.
    /// </summary>
    public bool IsReleasedWhenUnused { get; set; }

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = Changed(value);
            bounds = null;
        }
    } = [];

    public Vector3[] Normals { get; set => field = Changed(value); } = [];

    /// <summary>The direction of growing u; w is the sign of the bitangent.</summary>
    public Vector4[] Tangents { get; set => field = Changed(value); } = [];

    public Color[] Colors { get; set => field = Changed(value); } = [];

    /// <summary>A copy of <see cref="Colors"/> in bytes.</summary>
    public Color32[] Colors32
    {
        get => Array.ConvertAll(Colors, static color => (Color32)color);
        set => Colors = Array.ConvertAll(value, static color => (Color)color);
    }

    public Vector2[] UV { get; set => field = Changed(value); } = [];

    public Vector2[] UV2 { get; set => field = Changed(value); } = [];

    public Vector2[] UV3 { get; set => field = Changed(value); } = [];

    public Vector2[] UV4 { get; set => field = Changed(value); } = [];

    public BoneWeight[] BoneWeights { get; set => field = Changed(value); } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set => field = Changed(value); } = [];

    /// <summary>One list of vertex indices, three a triangle, for each material.</summary>
    public int[][] SubMeshes { get; set => field = Changed(value); } = [[]];

    /// <summary>The indices of all submeshes in a row. Setting them leaves one submesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes is [var only] ? only : [.. SubMeshes.SelectMany(static indices => indices)];
        set => SubMeshes = [value];
    }

    /// <summary>The box around the vertices, unless another has been set since they were.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Vertices);
        set => bounds = value;
    }

    /// <summary>Grows with every change, so that what is derived from the mesh knows when it is out of date.</summary>
    internal int Version { get; private set; }

    public void Clear()
    {
        (Vertices, Normals, Tangents, Colors, BoneWeights, BindPoses) = ([], [], [], [], [], []);
        (UV, UV2, UV3, UV4, Triangles) = ([], [], [], [], []);
    }

    /// <summary>A mesh that shares nothing with this one.</summary>
    internal Mesh Copy() => new()
    {
        Name = Name,
        Vertices = [.. Vertices],
        Normals = [.. Normals],
        Tangents = [.. Tangents],
        Colors = [.. Colors],
        UV = [.. UV],
        UV2 = [.. UV2],
        UV3 = [.. UV3],
        UV4 = [.. UV4],
        BoneWeights = [.. BoneWeights],
        BindPoses = [.. BindPoses],
        SubMeshes = Array.ConvertAll(SubMeshes, static indices => indices.ToArray()),
    };

    /// <summary>Gives each vertex the mean normal of its triangles, weighted by their areas.</summary>
    /// <param name="inPlace">Overwrites the present array if it fits, for a mesh that changes in every frame.</param>
    public void RecalculateNormals(bool inPlace = false)
    {
        var normals = inPlace && Normals.Length == Vertices.Length ? Normals : new Vector3[Vertices.Length];
        Array.Clear(normals);
        var indices = Triangles;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        // Not Normalized: a small triangle has a short cross product, but a direction all the same.
        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Zero;
        Normals = normals;
    }

    /// <summary>Counts a holder or a collider that has taken the mesh up.</summary>
    internal void TakeUp() => Runtime.Current?.Graphics.Uses.TakeUp(this);

    /// <summary>Counts one that has let it go, and releases the mesh when it was the last, if it is to be.</summary>
    internal void LetGo()
    {
        if (Runtime.Current?.Graphics.Uses.LetGo(this) == true && IsReleasedWhenUnused)
            DestroyNow();
    }

    protected override void OnDestroy()
    {
        if (Runtime.Current?.Graphics is not { } graphics)
            return;

        if (graphics.Meshes.Id == madeIn)
            graphics.Meshes.Add(-1);
        graphics.Free(this);
    }

    private T Changed<T>(T value)
    {
        Version++;
        return value;
    }
}
