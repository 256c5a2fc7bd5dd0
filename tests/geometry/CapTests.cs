using CsCheck;
using Engine.Rendering;
using Xunit.Sdk;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Tests;

/// <summary>Caps of cuts through rings, pipes and bodies with holes, which must keep their holes open.</summary>
public sealed class CapTests
{
    private const int Samples = 100;

    // A plane that passes a hair's breadth from a vertex, or all but holds a straight edge, leaves slivers no wider
    // than rounding, which no check of closure can judge. Planes that hold them exactly are fine, as are those clear
    // of them by more than rounding. So the tiny numbers that the generator favours are drawn as zeros, turns are
    // either none or of a degree or more, and planes that graze a vertex are passed over.
    private static readonly Gen<float> Tilt = Gen.OneOf(Gen.Const(0f), Gen.Float[1, 6]);
    private static readonly Gen<float> Heading = Gen.OneOf(Gen.Const(0f), Gen.Float[1, 359]);
    private static readonly Gen<float> Part = Between(-1, 1).Select(static part => MathF.Abs(part) < 0.05f ? 0 : part);

    /// <summary>Hollow solids, and the heights between which a level cut crosses their hollow.</summary>
    private static readonly Dictionary<string, (Func<Mesh> Create, float Low, float High)> Hollows = new()
    {
        ["torus"] = (() => new PrimitiveTorus().CreateMesh(), -0.1f, 0.1f),
        ["hollow box"] = (() => HollowBox(thickness: 0.2f, depth: 0.7f), -0.1f, 0.4f),
        ["open box"] = (() => HollowBox(thickness: 0.3f, depth: 1, widthSegments: 3), -0.4f, 0.4f),
        ["cup"] = (() => HollowCylinder(thickness: 0.15f, depth: 0.6f), 0, 0.4f),
        ["tube"] = (() => HollowCylinder(thickness: 0.1f, depth: 1, sides: 24), -0.4f, 0.4f),
        ["sliced tube"] = (() => HollowCylinder(thickness: 0.1f, depth: 1, keep: (30, 300)), -0.4f, 0.4f),
    };

    public static TheoryData<string> HollowNames => [.. Hollows.Keys];

    [Theory, MemberData(nameof(HollowNames))]
    public void ACutRoundTheHoleLeavesItOpen(string hollow)
    {
        var (create, low, high) = Hollows[hollow];
        var whole = create();
        ForEach(Levels(whole, low, high), plane =>
        {
            var caps = AssertSoundCut(whole, plane);
            Assert.Equal(2, caps.Length);
            Assert.All(caps, cap => Assert.False(Covers(cap, Above(plane, 0, 0))));
        });
    }

    /// <summary>Planes from anywhere, and planes that graze the rim of the top, inside or out.</summary>
    [Theory, MemberData(nameof(HollowNames))]
    public void AnyCutOfAHollowKeepsBothPiecesWhole(string hollow)
    {
        var whole = Hollows[hollow].Create();
        var (at, size) = (Between(-0.45f, 0.45f), whole.Bounds.Size);
        var anywhere = Gen.Select(at, at, at, Part, Part, Part)
            .Where(static (_, _, _, x, y, z) => new Vector3(x, y, z).Length() > 0.1f)
            .Select((x, y, z, toward, up, forward) =>
                Plane.Through(new Vector3(x, y, z) * size, new(toward, up, forward)));

        // Held against a corner of the rim, square to the axis, the plane touches the mouth there, or the outside.
        var top = whole.Vertices.Max(static vertex => vertex.Y);
        Vector3[] rim = [.. whole.Vertices.Where(vertex => vertex.Y == top && vertex.XZ != Vector2.Zero).Distinct()];
        var grazing = Gen.Select(Gen.Int[0, rim.Length - 1], Between(-3, 3)).Select((corner, slope) =>
            Plane.Through(rim[corner], Vector3.Normalize(rim[corner] with { Y = 0 }) - new Vector3(0, slope, 0)));
        ForEach(Gen.OneOf(anywhere, grazing).Where(plane => IsClear(whole, plane)), plane =>
            AssertSoundCut(whole, plane));
    }

    [Fact]
    public void AnIslandInAHoleHasACapOfItsOwn()
    {
        // A block with two hollows, in one of which a peg stands free.
        var block = Joined(
            Cube.Create(new(2, 1, 1), Vector3.Zero),
            InsideOut(Cylinder(0.3f, 0.6f, new(-0.5f, 0, 0))),
            InsideOut(Cylinder(0.3f, 0.6f, new(0.5f, 0, 0))),
            Cylinder(0.15f, 0.4f, new(-0.5f, 0, 0)));
        ForEach(Levels(block, -0.1f, 0.1f), plane =>
        {
            var caps = AssertSoundCut(block, plane);
            Assert.Equal(4, caps.Length);
            foreach (var (x, z, covered) in new[] { (0f, 0f, true), (-0.5f, 0, true), (0.5f, 0, false),
                         (-0.5f, 0.22f, false), (-0.5f, -0.4f, true) })
                Assert.Equal(2 * (covered ? 1 : 0), caps.Count(cap => Covers(cap, Above(plane, x, z))));
        });
    }

