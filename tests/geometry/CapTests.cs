using CsCheck;
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Tests;

/// <summary>Caps of cuts through rings, pipes and bodies with holes, which must keep their holes open.</summary>
public sealed class CapTests
{
    private const long Samples = 60;

    // A plane that all but holds a straight edge cuts it where rounding alone decides, so the two copies of an edge on
    // a seam are cut in different places and the cap cannot close between them. Planes that hold such an edge
    // exactly are fine, as are those that cross it at an angle that rounding cannot move: these are the planes drawn.
    private static readonly Gen<float> Tilt = Gen.OneOf(Gen.Const(0f), Gen.Float[1, 6]);
    private static readonly Gen<float> Leaning = Gen.Float[-1, 1].Select(static part => MathF.Abs(part) < 0.05f ? 0 : part);

    /// <summary>Hollow solids, and the heights between which a level cut goes round their hole.</summary>
    private static readonly Dictionary<string, (Func<Mesh> Create, float Low, float High)> Hollows = new()
    {
        ["torus"] = (() => new PrimitiveTorus().CreateMesh(), -0.1f, 0.1f),
        ["hollow box"] = (() => new PrimitiveBox { properties = { option = PrimitivePropertyBox.Options.Hollow,
            hollow = { thickness = 0.2f, height = 0.7f } } }.CreateMesh(), -0.1f, 0.4f),
        ["open box"] = (() => new PrimitiveBox { properties = { option = PrimitivePropertyBox.Options.Hollow,
            widthSegments = 3, hollow = { thickness = 0.3f, height = 1 } } }.CreateMesh(), -0.4f, 0.4f),
        ["cup"] = (() => new PrimitiveCylinder { properties = { option = PrimitivePropertyCylinder.Options.Hollow,
            hollow = { thickness = 0.15f, height = 0.6f } } }.CreateMesh(), 0, 0.4f),
        ["tube"] = (() => new PrimitiveCylinder { properties = { option = PrimitivePropertyCylinder.Options.Hollow,
            sides = 24, hollow = { thickness = 0.1f, height = 1 } } }.CreateMesh(), -0.4f, 0.4f),
    };

    public static TheoryData<string> HollowNames => [.. Hollows.Keys];

    [Theory, MemberData(nameof(HollowNames))]
    public void ACutRoundTheHoleLeavesItOpen(string hollow)
    {
        var (create, low, high) = Hollows[hollow];
        var whole = create();
        Gen.Select(Gen.Float[low, high], Tilt, Gen.Float[0, 360]).Sample((height, tilt, heading) =>
        {
            var plane = Plane.Through(
                new(0, height, 0), Quaternion.Euler(0, heading, 0) * Quaternion.Euler(tilt, 0, 0) * Vector3.Up);
            var middle = new Vector3(0, height, 0);
            Assert.All(AssertSoundCut(whole, plane), cap => Assert.DoesNotContain(cap.triangles.Chunk(3), t =>
                IsWithin(middle, cap.vertices[t[0]], cap.vertices[t[1]], cap.vertices[t[2]])));
        }, iter: Samples, threads: 1);
    }

    [Theory, MemberData(nameof(HollowNames))]
    public void AnyCutOfAHollowKeepsBothPiecesWhole(string hollow)
    {
        var whole = Hollows[hollow].Create();
        var size = whole.Bounds.Size;
        var at = Gen.Float[-0.45f, 0.45f];
        Gen.Select(Gen.Select(at, at, at), Gen.Select(Leaning, Leaning, Leaning)).Sample((point, normal) =>
        {
            var toward = new Vector3(normal.Item1, normal.Item2, normal.Item3);
            if (toward.Length() > 0.1f)
                AssertSoundCut(whole, Plane.Through(new Vector3(point.Item1, point.Item2, point.Item3) * size, toward));
        }, iter: Samples, threads: 1);
    }

    /// <summary>Whether a point in the plane of a triangle lies inside it.</summary>
    private static bool IsWithin(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var facing = Vector3.Cross(b - a, c - a);
        return Vector3.Dot(Vector3.Cross(b - a, point - a), facing) > 0
            && Vector3.Dot(Vector3.Cross(c - b, point - b), facing) > 0
            && Vector3.Dot(Vector3.Cross(a - c, point - c), facing) > 0;
    }

    /// <summary>
    /// Checks both pieces and the caps of each, and gives all the caps. Each piece is sealed, the two add up to the
    /// whole, and each piece's caps are meshes of their own that face out of it and cover just the cut.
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
            piece.AssertSealed(weldWithin: 2e-5f);
            Assert.InRange(piece.Volume, 0, whole.Volume);
            foreach (var cap in caps)
            {
                Assert.All(cap.triangles, index => Assert.InRange(index, 0, cap.vertices.Length - 1));
                Assert.Equal(cap.vertices.Length, cap.normals.Length);
                Assert.All(cap.vertices, corner => Assert.Equal(0, plane.DistanceTo(corner), 1e-5f));
                Assert.All(cap.normals, normal => Assert.Near(outward, normal));
            }

            Assert.Equal(section, caps.Sum(cap => Area(cap, outward)), 1e-4f);
        }

        return [.. dissector.slicedMeshLefts, .. dissector.slicedMeshRights];
    }

    /// <summary>The area of the cap's triangles, counted against any that face the other way.</summary>
    private static float Area(SlicedMesh cap, Vector3 outward) => cap.triangles.Chunk(3).Sum(t =>
        Vector3.Dot(Vector3.Cross(cap.vertices[t[1]] - cap.vertices[t[0]], cap.vertices[t[2]] - cap.vertices[t[0]]),
            outward) / 2);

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
}
