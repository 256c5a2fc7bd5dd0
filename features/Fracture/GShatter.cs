using Engine.Physics;
using Engine.Rendering;

namespace Zelkor.Feature.Fracture;

/// <summary>The gear that breaks its domain's object.</summary>
public interface IGShatter : IGear
{
    /// <summary>Starts the fracture, unless it has been started before.</summary>
    void Shatter();
}

/// <summary>Cuts a mesh into patches, a few each frame, and thickens each into an object of its own.</summary>
public abstract class GShatter : Gear<IFracture>, IGShatter
{
    // How far a fragment's back is drawn towards its middle.
    private const float Taper = 0.2f;

    // Small, so that neighbours don't begin inside one another.
    private const float ColliderScale = 0.45f;

    public virtual void Shatter()
    {
        var data = domain.FractureData;
        if (data.isFractured)
            return;

        Check.AtLeast(data.sharedData.maxNumFragments, 1, nameof(FractureSharedData.maxNumFragments));
        Check.AtLeast(data.sharedData.maxArea, float.Epsilon, nameof(FractureSharedData.maxArea));
        data.isFractured = true;
        data.meshFracture = data.mfFracture.OwnMesh;
        Z.StartCoroutine(ShatterInternal);
    }

    /// <summary>What happens once all the fragments exist.</summary>
    protected abstract Routine PostProcessShatter();

    /// <summary>Fills the two empty lists with one patch. It stays empty if its first triangle must be split.</summary>
    private static void ExtractTrianglesAndVertices(
        List<ZVertex> vertices, List<ZTriangle> triangles, int quota, ZMesh oMesh, float maxArea)
    {
        quota = Math.Min(quota, oMesh.Triangles.Count);
        var (usedPositions, vd) = (new HashSet<Vector3>(), new Dictionary<int, int>());
        var (misses, area) = (quota / 2, 0f);
        while (misses >= 0 && triangles.Count < quota && area <= maxArea)
        {
            if (!oMesh.DequeueAdjacentTriangle(usedPositions, out var t))
            {
                misses--;
                continue;
            }

            var triArea = Cross(oMesh.GetPosition(t.I0), oMesh.GetPosition(t.I1), oMesh.GetPosition(t.I2)).Length() / 2;
            if (triArea > maxArea)
            {
                oMesh.Subdivide(t);
                return;
            }

            triangles.Add(new ZTriangle(Corner(t.I0), Corner(t.I1), Corner(t.I2)));
            area += triArea;
        }

        int Corner(int oldIndex)
        {
            var index = oMesh.NewVertex(vertices, vd, oldIndex);
            vertices[index].triangleIndexes.Add(triangles.Count);
            return index;
        }
    }

    /// <summary>Gives a patch its back and its sides.</summary>
    private static void Thicken(List<ZVertex> vertices, List<ZTriangle> triangles, float thickness)
    {
        var (q, n) = (vertices.Count, triangles.Count);
        var (centre, normal) = (Vector3.Zero, Vector3.Zero);
        foreach (var (a, b, c) in triangles)
        {
            centre += (vertices[a].pos + vertices[b].pos + vertices[c].pos) / (3 * n);
            normal += Cross(vertices[a].pos, vertices[b].pos, vertices[c].pos);
        }

        // The back lies behind the front, within the source, so that the slab is solid and faces out.
        vertices.AddRange(vertices.ConvertAll(front => new ZVertex
        {
            pos = Vector3.Lerp(front.pos, centre, Taper) - normal.Normalized * thickness,
            uv = front.uv,
            normal = -front.normal,
            tangent = front.tangent,
        }));
        for (var k = 0; k < n; k++)
        {
            var (a, b, c) = triangles[k];
            triangles.Add(new ZTriangle(q + a, q + c, q + b));
            BuildSideRect(vertices, q, triangles, k, a, b);
            BuildSideRect(vertices, q, triangles, k, b, c);
            BuildSideRect(vertices, q, triangles, k, c, a);
        }
    }

    /// <summary>Adds the side under an edge, unless another front triangle shares the edge.</summary>
    /// <param name="q">From a front vertex's index to that of its copy on the back.</param>
    private static void BuildSideRect(
        List<ZVertex> verticies, int q, List<ZTriangle> newTriangles, int triangleIndex, int i0, int i1)
    {
        var (first, second) = (verticies[i0].triangleIndexes, verticies[i1].triangleIndexes);
        if (!first.Any(other => other != triangleIndex && second.Contains(other)))
            newTriangles.AddRange(new ZTriangle(i0, q + i0, i1), new ZTriangle(q + i0, q + i1, i1));
    }

    private static Vector3 Cross(Vector3 p0, Vector3 p1, Vector3 p2) => Vector3.Cross(p1 - p0, p2 - p0);

    private static Mesh CutFragment(ZMesh oMesh, FractureSharedData settings)
    {
        var maxTris = Math.Max(2, oMesh.TotalTriangleCount / settings.maxNumFragments);
        var (vertices, triangles) = (new List<ZVertex>(), new List<ZTriangle>());
        var quota = App.Random.Range(maxTris - 1, maxTris + 2);
        ExtractTrianglesAndVertices(vertices, triangles, quota, oMesh, settings.maxArea);
        Thicken(vertices, triangles, App.Random.Range(settings.minThickness, settings.maxThickness));
        return new Mesh
        {
            Vertices = [.. vertices.Select(static vertex => vertex.pos)],
            Normals = [.. vertices.Select(static vertex => vertex.normal)],
            UV = [.. vertices.Select(static vertex => vertex.uv)],
            Tangents = [.. vertices.Select(static vertex => vertex.tangent)],
            Triangles = [.. triangles.SelectMany(static t => new[] { t.I0, t.I1, t.I2 })],
        };
    }

    private static SceneObject SpawnFragment(string name, Mesh mesh, Material material, Transform source)
    {
        var fragment = new SceneObject(name) { Components = [new MeshRenderer { Material = material }] };
        fragment.Add(new MeshHolder()).OwnMesh = mesh;
        fragment.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size * ColliderScale });
        (fragment.Transform.Position, fragment.Transform.Rotation) = (source.Position, source.Rotation);
        source.Owner.Scene!.Add(fragment);

        // The mesh is at the world's scale already, so the parent's must not act on it again.
        fragment.Transform.SetParent(source.Parent, keepWorldPlacement: true);
        return fragment;
    }

    private Routine ShatterInternal()
    {
        var (data, result, since) = (domain.FractureData, new FractureResult(), App.Time.RealTime);
        var (source, settings, materials) = (data.trFracture, data.sharedData, data.reFracture.Materials);
        var oMesh = new ZMesh(data.meshFracture, source.WorldScale);
        for (var submeshIndex = 0; submeshIndex < data.meshFracture.SubMeshes.Length; submeshIndex++)
        {
            oMesh.SelectSubmesh(submeshIndex);
            while (oMesh.Triangles.Any())
            {
                var (name, material) = ($"{result.goFragments.Count + 1}", materials[submeshIndex % materials.Length]);
                result.goFragments.Add(SpawnFragment(name, CutFragment(oMesh, settings), material, source));
                var spentMs = (long)(App.Time.RealTime - since).TotalMilliseconds;
                if (settings.timeOutMs <= 0 || spentMs <= settings.timeOutMs)
                    continue;

                yield return Wait.Frame;

                // The routine outlives the object's scene.
                if (!source.IsAlive)
                    yield break;
                since = App.Time.RealTime;
            }
        }

        data.fractureResult = result;
        yield return Wait.For(PostProcessShatter());
    }
}
