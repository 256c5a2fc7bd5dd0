/*
 * Builds the mesh of a sphere by the method that meshGenMethod selects. The icosahedron route puts
 * twelve corners on the sphere, joins them into twenty triangles, and on each pass splits every
 * triangle in four, pushing the new points out to the radius. Triangles that meet at an edge get
 * the same midpoint through a cache of vertex indices. That cache holds good only for the current
 * vertex list, so the two are cleared together.
 */
using System.Runtime.InteropServices;
using static Zelkor.Feature.Procedural.Primitive.PrimitivePropertySphere;

namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A sphere centred on the origin: a subdivided icosahedron, or rings of latitude that can be cut.</summary>
public sealed partial class PrimitiveSphere : Primitive<PrimitivePropertySphere>
{
    private const float Golden = 1.618034f;

    private static readonly Vector3[] IcosahedronCorners =
    [
        new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0),
        new(0, -1, Golden), new(0, 1, Golden), new(0, -1, -Golden), new(0, 1, -Golden),
        new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
    ];

    private static readonly (int, int, int)[] IcosahedronFaces =
    [
        (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11),
        (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
        (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9),
        (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
    ];

    private readonly Dictionary<long, int> middlePointIndexCache = new(new EdgeComparer());

    private protected override bool LacksSize => properties.radius <= 0;

    private protected override bool RebuildAddsHolder => true;

    /// <summary>
    /// Zero subdivisions are not degenerate: the splitting loop is skipped and the twenty base
    /// triangles remain.
    /// </summary>
    private protected override Parameter[] Parameters => properties.meshGenMethod == MeshGenMethod.UVSphere
        ? UvParameters
        : [Divisor(properties.radius), Count(properties.icosphere.subdivisions, degenerate: false)];

    public override void ClearVertices()
    {
        base.ClearVertices();
        middlePointIndexCache.Clear();
    }

    protected override void OnSettingsEdited()
    {
        // Zero, negative and NaN radii all fail the test and become 1 before the rebuild.
        properties.radius = properties.radius > 0 ? properties.radius : 1;
        RebuildGeometry();
    }

    private protected override void GenerateGeometry()
    {
        if (properties.meshGenMethod == MeshGenMethod.UVSphere)
            GenerateMeshUvSphere();
        else
            GenerateMeshIcosahedron();
    }

    private void GenerateMeshIcosahedron()
    {
        foreach (var normal in IcosahedronCorners.Select(Vector3.Normalize))
            AddVertex(normal * properties.radius, normal, IcosphereUV(normal, normal.Y));
        AddTriangles(0, IcosahedronFaces);

        for (var pass = 0; pass < properties.icosphere.subdivisions; pass++)
        {
            // The finer triangles follow the coarse ones, which are dropped once all have been split.
            var coarse = faces.Count;
            for (var i = 0; i < coarse; i++)
            {
                var (v1, v2, v3) = (faces[i].v1, faces[i].v2, faces[i].v3);
                var (a, b, c) = (GetMiddlePoint(v1, v2), GetMiddlePoint(v2, v3), GetMiddlePoint(v3, v1));
                // All four keep the turning order of their parent, so they face the same way. One
                // pass turns 20 triangles into 80, two into 320.
                AddTriangles(0, (v1, a, c), (v2, b, a), (v3, c, b), (a, b, c));
            }

            faces.RemoveRange(0, coarse);
        }
    }

    /// <summary>The vertex on the sphere between two others, which the triangles on both sides share.</summary>
    private int GetMiddlePoint(int p1, int p2)
    {
        // The smaller index fills the upper half, so both directions of an edge give one key: (5,
        // 11) and (11, 5) both make 21474836491.
        var edge = ((long)Math.Min(p1, p2) << 32) + Math.Max(p1, p2);
        // The reference points into the dictionary's own storage, so nothing may be added to the
        // dictionary until index is assigned.
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(middlePointIndexCache, edge, out var known);
        if (!known)
        {
            var outward = Vector3.Normalize((GetVertex(p1) + GetVertex(p2)) / 2);
            var point = outward * properties.radius;
            index = AddVertex(point, Vector3.Normalize(point), IcosphereUV(point, outward.Y));
        }

        return index;
    }

    /// <summary>
    /// Only the angle of toward counts, not its length, but height must lie in -1..1 for the second
    /// coordinate to stay in 0..1.
    /// </summary>
    private static Vector2 IcosphereUV(Vector3 toward, float height) =>
        new(MathF.Atan2(toward.Z, toward.X) * oneOver2PI, height * 0.5f + 0.5f);

    // A long's own hash is the exclusive or of its halves, which many pairs of neighbouring indices share.
    private sealed class EdgeComparer : EqualityComparer<long>
    {
        public override bool Equals(long x, long y) => x == y;

        /// <summary>
        /// While indices stay below 65536 each edge has its own hash, with the smaller index in the
        /// upper 16 bits: (5, 11) gives 327691. Larger indices can collide, which Equals settles.
        /// </summary>
        public override int GetHashCode(long edge) => (int)(edge >> 16 | edge);
    }
}
