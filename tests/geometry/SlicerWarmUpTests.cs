using System.Runtime;
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Tests;

public sealed class SlicerWarmUpTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public async Task AfterTheWarmUpTheWorkOfAFirstCutCompilesNothingAndTheObjectIsAsItWas()
    {
        // Round, with normals and texture coordinates, and held by a sphere: the costliest food of the demo.
        var melon = App.Scenes.Spawn(new SceneObject("Melon")
        {
            Angles = new(0, 25, 0),
            Components =
            [
                new MeshHolder { Mesh = IcoSphere.Create(0.9f, Vector3.Zero, recursionLevel: 3) },
                new MeshRenderer { Material = Material.Lit(Color.Green) },
                new Body(),
                new SphereCollider { Radius = 0.9f },
            ],
        });
        await SlicerWarmUp.Start(melon);

        // What a cut elsewhere through it hands to the thread that slices.
        var by = Plane.Through(new(0.2f, 0.1f, 0), new(-0.3f, 1, 0.2f));
        var (mesh, shown) = (melon.Get<MeshHolder>().Mesh!, melon.Get<MeshRenderer>());
        var dissector = new MeshDissector(mesh, by, shown.Materials, new MeshFilterSliceAdaptor(mesh.Vertices, melon))
        {
            materialSection = Material.Lit(Color.Red),
        };
        var colliders = new StaticComponentManager(melon, by, melon.FindAll<Collider>());

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var side = dissector.Slice();
        colliders.OnSlicedWorkerThread([]);
        _ = Solid.Around(dissector.SliceResultPos.GenerateMesh().Vertices);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // Cold, it compiles some five hundred. A loop that has run long enough may still be recompiled where it runs.
        Assert.Equal(Side.OnLine, side);
        Assert.InRange(compiled, 0, 5);
        app.Step();
        Assert.Equal([melon], App.Scenes.Active.Roots);
        Assert.Equal([typeof(SphereCollider)], melon.FindAll<Collider>().Select(static collider => collider.GetType()));
        Assert.Same(mesh, melon.Get<MeshHolder>().Mesh);
    }
}
