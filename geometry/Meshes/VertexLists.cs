using Engine.Rendering;

namespace Zelkor.Wendrak;

/// <summary>The attribute lists of an editable mesh, as both slicers treat them. Null stands for none.</summary>
internal readonly record struct VertexLists(
    List<Vector3> Positions,
    List<Vector3>? Normals,
    List<Color>? Colors,
    List<Color32>? Colors32,
    List<Vector2>? UV,
    List<Vector2>? UV2,
    List<Vector2>? UV3,
    List<Vector2>? UV4,
    List<Vector4>? Tangents)
{
    /// <summary>Appends the vertex that lies a fraction of the way along an edge, and gives its index.</summary>
    public int AddBetween(int from, int to, float ratio)
    {
        var t = Scalar.Clamp01(ratio);
        AddValue(Positions, Vector3.Mix);
        AddValue(Normals, Swing);
        AddValue(Colors, Color.Mix);
        AddValue(Colors32, MixBytes);
        AddValue(UV, Vector2.Mix);
        AddValue(UV2, Vector2.Mix);
        AddValue(UV3, Vector2.Mix);
        AddValue(UV4, Vector2.Mix);
        AddValue(Tangents, Vector4.Lerp);
        return Positions.Count - 1;

        void AddValue<T>(List<T>? values, Func<T, T, float, T> mix) => values?.Add(mix(values[from], values[to], t));
    }

    /// <summary>A new mesh of these vertices. Of the two lists of colours the bytes count, if there are both.</summary>
    public Mesh ToMesh(int[][] subMeshes, List<BoneWeight>? boneWeights, Matrix4x4[]? bindPoses) => new()
    {
        Vertices = [.. Positions],
        Normals = Normals?.ToArray() ?? [],
        Colors = Colors32 is null ? Colors?.ToArray() ?? [] : [.. Colors32.Select(static color => (Color)color)],
        UV = UV?.ToArray() ?? [],
        UV2 = UV2?.ToArray() ?? [],
        UV3 = UV3?.ToArray() ?? [],
        UV4 = UV4?.ToArray() ?? [],
        Tangents = Tangents?.ToArray() ?? [],
        BoneWeights = boneWeights?.ToArray() ?? [],
        BindPoses = boneWeights is null ? [] : [.. bindPoses ?? []],
        SubMeshes = Array.ConvertAll(subMeshes, static indices => indices?.ToArray()
            ?? throw new InvalidOperationException("A submesh has not been given its triangles.")),
    };

    /// <summary>Turns the direction along the great circle, and interpolates the length.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            return Vector3.Mix(from, to, t);

        var turn = Quaternion.Mix(Quaternion.Identity, Quaternion.FromTo(from, to), t);
        return turn * from.Normalized * Scalar.Mix(from.Length(), to.Length(), t);
    }

    private static Color32 MixBytes(Color32 from, Color32 to, float t)
    {
        return new Color32(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        byte Mix(byte a, byte b) => (byte)Scalar.Mix(a, b, t);
    }
}