    [Fact]
    public void TheCapsThatAPieceIsHandedAreMeshesOfTheirOwn()
    {
        using var app = new TestApp();
        var tube = Hollows["tube"].Create();
        var at = new Vector3(3, 1, -2);
        var pipe = new Pipe { materialSection = Material.Lit(Color.Red) };
        App.Scenes.Spawn(new SceneObject("Pipe")
        {
            Position = at,
            Components =
            [
                new MeshHolder { Mesh = tube }, new MeshRenderer { Material = Material.Lit(Color.White) }, pipe,
            ],
        });
        var plane = Plane.Through(at + new Vector3(0, 0.1f, 0), new(0.1f, 1, 0));
        SlicedResult? result = null;

        pipe.Slice(plane, delivered => result = delivered);

        var group = Assert.Single(result!.slicedMeshGroups);
        var local = Plane.Through(new Vector3(0, 0.1f, 0), plane.Normal);
        foreach (var (caps, piece, outward) in new[]
                 {
                     (group!.slicedMeshLeft, result.goLeft!, plane.Normal),
                     (group.slicedMeshRight, result.goRight!, -plane.Normal),
                 })
        {
            var cap = Assert.Single(caps);
            Assert.All(cap.triangles, index => Assert.InRange(index, 0, cap.vertices.Length - 1));
            Assert.Equal(Section(tube, local), Area(cap, outward), 1e-4f);
            Assert.False(Covers(cap, new Vector3(0, 0.1f, 0)));
            piece.Get<MeshHolder>().Mesh!.AssertClosed(weldWithin: 2e-5f);
        }
    }

    /// <summary>Checks the same draws on every run, so that a fault once seen stays in view.</summary>
    private static void ForEach<T>(Gen<T> gen, Action<T> check)
    {
        var random = new PCG(stream: 1, seed: 20);
        for (var i = 0; i < Samples; i++)
        {
            var drawn = gen.Generate(random, null, out _);
            try
            {
                check(drawn);
            }
            catch (Exception fault)
            {
                throw new XunitException($"Draw {i}, {drawn}: {fault.Message}", fault);
            }
        }
    }

    private static Gen<float> Between(float low, float high) =>
        Gen.Float[low, high].Select(static value => MathF.Abs(value) < 1e-3f ? 0 : value);

    /// <summary>Planes through points between the heights on the axis, tilted and then turned about the axis.</summary>
    private static Gen<Plane> Levels(Mesh mesh, float low, float high) => Gen.Select(Between(low, high), Tilt, Heading)
        .Select(static (height, tilt, heading) => Plane.Through(
            new(0, height, 0), Quaternion.Euler(0, heading, 0) * Quaternion.Euler(tilt, 0, 0) * Vector3.Up))
        .Where(plane => IsClear(mesh, plane));

    /// <summary>Whether every vertex lies on the plane, to within the slicer's rounding, or clearly off it.</summary>
    private static bool IsClear(Mesh mesh, Plane plane) =>
        mesh.Vertices.All(vertex => MathF.Abs(plane.DistanceTo(vertex)) is < 2e-6f or > 1e-4f);

    /// <summary>The point of a plane that is not upright, above or below a point of the ground.</summary>
    private static Vector3 Above(Plane plane, float x, float z) =>
        new(x, -(plane.D + plane.Normal.X * x + plane.Normal.Z * z) / plane.Normal.Y, z);

    /// <summary>
    /// Checks both pieces and the caps of each, and gives all the caps. The pieces are closed and add up to the whole;
    /// each piece's caps are meshes of their own, lie in the plane, face out of the piece and cover just the cut: a
    /// cap that spread over a hole, or lay twice over a place, would give more area than the cut has.
    /// </summary>
    private static SlicedMesh[] AssertSoundCut(Mesh whole, Plane plane)
    {
        var section = Section(whole, plane);
        var dissector = new MeshDissector(whole, plane, null, new MeshFilterSliceAdaptor(whole.Vertices, new()));
        if (dissector.Slice() != Side.OnLine)
            return [];

        Mesh[] pieces = [dissector.SliceResultNeg.GenerateMesh(), dissector.SliceResultPos.GenerateMesh()];
        Assert.Equal(whole.Volume, pieces[0].Volume + pieces[1].Volume, 1e-4f);
        foreach (var (piece, caps, outward) in pieces.Zip(
            [dissector.slicedMeshLefts, dissector.slicedMeshRights], [plane.Normal, -plane.Normal]))
        {
            piece.AssertClosed(weldWithin: 2e-5f);
            Assert.InRange(piece.Volume, 0, whole.Volume);
            foreach (var cap in caps)
            {
                Assert.All(cap.triangles, index => Assert.InRange(index, 0, cap.vertices.Length - 1));
                Assert.Equal(cap.vertices.Length, cap.normals.Length);
                Assert.All(cap.vertices, corner => Assert.Equal(0, plane.DistanceTo(corner), 1e-5f));
                Assert.All(cap.normals, normal => Assert.Near(outward, normal));
                Assert.All(cap.triangles.Chunk(3), t => Assert.InRange(Facing(cap, t, outward), -1e-7f, 1));
            }

            Assert.Equal(section, caps.Sum(cap => Area(cap, outward)), 1e-4f);
        }

        return [.. dissector.slicedMeshLefts, .. dissector.slicedMeshRights];
    }

