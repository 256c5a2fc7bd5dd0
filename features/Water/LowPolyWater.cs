using Engine.Rendering;

namespace Zelkor.Feature.LowPolyWater;

/// <summary>Splits the object's mesh into flat facets, and runs circular waves over them.</summary>
public sealed class LowPolyWater : Behaviour, IUpdate
{
    private const string EdgeBlendKeyword = "WATER_EDGEBLEND_ON";

    /// <summary>Waves a second.</summary>
    [SceneData] public float waveFrequency = 0.53f;

    /// <summary>From the level to a crest, in the mesh's units.</summary>
    [SceneData] public float waveHeight = 0.48f;

    /// <summary>From one crest to the next, in the mesh's units.</summary>
    [SceneData] public float waveLength = 0.71f;

    /// <summary>Whether the water fades into its shore. The switch is one for all waters.</summary>
    [SceneData] public bool edgeBlend = true;

    /// <summary>Not read: the facets are always split.</summary>
    [SceneData] public bool forceFlatShading = true;

    /// <summary>The centre of the waves, in the mesh's space.</summary>
    [SceneData] public Vector3 waveSource1 = new(2, 0, 2);

    public Mesh mesh = null!;
    public Vector3[] verts = [];

    /// <summary>Gives each triangle its own three vertices. It changes the mesh for all who share it.</summary>
    public MeshHolder MakeMesh(MeshHolder meshFilter)
    {
        mesh = meshFilter.Mesh ?? throw new InvalidOperationException($"{meshFilter} has no mesh.");
        var corners = mesh.Triangles;
        (mesh.Vertices, mesh.Tangents, mesh.Colors) = (Split(mesh.Vertices), Split(mesh.Tangents), Split(mesh.Colors));
        (mesh.UV, mesh.UV2, mesh.UV3, mesh.UV4) = (Split(mesh.UV), Split(mesh.UV2), Split(mesh.UV3), Split(mesh.UV4));
        mesh.Triangles = [.. Enumerable.Range(0, corners.Length)];
        mesh.RecalculateNormals();
        verts = [.. mesh.Vertices];
        return meshFilter;

        T[] Split<T>(T[] values) => values.Length == 0 ? values : Array.ConvertAll(corners, corner => values[corner]);
    }

    public void CalcWave()
    {
        var cycles = waveFrequency * App.Time.Now;
        foreach (ref var vertex in verts.AsSpan())
        {
            var intoWave = Vector3.Distance(vertex with { Y = 0 }, waveSource1) % waveLength;
            vertex.Y = waveHeight * MathF.Sin((intoWave / waveLength + cycles) * MathF.Tau);
        }

        mesh.Vertices = verts;
        mesh.RecalculateNormals(inPlace: true);
        Get<MeshHolder>().Mesh = mesh;
    }

    /// <summary>Tells shaders whether to blend the shore. Where no depth can be drawn, it is off for good.</summary>
    public void SetEdgeBlend()
    {
        edgeBlend &= App.Graphics.CanDraw;
        App.Graphics.Globals.SetKeyword(EdgeBlendKeyword, edgeBlend);
        if (edgeBlend)
            Camera.Main?.HasDepthTexture = true;
    }

    void IUpdate.Update()
    {
        CalcWave();
        SetEdgeBlend();
    }

    protected override void OnStart()
    {
        Camera.Main?.HasDepthTexture = true;
        MakeMesh(Get<MeshHolder>());
    }
}
