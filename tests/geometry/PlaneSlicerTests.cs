/*
 * Cuts meshes by planes through MeshDissector and checks what comes out. The broad tests take
 * solids by name from one table and pass each cut to AssertSoundCut, which checks volumes, sides
 * and closedness and hands back the pieces, so that a piece can be cut again. The narrower tests
 * reach below the dissector to AssistDetailMesh and DetailPolygon, with small inputs whose results
 * can be worked out by hand. A dissector serves for one cut: Slice has to run before its results
 * are read, and a second Slice throws.
 */
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Wendrak;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Tests;

public sealed class PlaneSlicerTests
{
    private static readonly Plane Level = new(Vector3.Up, 0);

    /// <summary>
    /// Holds factories rather than meshes, because InSubMeshes changes the mesh it is given; each
    /// test case builds its own solid.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> Solids = new()
    {
        ["box"] = Box,
        ["tiled box"] = () => new PrimitiveBox { properties = { widthSegments = 4, heightSegments = 2 } }.CreateMesh(),
        ["icosphere"] = () => new PrimitiveSphere().CreateMesh(),
        ["globe"] = () =>
            new PrimitiveSphere { properties = { meshGenMethod = PrimitivePropertySphere.MeshGenMethod.UVSphere } }
                .CreateMesh(),
        ["cylinder"] = () => new PrimitiveCylinder().CreateMesh(),
        ["capsule"] = () => Capsule.Create(0.4f, 0.5f, 0, Vector3.Zero, 12, 4),
        ["stairs"] = () => new PrimitiveStair().CreateMesh(),
        ["flight"] = () =>
            new PrimitiveStair { properties = { type = PrimitivePropertyStair.Types.Closed } }.CreateMesh(),
        ["box of two submeshes"] = () => InSubMeshes(Box(), static (triangle, _) => triangle % 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void RandomPlanesLeaveClosedPiecesThatAddUpAndCanBeCutAgain(string solid)
    {
        // The fixed seed gives the same planes on each run, which is what lets the number of cuts
        // be checked at the end.
        var (whole, random, cuts) = (Solids[solid](), new SeededRandom(11), 0);
        for (var i = 0; i < 20; i++)
        {
            var mesh = whole;
            for (var depth = 0; depth < 3; depth++)
            {
                // The plane passes within 0.2 of the centre of the bounds, so it usually crosses
                // the solid, though a hollow shape such as the stairs may be missed.
                var plane = Plane.Through(mesh.Bounds.Center + random.InsideUnitSphere * 0.2f, random.OnUnitSphere);
                var pieces = AssertSoundCut(mesh, plane);
                // Two pieces count as one cut, and the empty array of a miss as none.
                cuts += pieces.Length / 2;
                // The larger piece goes on, so later planes also cut the caps made by earlier
                // ones. MaxBy gives null for an empty array of references, and then the same mesh
                // is tried again.
                mesh = pieces.MaxBy(static piece => piece.Volume) ?? mesh;
            }
        }

        // Twenty rounds of three planes allow at most 60 cuts. The lower bound keeps the test from
        // passing on misses, for which AssertSoundCut checks nothing.
        Assert.InRange(cuts, 45, 60);
    }

    /// <summary>
    /// Aims at the degenerate cases that random planes hardly ever hit: corners lying exactly on
    /// the plane, and whole faces within it. On a box, Up through a top corner puts the plane in
    /// the top face.
    /// </summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void PlanesThroughVerticesAndAlongFacesDoSoToo(string solid)
    {
        var (mesh, random) = (Solids[solid](), new SeededRandom(3));
        Vector3[] normals = [Vector3.Up, Vector3.Down, Vector3.Forward, new(1, 1, 0), new(-1, 0, 1), new(0, 1, -1)];
        foreach (var normal in normals)
        {
            AssertSoundCut(mesh, Plane.Through(mesh.Bounds.Center, normal));
            for (var i = 0; i < 4; i++)
                AssertSoundCut(mesh, Plane.Through(mesh.Vertices[random.Range(0, mesh.Vertices.Length)], normal));
        }
    }

    /// <summary>
    /// The cube reaches from -1 to 1. A plane at 0.99 leaves a slab 0.01 thick and still cuts; at
    /// 0.9995 the slab would be 0.0005, and the cube counts as lying wholly on the left, the side
    /// away from the normal.
    /// </summary>
    [Theory]
    [InlineData(0, Side.OnLine)]
    [InlineData(0.99f, Side.OnLine)]
    [InlineData(0.9995f, Side.Left)]
    [InlineData(1, Side.Left)]
    [InlineData(-1, Side.Right)]
    [InlineData(-5, Side.Right)]
    public void ASliverIsNoPiece(float height, Side expected)
    {
        // The plane's second argument is the negated distance along the normal, so this plane lies
        // at y = height.
        var dissector = Dissector(Cube.Create(new(2), Vector3.Zero), new Plane(Vector3.Up, -height));

        Assert.Equal(expected, dissector.Slice());
        // The dissector is spent even when the plane made no cut.
        Assert.Equal(
            "Object already sliced", Assert.Throws<InvalidOperationException>(() => dissector.Slice()).Message);
    }

    /// <summary>
    /// A cut splits the two triangles of a side face into three below the plane. The counts demand
    /// that they are merged back into two: five faces of two triangles give 30 indices, the cap
    /// gives 6, and six faces of four corners give 24 vertices.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void HalfABoxIsAsSimpleAsABoxEvenInAMirror(float mirror)
    {
        // The mirror is only in the scale of the adaptor's object; the mesh stays as it is.
        var dissector = Dissector(Cube.Create(new(2, 1, 1), Vector3.Zero), Level, scale: new(mirror, 1, 1));
        dissector.Slice();

        var (half, cap) = (dissector.SliceResultNeg.GenerateMesh(), Assert.Single(dissector.slicedMeshLefts));
        Assert.Equal([30, 6], half.SubMeshes.Select(static indices => indices.Length));
        Assert.Equal(24, half.Vertices.Length);
        half.AssertClosed();
        half.AssertFacesItsNormals(withinDegrees: 0.1f);
        Assert.All(cap.normals, static normal => Assert.Near(Vector3.Up, normal));
        // The cap measures 2 by 1. Its longer side fills the texture and the other keeps its
        // proportion, hence a size of 1 by 0.5 about the middle.
        var texture = Bounds.Around([.. cap.uv.Select(static uv => uv.WithZ())]);
        Assert.Near(new(0.5f, 0.5f, 0), texture.Center);
        Assert.Near(new(1, 0.5f, 0), texture.Size);
    }

    [Fact]
    public void ACutVertexBlendsEveryAttribute()
    {
        // Both edges from vertex 0 rise from y = -1 to y = 3, so the plane y = 0 meets them a
        // quarter of the way along. The expected values below are blends of 0.75 and 0.25.
        var mesh = new Mesh
        {
            Vertices = [new(0, -1, 0), new(0, 3, 0), new(4, 3, 0)],
            Normals = [Vector3.Right, Vector3.Up * 3, Vector3.Up],
            Colors32 = [new(0, 0, 0), new(255, 0, 0), default],
            UV3 = [Vector2.Zero, new(4, 8), default],
            Tangents = [Vector4.Zero, new(4), default],
            BoneWeights = [new(3, 0.5f, 3, 0.5f), new(5, 1), new(6, 0.1f, 7, 0.2f, 8, 0.3f, 9, 0.4f)],
        };
        var piece = new DetailMesh(mesh, null);
        var editor = new AssistDetailMesh(piece, Level, new MeshFilterSliceAdaptor(mesh.Vertices, new SceneObject()));

        // New vertices follow the three given ones. Asking for the same edge again must return the
        // same index, or neighbouring triangles would not share their cut corner.
        Assert.Equal([3, 4, 3], [editor.GetIndexFor(0, 1), editor.GetIndexFor(0, 2), editor.GetIndexFor(0, 1)]);
        Assert.Equal(Vector3.Zero, piece.Vertices[3]);
        // The normal turns a quarter of 90 degrees, and its length goes from 1 a quarter of the
        // way to 3, giving 1.5.
        Assert.Near(Quaternion.Euler(0, 0, 22.5f) * Vector3.Right * 1.5f, piece.Normals![3]);
        // A quarter of 255 is 63.75, which is cut down to 63.
        Assert.Equal((63, new Vector2(1, 2), Vector4.One), (piece.Colors32![3].R, piece.UV3![3], piece.Tangents![3]));
        // Vertex 0 names bone 3 twice; the two halves are added before blending, giving 0.75
        // beside the 0.25 of bone 5.
        Assert.Equal(new BoneWeight(3, 0.75f, 5, 0.25f), piece.BoneWeights![3]);
        // Five bones meet here, and a vertex holds four. Those expected carry 0.75, 0.075, 0.05
        // and 0.025, in falling order, and are rescaled to add up to one: 0.75 / 0.9 is about
        // 0.833.
        Assert.True(piece.BoneWeights[4] is { Bone0: 3, Bone1: 8, Bone2: 7, Bone3: 6, Weight0: > 0.83f and < 0.84f });
        Assert.False(piece.UVExists);
    }

    /// <summary>
    /// Submesh 0 faces down, 1 up and 2 sideways, so the lower half keeps a and c, and the upper b
    /// and c, each followed by the section material. With too few materials the last one serves
    /// again; those beyond the submeshes are dropped.
    /// </summary>
    [Theory]
    [InlineData("abc", "acs", "bcs")]
    [InlineData("ab", "abs", "bbs")]
    [InlineData("abcde", "acs", "bcs")]
    public void MaterialsFollowTheirSubmeshes(string given, string left, string right)
    {
        var mesh = InSubMeshes(Box(), static (_, normal) => normal.Y < 0 ? 0 : normal.Y > 0 ? 1 : 2);
        var dissector = Dissector(mesh, Level, [.. given.Select(Named)]);
        dissector.materialSection = Named('s');
        dissector.Slice();

        Assert.Equal(left, string.Concat(dissector.SliceResultNeg.Materials!.Select(static material => material.Name)));
        Assert.Equal(
            right, string.Concat(dissector.SliceResultPos.Materials!.Select(static material => material.Name)));

        static Material Named(char name) => new(Shader.Unlit) { Name = $"{name}" };
    }

    /// <summary>
    /// Each pair of digits is an edge between two vertex indices. A closed chain repeats its
    /// joining point, as in 3123, while a loop leaves the repeat out. The open chain 123 still
    /// counts as a loop, but a chain of two points cannot enclose anything and is dropped.
    /// </summary>
    [Theory]
    [InlineData("12 23 31", "3123", "123")]
    [InlineData("21 32 13", "1321", "213")]
    [InlineData("12 45 23 56 64", "123 6456", "123 456")]
    [InlineData("12 34", "12 34", "")]
    public void CutEdgesAreChainedWhicheverWayTheyRun(string edges, string chains, string loops)
    {
        // The sphere only supplies vertices for the digits to refer to; the edges are put in by
        // hand, not found by cutting.
        var mesh = IcoSphere.Create(1, Vector3.Zero, 0);
        var editor = new AssistDetailMesh(new(mesh, null), Level, new MeshFilterSliceAdaptor(mesh.Vertices, new()));
        editor.CapEdges.AddRange(
            edges.Split().Select(static ends => new LineSegmentIndex(ends[0] - '0', ends[1] - '0', false)));

        Assert.Equal((chains, loops), (Text(editor.GetEdgeLoopsByIndex()), Text(editor.GetEdgeLoops())));

        static string Text(IEnumerable<LinkedLoop<int>> loops) =>
            string.Join(' ', loops.Select(static loop =>
                string.Concat(loop.Nodes().Select(static node => node.value))));
    }

    [Fact]
    public void PointsOnALineGetNoCap()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.Right, Vector3.Right * 3] };
        var polygon = new DetailPolygon(
            new(mesh, null), new([0, 1, 2]), Vector3.Up, new MeshFilterSliceAdaptor(mesh.Vertices, new()));

