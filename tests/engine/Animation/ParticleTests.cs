/*
 * Checks ParticleSystem by its number of live scraps, the calls its listener gets, the pixels it
 * draws and the memory it allocates. Each test spawns its own effect with the values it needs and
 * lets frames pass; those that draw also spawn a camera.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Drowsel.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnEffectEmitsForItsDurationAndReportsOnceWhenItsLastScrapIsGone()
    {
        var effect = new ParticleSystem { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = (1, 1) };
        var listener = new Listener();
        app.Spawn(effect, listener);
        effect.Play();
        app.Run(0.9f);
        // The burst gives 5 and half a second at 21 gives 10.5, of which 10 are whole. Scraps live
        // one second, so at 0.9 all 15 are still there and the listener has heard nothing.
        Assert.Equal((15, 0), (effect.Count, listener.Stops));

        app.Run(2);
        Assert.Equal((0, 1, false), (effect.Count, listener.Stops, effect.IsPlaying));
        // Effects must not draw from App.Random: its next value is still the first of a fresh
        // generator.
        Assert.Equal(new SeededRandom().Value, App.Random.Value);
    }

    [Fact]
    public void AnEndlessEffectKeepsASteadyNumberInFlight()
    {
        var effect = new ParticleSystem { PlaysOnEnable = true, Rate = 10, Duration = float.PositiveInfinity };
        app.Spawn(effect);
        app.Run(20);
        // At 10 a second, this range stands for an average life of one to two seconds.
        Assert.InRange(effect.Count, 10, 20);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void ScrapsAreDrawnWhereATurnedAndScaledEmitterThrowsThem()
    {
        var camera = new Camera { IsOrthographic = true };
        app.Spawn(camera).Transform.Position = new Vector3(0, 0, -5);
        var effect = new ParticleSystem { Burst = 1, Spread = 0, Speed = (2, 2), Gravity = 8, Colors = [Color.Red] };
        // Turned by -90 degrees, the emitter throws to the right. In half a second a scrap flies 2
        // * 0.5 = 1 and falls 8 * 0.25 / 2 = 1; the scale doubles both, which gives (2, -2).
        // Gravity pulls down the world's axis, not the emitter's.
        App.Scenes.Spawn(new SceneObject { Angles = new(0, 0, -90), Scale = new(2), Components = [effect] });
        effect.Width = (0.3f, 0.3f);
        effect.Play();
        app.Run(0.5f);

        var picture = app.Screenshot();
        Assert.True(picture.At(camera, new Vector3(2, -2, 0)).LooksLike(Color.Red));
        // The width of 0.3 is doubled to 0.6, so the scrap reaches 0.3 to each side and a point
        // 0.5 away stays black.
        Assert.True(picture.At(camera, new Vector3(1.5f, -2, 0)).LooksLike(Color.Black));
    }

    [Fact]
    public void AnEffectHasRoomForAllItKeepsInFlightAndSwitchingItOffAndOnAllocatesNothing()
    {
        app.Spawn(new Camera { IsOrthographic = true }).Transform.Position = new Vector3(0, 0, -5);
        var twinkle = new ParticleSystem { Burst = 12, Rate = 20, Duration = float.PositiveInfinity };
        var holder = App.Scenes.Spawn(new SceneObject { Children = [new SceneObject { Components = [twinkle] }] });
        app.StartDrawing();
        twinkle.Play();
        app.Step(2);

        // The burst has been drawn; the stream then brings more than twice as many into flight.
        Assert.AllocatesNothing(() => app.Run(3));
        Assert.InRange(twinkle.Count, 25, 53);

        // Once unmeasured, so that only what each further switch costs is counted.
        Switch();
        Assert.AllocatesNothing(Switch);

        void Switch()
        {
            holder.Active = false;
            app.Step();
            holder.Active = true;
            twinkle.Play();
            app.Step();
        }
    }

    private sealed class Listener : Component, IParticleListener
    {
        public int Stops { get; private set; }

        public void ParticlesStopped() => Stops++;
    }
}
