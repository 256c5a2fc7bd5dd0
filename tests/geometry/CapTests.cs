using CsCheck;
using Engine.Rendering;
using Xunit.Sdk;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Wendrak.MeshSlicer;
using static Drowsel.Tests.CutChecks;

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
        ["thin hollow box"] = (() => HollowBox(thickness: 0.02f, depth: 0.8f), -0.25f, 0.4f),
        ["open box"] = (() => HollowBox(thickness: 0.3f, depth: 1, widthSegments: 3), -0.4f, 0.4f),
        ["cup"] = (() => HollowCylinder(thickness: 0.15f, depth: 0.6f), 0, 0.4f),
        ["tube"] = (() => HollowCylinder(thickness: 0.1f, depth: 1, sides: 24), -0.4f, 0.4f),
        ["sliced tube"] = (() => HollowCylinder(thickness: 0.1f, depth: 1, keep: (30, 300)), -0.4f, 0.4f),
        ["hollow column"] = (
            () => new PrimitiveColumn { properties = { sides = 6, hollow = { enabled = true, ratio = 0.6f } } }
                .CreateMesh(),
            -0.4f, 0.4f),
    };

    /// <summary>Solids within solids, and solids through solids, with the number of caps that each piece has.</summary>
    private static readonly Dictionary<string, (Mesh Solid, int Caps)> Nested = new()
    {
        ["stone in a fruit"] = (
            Joined(IcoSphere.Create(0.5f, Vector3.Zero, 2), IcoSphere.Create(0.2f, new(0.1f, 0, 0.05f), 1)), 2),
        ["blocks that overlap"] = (
            Joined(Cube.Create(Vector3.One, Vector3.Zero), Cube.Create(Vector3.One, new(0.4f, 0.05f, 0.3f))), 2),
        ["a block and a stone within a stone, in a hollow"] = (
            Joined(
                Cube.Create(new(2, 1, 1), Vector3.Zero),
                InsideOut(Cube.Create(new(1.6f, 0.8f, 0.8f), Vector3.Zero)),
                Cube.Create(new(0.4f, 0.5f, 0.4f), new(-0.4f, 0, 0)),
                IcoSphere.Create(0.35f, new(0.4f, 0, 0), 2),
                IcoSphere.Create(0.2f, new(0.4f, 0, 0), 2)),
            4),
    };

    public static TheoryData<string> HollowNames => [.. Hollows.Keys];

    public static TheoryData<string> NestedNames => [.. Nested.Keys];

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

    /// <summary>A solid within another, or through it, is no hole in it: each has a cap of its own.</summary>
    [Theory, MemberData(nameof(NestedNames))]
    public void ASolidWithinASolidHasACapOfItsOwn(string nested)
    {
        var (solid, caps) = Nested[nested];
        ForEach(Levels(solid, -0.1f, 0.1f), plane => Assert.Equal(2 * caps, AssertSoundCut(solid, plane).Length));
    }

    /// <summary>
    /// A hollow that meets the wall from within, face to face or by an edge, touches the outline of the cut mid-edge:
    /// the cap runs round the hollow there, and covers nothing of it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void AHollowThatMeetsTheWallFromWithinIsCutOutOfTheCap(float turn)
    {
        var reach = 0.3f * (turn == 0 ? 1 : MathF.Sqrt(2));
        var hollow = Cube.Create(new(0.6f), Vector3.Zero);
        var (spin, shift) = (Quaternion.Euler(0, turn, 0), new Vector3(1 - reach, 0, 0));
        hollow.Vertices = [.. hollow.Vertices.Select(corner => spin * corner + shift)];
        var block = Joined(Cube.Create(new(2, 1, 1), Vector3.Zero), InsideOut(hollow));
        ForEach(Levels(block, -0.1f, 0.1f), plane =>
        {
            var caps = AssertSoundCut(block, plane);
            Assert.Equal(2, caps.Length);
            Assert.All(caps, cap => Assert.False(Covers(cap, Above(plane, 1 - reach / 2, 0))));
        });
    }

    /// <summary>
    /// Hollows that pass through the wall of a block, or through one another, as where surfaces pass through each
    /// other: each cap covers the block's section less every hollow, and nothing within a hollow. Every wall stands
    /// upright, so a cut that is not upright has the level section's area over the height of its normal.
    /// </summary>
    /// <param name="sides">Four for a square hollow; more for a round one.</param>
    /// <param name="turn">How far each hollow is turned about the upright, in degrees.</param>
    /// <param name="centres">Where the hollows stand, x then z for each.</param>
    [Theory]
    [InlineData("through a wall", 4, 0, 1f, 0f)]
    [InlineData("through a wall, turned", 4, 30, 1f, 0.1f)]
    [InlineData("through a corner", 4, 0, 1f, 0.5f)]
    [InlineData("through a corner, turned", 4, 45, 0.95f, 0.45f)]
    [InlineData("through each other", 4, 0, -0.2f, 0f, 0.1f, 0.15f)]
    [InlineData("through each other and a wall", 4, 0, 0.8f, 0.15f, 0.5f, -0.1f)]
    [InlineData("through each other and a wall, turned", 4, 20, 0.8f, 0.1f, 0.45f, -0.1f)]
    [InlineData("round, through a wall and each other", 20, 0, 0.9f, 0.1f, 0.6f, -0.15f)]
    [InlineData("round, through each other", 20, 0, -0.3f, 0f, 0f, 0.1f)]
    [InlineData("through a wall, sharing another", 4, 0, 0.9f, 0.2f)]
    public void AHollowThatCrossesTheOutlineIsCutOutWhereItLiesWithin(
        string hollows, int sides, float turn, params float[] centres)
    {
        _ = hollows;
        Vector2[] box = [new(-1, -0.5f), new(1, -0.5f), new(1, 0.5f), new(-1, 0.5f)];
        var spin = Quaternion.Euler(0, turn, 0);
        var hollow = sides == 4 ? Cube.Create(new(0.6f), Vector3.Zero) : Cylinder(0.3f, 0.6f, Vector3.Zero, sides);
        // A round lid has a corner at its middle, which is none of the outline's.
        var rim = hollow.Vertices.Where(static corner => corner.Y > 0 && corner.XZ.Length() > 1e-3f)
            .Select(corner => (spin * corner).XZ);
        var holes = centres.Chunk(2)
            .Select(at => ConvexHull([.. rim.Select(corner => corner + new Vector2(at[0], at[1]))]))
            .ToArray();
        var block = Joined([
            Cube.Create(new(2, 1, 1), Vector3.Zero),
            .. centres.Chunk(2).Select(at => InsideOut(new Mesh
            {
                Vertices = [.. hollow.Vertices.Select(corner => spin * corner + new Vector3(at[0], 0, at[1]))],
                Normals = hollow.Normals,
                Triangles = hollow.Triangles,
            })),
        ]);

        // The union of the hollows, as far as it lies within the block.
        var level = Size(box) - holes.Sum(hole => Size(Clip(hole, box)))
            + (holes is [var a, var b] ? Size(Clip(Clip(a, b), box)) : 0);
        ForEach(Levels(block, -0.1f, 0.1f), plane =>
        {
            var dissector = new MeshDissector(block, plane, null, new MeshFilterSliceAdaptor(block.Vertices, new()));
            Assert.Equal(Side.OnLine, dissector.Slice());
            foreach (var (caps, outward) in new[]
                     {
                         (dissector.slicedMeshLefts, plane.Normal), (dissector.slicedMeshRights, -plane.Normal),
                     })
            {
                Assert.Equal(level / plane.Normal.Y, caps.Sum(cap => Area(cap, outward)), 1e-4f);
                var middles = caps.SelectMany(cap => cap.triangles.Chunk(3)
                    .Select(t => (cap.vertices[t[0]] + cap.vertices[t[1]] + cap.vertices[t[2]]).XZ / 3));
                Assert.All(middles, middle => Assert.DoesNotContain(holes, hole => Within(middle, hole, 1e-4f)));
            }
        });

        // Convex polygons, counter-clockwise seen from above as x and z run.
        static float Size(Vector2[] polygon) => polygon.Select((point, i) =>
            Cross(point, polygon[(i + 1) % polygon.Length])).Sum() / 2;

        static bool Within(Vector2 point, Vector2[] polygon, float margin) => polygon.Select((from, i) =>
            (from, to: polygon[(i + 1) % polygon.Length])).All(edge =>
            Cross(edge.to - edge.from, point - edge.from) > margin * (edge.to - edge.from).Length());

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        // What of one convex polygon lies within another.
        static Vector2[] Clip(Vector2[] polygon, Vector2[] by)
        {
            for (var i = 0; i < by.Length && polygon.Length > 0; i++)
            {
                var (from, to) = (by[i], by[(i + 1) % by.Length]);
                float Side(Vector2 point) => Cross(to - from, point - from);
                polygon =
                [
                    .. polygon.SelectMany((point, k) =>
                    {
                        var next = polygon[(k + 1) % polygon.Length];
                        var (here, there) = (Side(point), Side(next));
                        var kept = here >= 0 ? new[] { point } : [];
                        var meet = point + (next - point) * (here / (here - there));
                        return here >= 0 == there >= 0 ? kept : [.. kept, meet];
                    }),
                ];
            }

            return polygon;
        }

        static Vector2[] ConvexHull(Vector2[] corners)
        {
            var middle = corners.Aggregate(static (sum, next) => sum + next) / corners.Length;
            return [.. corners.Distinct().OrderBy(corner => MathF.Atan2(corner.Y - middle.Y, corner.X - middle.X))];
        }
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

    /// <summary>The point of a plane that is not upright, above or below a point of the ground.</summary>
    private static Vector3 Above(Plane plane, float x, float z) =>
        new(x, -(plane.D + plane.Normal.X * x + plane.Normal.Z * z) / plane.Normal.Y, z);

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

    private static Mesh Cylinder(float radius, float height, Vector3 at, int sides = 20) => new PrimitiveCylinder
    {
        properties = { radius = radius, topRadius = radius, height = height, sides = sides, offset = at },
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