        Assert.False(polygon.Created);
        Assert.Throws<InvalidOperationException>(polygon.GetMeshData);
    }

    private static Mesh Box() => Cube.Create(Vector3.One, Vector3.Zero);

    /// <summary>
    /// Regroups the triangles in place and returns the same mesh. The key comes from the triangle's
    /// number and the normal of its first corner. Submeshes follow the order of the keys, so a key
    /// that no triangle yields leaves no gap.
    /// </summary>
    private static Mesh InSubMeshes(Mesh mesh, Func<int, Vector3, int> subMeshOf)
    {
        mesh.SubMeshes =
        [
            .. from triangle in mesh.Triangles.Chunk(3).Index()
               group triangle.Item by subMeshOf(triangle.Index, mesh.Normals[triangle.Item[0]]) into subMesh
               orderby subMesh.Key
               select subMesh.SelectMany(static indices => indices).ToArray(),
        ];
        return mesh;
    }

    private static MeshDissector Dissector(
        Mesh mesh, Plane plane, Material[]? materials = null, Vector3? scale = null) =>
        new(mesh, plane, materials, new MeshFilterSliceAdaptor(mesh.Vertices, new() { Scale = scale ?? Vector3.One }));

    /// <summary>Checks and gives the two pieces, or none if the plane misses.</summary>
    private static Mesh[] AssertSoundCut(Mesh mesh, Plane plane)
    {
        var dissector = Dissector(mesh, plane);
        // OnLine means that the plane really divides the mesh; for any other side there are no two
        // pieces to check.
        if (dissector.Slice() != Side.OnLine)
            return [];

        Mesh[] pieces = [dissector.SliceResultNeg.GenerateMesh(), dissector.SliceResultPos.GenerateMesh()];
        Assert.Equal(mesh.Volume, pieces[0].Volume + pieces[1].Volume, 1e-4f);
        // The negative piece lies behind the plane and the positive one in front. The tolerance
        // lets through the new corners, which lie on the plane only up to rounding.
        Assert.All(pieces[0].Vertices, point => Assert.True(plane.DistanceTo(point) < 1e-5f));
        Assert.All(pieces[1].Vertices, point => Assert.True(plane.DistanceTo(point) > -1e-5f));
        foreach (var piece in pieces)
        {
            // Corners are doubled where faces and cap meet, so nearby points are welded before
            // looking for open edges.
            piece.AssertClosed(weldWithin: 2e-5f);
            Assert.True(piece.Normals.All(static normal => normal.AllFinite));
            Assert.True(piece.UV.All(static uv => uv.AllFinite));
        }

        return pieces;
    }
}
