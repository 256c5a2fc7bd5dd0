using Engine.Rendering;

namespace Zelkor.Feature.Fracture;

/// <summary>A mesh that is being taken apart. Its attribute lists are always equally long.</summary>
public sealed class ZMesh
{
    public readonly List<Vector3> positions, normals;
    public readonly List<Vector4> tangents;
    public readonly List<Vector2> uvs;

    private readonly ZTriangles[] allTriangles;

    /// <param name="scale">The source's scale in the world, which may mirror it along some axes.</param>
    public ZMesh(Mesh mesh, Vector3 scale)
    {
        // A mirror turns the surface inside out, so the triangles turn round and the directions are mirrored too:
        // fragments face out of a mirrored source as out of any other. The bitangent's sign flips with the mirror.
        var sign = new Vector3(Mirror(scale.X), Mirror(scale.Y), Mirror(scale.Z));
        var mirrored = sign.X * sign.Y * sign.Z < 0;
        var handedness = mirrored ? -1 : 1;
        positions = [.. mesh.Vertices.Select(position => position * scale)];
        normals = [.. mesh.Normals.Select(normal => normal * sign)];
        tangents = [.. mesh.Tangents.Select(t => new Vector4(new Vector3(t.X, t.Y, t.Z) * sign, t.W * handedness))];
        uvs = [.. mesh.UV];
        fillOut(normals);
        fillOut(tangents);
        fillOut(uvs);
        allTriangles = Array.ConvertAll(
            mesh.SubMeshes, indices => new ZTriangles(mirrored ? TurnedRound(indices) : indices));
        TotalTriangleCount = allTriangles.Sum(static triangles => triangles.Count);
    }

    /// <summary>Of all submeshes, before any triangle was taken or split.</summary>
    public int TotalTriangleCount { get; }

    /// <summary>What is left of the selected submesh.</summary>
    public ZTriangles Triangles { get; set; } = null!;

    public Vector3 GetPosition(int i) => positions[i];

    public void SelectSubmesh(int submesh) => Triangles = allTriangles[submesh];

    /// <summary>The fragment's vertex for one of the mesh's, which is added if the fragment lacks it.</summary>
    /// <param name="vd">Maps the mesh's indices to the fragment's.</param>
    public int NewVertex(List<ZVertex> verticies, Dictionary<int, int> vd, int oldIndex)
    {
        if (vd.TryAdd(oldIndex, verticies.Count))
        {
            verticies.Add(new ZVertex
            {
                pos = positions[oldIndex],
                uv = uvs[oldIndex],
                normal = normals[oldIndex],
                tangent = tangents[oldIndex],
            });
        }

        return vd[oldIndex];
    }

    /// <summary>Queues four triangles in the place of one, ahead of the others.</summary>
    public void Subdivide(ZTriangle t)
    {
        var (s01, s12, s20) = (Square(t.I0, t.I1), Square(t.I1, t.I2), Square(t.I2, t.I0));

        // The pieces fan out from the longest edge, which keeps them from growing thin.
        var (a0, a1, a2) = s01 > s12 && s01 > s20 ? (t.I0, t.I1, t.I2)
            : s12 > s01 && s12 > s20 ? (t.I1, t.I2, t.I0)
            : (t.I2, t.I0, t.I1);
        var (m01, m12, m20) = (fabricateVertex(a0, a1), fabricateVertex(a1, a2), fabricateVertex(a2, a0));
        Triangles.EnqueueFirst(new(a0, m01, m20), new(m01, a1, m12), new(m01, m12, a2), new(m01, a2, m20));

        float Square(int from, int to) => Vector3.DistanceSquared(positions[from], positions[to]);
    }

    /// <summary>
    /// Takes the next triangle if it is the first or has a corner at a used position; else sends it to the back.
    /// </summary>
    public bool DequeueAdjacentTriangle(HashSet<Vector3> usedPositions, out ZTriangle t)
    {
        t = Triangles.Dequeue();
        Vector3[] corners = [positions[t.I0], positions[t.I1], positions[t.I2]];
        if (usedPositions.Count > 0 && !usedPositions.Overlaps(corners))
        {
            Triangles.Enqueue(t);
            return false;
        }

        usedPositions.UnionWith(corners);
        return true;
    }

    /// <summary>Adds a vertex somewhere near the middle of an edge, and gives its index.</summary>
    private int fabricateVertex(int i0, int i1)
    {
        var t = App.Random.Range(0.4f, 0.6f);
        positions.Add(Vector3.Lerp(positions[i0], positions[i1], t));
        normals.Add(Vector3.Lerp(normals[i0], normals[i1], t));
        uvs.Add(Vector2.Lerp(uvs[i0], uvs[i1], t));
        tangents.Add(Vector4.Lerp(tangents[i0], tangents[i1], t));
        return positions.Count - 1;
    }

    private static float Mirror(float scale) => scale < 0 ? -1 : 1;

    private static int[] TurnedRound(int[] indices)
    {
        var turned = indices.ToArray();
        for (var i = 0; i + 2 < turned.Length; i += 3)
            (turned[i + 1], turned[i + 2]) = (turned[i + 2], turned[i + 1]);
        return turned;
    }

    private void fillOut<T>(List<T> list) where T : struct => list.AddRange(new T[positions.Count - list.Count]);
}
