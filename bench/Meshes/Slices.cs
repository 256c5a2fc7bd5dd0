/*
 * Times two slicers on meshes of equal triangle counts: a sphere cut by a tilted plane, and a flat
 * sheet cut along a line. Build makes both meshes once for each Level, and each benchmark call
 * wraps them in new slicing objects.
 */
using BenchmarkDotNet.Attributes;
using Drowsel.Tests.Harness;
using Engine.Physics.Planar;
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Wendrak.MeshSlicer;
using Zelkor.Wendrak.MeshSlicer2D;

namespace Drowsel.Bench.Meshes;

/// <summary>
/// Whole slices, from a mesh to the meshes of its pieces. Level 5 has 20,480 triangles; each has four times the last.
/// </summary>
public class Slices
{
    private static readonly Plane Askew = Plane.Through(new Vector3(0, 0.1f, 0), new Vector3(0.3f, 1, 0.2f));

    private TestApp app = null!;
    private Mesh sphere = null!, sheet = null!;

    [Params(4, 5, 6)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Build()
    {
        app = new TestApp();
        sphere = IcoSphere.Create(1, Vector3.Zero, Level);
        // Level 5 gives 160 by 64 segments, whose two triangles each make 20,480, as many as the
        // sphere has.
        sheet = new PrimitivePlane { properties = { widthSegments = 5 << Level, heightSegments = 2 << Level } }
            .CreateMesh();
        // The plane lies in X and Z but the 2D slicer works in X and Y, so the sheet is stood up.
        sheet.Vertices = Array.ConvertAll(sheet.Vertices, static point => point.XZ.WithZ());
    }

    [GlobalCleanup]
    public void Close() => app.Dispose();

    [Benchmark]
    public (Mesh, Mesh) Sphere()
    {
        var adaptor = new MeshFilterSliceAdaptor(sphere.Vertices, new SceneObject());
        var dissector = new MeshDissector(sphere, Askew, materials: null, adaptor);
        dissector.Slice();
        // Making the meshes of both sides is part of the time, not just the cut.
        return (dissector.SliceResultNeg.GenerateMesh(), dissector.SliceResultPos.GenerateMesh());
    }

    [Benchmark]
    public SliceResult2D? Sheet()
    {
        var paper = new Paper();
        _ = new SceneObject { Components = [new MeshHolder { Mesh = sheet }, new PolygonCollider(), paper] };
        var result = paper.Slice(new Vector3(-2, -0.31f, 0), new Vector3(2, 0.43f, 0));
        // One frame of the app is timed together with the slice.
        app.Step();
        return result;
    }

    private sealed class Paper : SliceableMesh2D;
}
