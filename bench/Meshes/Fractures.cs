using BenchmarkDotNet.Attributes;
using Drowsel.Content.Modelling;
using Drowsel.Tests.Harness;
using Zelkor.Feature.Fracture;

namespace Drowsel.Bench.Meshes;

/// <summary>
/// The first frame of a ball's fracture, on the real clock. A budget counts whole milliseconds, so one of 4 is spent
/// at 5; with none, the frame makes all the fragments, of which there are about 1,100.
/// </summary>
public class Fractures
{
    private CoreApp app = null!;
    private FractureDemoBehaviour host = null!;

    [Params(0, 4)]
    public int BudgetMs { get; set; }

    [GlobalSetup]
    public void Open() => app = new CoreApp(static plain => plain with { Time = TimeProvider.System });

    [GlobalCleanup]
    public void Close() => app.Dispose();

    [IterationSetup]
    public void Place()
    {
        var ball = new Model { Detail = 4 }.Ball(1, (0, 0, 0), Color.White).Build();
        host = new FractureDemoBehaviour();
        host.domain.fractureData = new()
        {
            trFracture = ball.Transform,
            sharedData = new() { maxNumFragments = 1000, timeOutMs = BudgetMs },
        };
        App.Scenes.Spawn(new SceneObject { Components = [host], Children = [ball] });
        app.RunUntil(host.domain.HasGear<IGShatter>);
    }

    [IterationCleanup]
    public void Clear() => host.Owner.DestroyNow();

    [Benchmark]
    public void FirstFrame() => host.domain.RequireGear<IGShatter>().Shatter();
}
