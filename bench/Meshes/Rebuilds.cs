/*
 * Times RebuildGeometry for six kinds of primitive at three sizes. Build picks the generator for
 * the current Shape and Level once, and each Rebuild then repeats the work on that same object.
 */
using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;

namespace Drowsel.Bench.Meshes;

/// <summary>Each level has four times the vertices of the one before; level 6 has about 41,000.</summary>
public class Rebuilds
{
    private PrimitiveBase generator = null!;

    [Params("Icosphere", "Box", "Cylinder", "Torus", "Grid", "Spiral")]
    public string Shape { get; set; } = "";

    [Params(4, 5, 6)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Build()
    {
        // The first doubles with each level and the second quadruples: level 5 gives 32 and 1024.
        // Shapes with two dimensions scale both by the first; the cylinder and the stair scale
        // their single count by the second, here to 2560 sides and 512 steps.
        var (across, along) = (1 << Level, 1 << 2 * Level);
        generator = Shape switch
        {
            "Icosphere" => new PrimitiveSphere { properties = { icosphere = { subdivisions = Level } } },
            "Box" => new PrimitiveBox { properties = { widthSegments = 5 * across, heightSegments = across } },
            "Cylinder" => new PrimitiveCylinder { properties = { sides = 5 * along / 2 } },
            "Torus" => new PrimitiveTorus { properties = { torusSegments = 5 * across, ringSegments = 2 * across } },
            "Grid" => new PrimitiveGrid { properties = { columnCount = across * 7 / 16, rowCount = across } },
            _ => new PrimitiveStair { properties = { spiral = true, steps = along / 2 } },
        };
        _ = new SceneObject { Components = [generator, new MeshHolder { Mesh = new Mesh() }] };
    }

    [Benchmark]
    public void Rebuild() => generator.RebuildGeometry();
}