    /// <summary>Whether a point in the plane of a cap lies inside one of its triangles.</summary>
    private static bool Covers(SlicedMesh cap, Vector3 point) => cap.triangles.Chunk(3).Any(t =>
    {
        var (a, b, c) = (cap.vertices[t[0]], cap.vertices[t[1]], cap.vertices[t[2]]);
        var facing = Vector3.Cross(b - a, c - a);
        return Vector3.Dot(Vector3.Cross(b - a, point - a), facing) > 0
            && Vector3.Dot(Vector3.Cross(c - b, point - b), facing) > 0
            && Vector3.Dot(Vector3.Cross(a - c, point - c), facing) > 0;
    });

    /// <summary>The area of the cap's triangles, counted against any that face the other way.</summary>
    private static float Area(SlicedMesh cap, Vector3 outward) =>
        cap.triangles.Chunk(3).Sum(t => Facing(cap, t, outward));

    private static float Facing(SlicedMesh cap, int[] t, Vector3 outward) => Vector3.Dot(
        Vector3.Cross(cap.vertices[t[1]] - cap.vertices[t[0]], cap.vertices[t[2]] - cap.vertices[t[0]]), outward) / 2;

    /// <summary>
    /// The area where the plane meets a closed mesh, from the mesh itself: the segments in which the plane crosses its
    /// triangles bound the section, each turned so that the solid lies on its left as seen against the normal. A
    /// triangle with a corner on the plane meets it there.
    /// </summary>
    private static float Section(Mesh mesh, Plane plane)
    {
        var twice = 0f;
        foreach (var t in mesh.Triangles.Chunk(3))
        {
            Vector3[] corners = [.. t.Select(index => mesh.Vertices[index])];
            var crossings = new List<Vector3>();
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % 3]);
                var (near, far) = (Clearance(from), Clearance(to));
                if (near > 0 != far > 0)
                    crossings.Add(from + (to - from) * (near / (near - far)));
            }

            if (crossings is not [var start, var end])
                continue;

            var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            if (Vector3.Dot(Vector3.Cross(end - start, plane.Normal), facing) < 0)
                (start, end) = (end, start);
            twice += Vector3.Dot(Vector3.Cross(start, end), plane.Normal);
        }

        return twice / 2;

        // A point that lies on the plane to within rounding is on it, however slightly the normal leans.
        float Clearance(Vector3 point) => plane.DistanceTo(point) is var distance && MathF.Abs(distance) > 1e-5f
            ? distance
            : 0;
    }

    private static Mesh HollowBox(float thickness, float depth, int widthSegments = 1) => new PrimitiveBox
    {
        properties =
        {
            option = PrimitivePropertyBox.Options.Hollow,
            widthSegments = widthSegments,
            hollow = { thickness = thickness, height = depth },
        },
    }.CreateMesh();

    /// <param name="keep">The turn about the axis, in degrees, from which and to which the tube is kept.</param>
    private static Mesh HollowCylinder(float thickness, float depth, int sides = 16, (float, float)? keep = null) =>
        new PrimitiveCylinder
        {
            properties =
            {
                option = PrimitivePropertyCylinder.Options.Hollow,
                sides = sides,
                sliceOn = keep is not null,
                sliceFrom = keep?.Item1 ?? 0,
                sliceTo = keep?.Item2 ?? 0,
                hollow = { thickness = thickness, height = depth },
            },
        }.CreateMesh();

    private static Mesh Cylinder(float radius, float height, Vector3 at) => new PrimitiveCylinder
    {
        properties = { radius = radius, topRadius = radius, height = height, sides = 20, offset = at },
    }.CreateMesh();

    /// <summary>The same surface facing the other way: the hollow that a solid of its shape would leave.</summary>
    private static Mesh InsideOut(Mesh mesh) => new()
    {
        Vertices = mesh.Vertices,
        Normals = [.. mesh.Normals.Select(static normal => -normal)],
        Triangles = [.. mesh.Triangles.Chunk(3).SelectMany(static t => new[] { t[0], t[2], t[1] })],
    };

    private static Mesh Joined(params Mesh[] meshes)
    {
        var starts = meshes.Select(static mesh => mesh.Vertices.Length).Prepend(0).ToArray();
        for (var i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        return new Mesh
        {
            Vertices = [.. meshes.SelectMany(static mesh => mesh.Vertices)],
            Normals = [.. meshes.SelectMany(static mesh => mesh.Normals)],
            Triangles = [.. meshes.SelectMany((mesh, i) => mesh.Triangles.Select(index => index + starts[i]))],
        };
    }

    private sealed class Pipe : SliceableObject
    {
        protected override void OnSliceFinished(SlicedResult result) { }
    }
}
