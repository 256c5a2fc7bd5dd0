/*
 * Checks water, smear, splash and rotation effects by running them for a known time and then
 * reading meshes, materials, transforms or pixels. Some tests spawn the component on a bare app or
 * studio, while the shore and splash tests open the Water demo scene. Scenes, assets and graphics
 * are reached through the static App, so a test creates its app or studio first and disposes it
 * through using.
 */
using Engine.Animation;
using Engine.Platform;
using Engine.Rendering;
using Zelkor.Feature.Effect;
using Zelkor.Feature.LowPolyWater;
using Zelkor.Feature.Phantom;

namespace Drowsel.Tests;

public sealed class WaterTests
{
    [Fact]
    public void AMeshIsSplitIntoFacetsThatRideCircularWaves()
    {
        using var app = new TestApp();
        var mesh = Studio.Square();
        // The vertices lie 0, 1, 4 and 2 units from the wave source at the origin. After one
        // second at 0.25 cycles per second the source stands at its crest, 2. A quarter wave out
        // gives 0, half a wave gives -2 and a whole wave gives 2 again.
        mesh.Vertices = [new(0, 0, 0), new(0, 0, 1), new(4, 0, 0), new(2, 0, 0)];
        var water = new LowPolyWater { waveSource1 = default, waveLength = 4, waveHeight = 2, waveFrequency = 0.25f };
        app.Spawn(new MeshHolder { Mesh = mesh }, water);
        app.Run(1);

        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Triangles);
        Assert.Equal([2, 0, 2, 2, 2, -2], mesh.Vertices.Select(static vertex => (int)MathF.Round(vertex.Y)));
        Assert.Equal(new Vector2(1, 0), mesh.UV[5]);
        // The first facet's corners are now (0, 2, 0), (0, 0, 1) and (4, 2, 0). The cross product
        // of its edges (0, -2, 1) and (4, 0, 0) is (0, 4, 8), which points along (0, 1, 2).
        Assert.True(mesh.Normals[0].IsNear(new Vector3(0, 1, 2).Normalized));

        // This runtime has nothing to draw with.
        Assert.False(water.edgeBlend);
    }

    [Fact]
    public void TheShoreFoamsOnlyWithTheEdgeBlend()
    {
        using var app = DrawnDemo();
        var water = App.Scenes.Live<LowPolyWater>().ToList().Single();
        var foam = app.Screenshot().Count(Color.White);

        water.edgeBlend = false;
        app.Step();
        Assert.InRange(app.Screenshot().Count(Color.White), 0, foam / 5);
        // Without this lower bound a shore that never foamed would pass, since 0 lies within 0 to
        // 0 / 5.
        Assert.InRange(foam, 2000, 20000);
    }

    [Fact]
    public void ASmearTrailsToWhereTheThingWasAndOnlyOnceThatIsKnown()
    {
        using var studio = new Studio();
        var shared = new Material(App.Assets.Load<Shader>("Shaders/Smear"));
        var square = studio.AddSquare(shared, at: new(1, 0, 0));
        var phantom = square.Owner.Add(new Phantom { _frameLag = 1 });
        studio.Step();
        var plain = studio.Screenshot().Count(Color.Black);
        // Black is the empty background. This point, left of the square, must stay black while no
        // earlier position is known.
        studio.AssertShows(Color.Black, new(0.35f, 0, 0));

        foreach (var x in (float[])[-2, 0, 1])
        {
            square.Transform.Position = new Vector3(x, 0, 0);
            studio.Step();
        }

        // With a lag of 1 the smear reaches back two steps, from 1 past 0 to -2.
        Assert.Equal(new Vector4(-2, 0, 0, 0), phantom.smearMat.GetVector("_PrevPosition"));
        // The positions go to the phantom's own material, or objects sharing this one would smear
        // together.
        Assert.False(shared.Has("_Position"));
        Assert.InRange(studio.Screenshot().Count(Color.Black), 0, plain - 200);
        Assert.NotEqual(Color.Black, studio.ColorAt(new(0, 0, 0)));
        studio.AssertShows(Color.Black, new(1.6f, 0, 0));
    }

    [Fact]
    public void ASplashRisesUnderTheTapAndTakesItsObjectAwayWhenItIsOver()
    {
        using var app = CoreApp.Demo("Water");
        app.Tap(new Vector2(400, 300));
        var splash = App.Scenes.Live<ParticleDestructor>().ToList().Single().Get<ParticleSystem>();
        Assert.Equal(300, Camera.Main!.WorldToScreen(splash.Transform.Position).Y, 0.5f);

        app.RunUntil(() => splash.Count == 0);
        Assert.False(splash.Owner.IsAlive);
    }

    [Theory]
    [InlineData(ParticleRotater.spaceEnum.Local, 1, 0, 0)]
    [InlineData(ParticleRotater.spaceEnum.World, 0, -1, 0)]
    public void ARotaterTurnsAboutTheAxesOfItsSpace(ParticleRotater.spaceEnum space, float x, float y, float z)
    {
        using var app = new TestApp();
        var thing = app.Spawn(new ParticleRotater { rotateVector = new(0, 90, 0), rotateSpace = space }).Transform;
        thing.EulerAngles = new Vector3(90, 0, 0);
        app.Run(1);

        Assert.InRange(Vector3.Angle(new Vector3(x, y, z), thing.Forward), 0, 0.1f);
        // Pitched by 90 degrees, the thing faces straight down, and a turn about the world's Y
        // axis leaves that direction as it was. Only this angle shows that the World case turned
        // at all.
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(90, 0, 0), thing.Rotation), 89.9f, 90.1f);
    }

    private static CoreApp DrawnDemo()
    {
        var app = CoreApp.Demo("Water", static plain => plain with { Graphics = GraphicsContext.Offscreen(540, 960) });
        App.Graphics.DrawsEveryFrame = false;
        return app;
    }
}
