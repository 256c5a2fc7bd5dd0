using BenchmarkDotNet.Attributes;
using Drowsel.Tests.Harness;
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Bench.Meshes;

/// <summary>
/// A level cut through a tube and through a solid cylinder of as many sides: the tube's cap is a ring with twice the
/// corners of the cylinder's disc, and should cost about as much to fill.
/// </summary>
public class Caps
{
    private static readonly Plane Level = Plane.Through(new Vector3(0, 0.1f, 0), Vector3.Up);

    private TestApp app = null!;
    private Mesh solid = null!;

    [Params("Ring", "Disc")]
    public string Cap { get; set; } = "";

    [Params(256, 1024, 4096)]
    public int Sides { get; set; }

    [GlobalSetup]
    public void Build()
    {
        app = new TestApp();
        var properties = new PrimitivePropertyCylinder { sides = Sides };
        if (Cap == "Ring")
        {
            properties.option = PrimitivePropertyCylinder.Options.Hollow;
            properties.hollow = new() { thickness = 0.1f, height = 1 };
        }

        solid = new PrimitiveCylinder { properties = properties }.CreateMesh();
    }

    [GlobalCleanup]
    public void Close() => app.Dispose();

    [Benchmark]
    public List<SlicedMesh> Cut()
    {
        var adaptor = new MeshFilterSliceAdaptor(solid.Vertices, new SceneObject());
        var dissector = new MeshDissector(solid, Level, materials: null, adaptor);
        dissector.Slice();
        return dissector.slicedMeshLefts;
    }
}
