using BenchmarkDotNet.Attributes;
using Drowsel.Tests.Harness;
using Engine.Physics;
using Zelkor.Feature.Dig.MarchingSquares;

namespace Drowsel.Bench.Meshes;

/// <summary>The demo's bank, a region of 64 × 64 nodes that is nearly all solid.</summary>
public class Digs
{
    private CoreApp app = null!;
    private GDig spade = null!;

    [GlobalSetup]
    public void Open()
    {
        app = CoreApp.Demo("Dig");
        app.Run(0.5f);
        spade = App.Scenes.Live<DigMarchingSquaresBehaviour>().ToList().Single().domain.RequireGear<GDig>();
    }

    [GlobalCleanup]
    public void Close() => app.Dispose();

    /// <summary>The ray makes the collider catch up with the new mesh.</summary>
    [Benchmark]
    public Hit? DigWithCollider()
    {
        spade.DigCircle(Vector3.Zero, 0.8f);
        return App.Physics.CastRay(new Ray(Vector3.Up, Vector3.Down));
    }
}
