/*
 * The scene is a sea with three islands, a ball and a jet that each circle above an island, and a
 * behaviour on the sea that answers taps. Heights are reckoned from Level, so water, shores, ball
 * and jet rise together when it changes. The splash and the jet share the particle settings of
 * Drops, and the caller decides how many drops come and for how long.
 */
using Drowsel.Content.Interface;
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Engine.Animation;
using Engine.Rendering;
using Zelkor.Feature.Effect;
using Zelkor.Feature.LowPolyWater;
using Zelkor.Feature.Phantom;
using Zelkor.Feature.Procedural.Primitive;
using static Drowsel.Content.Demos.Scenery;

namespace Drowsel.Content.Demos;

/// <summary>Islands in faceted water, a ball that races round one, a sprinkler, and a splash for each tap.</summary>
internal sealed class WaterDemo : Behaviour, IUpdate
{
    private const float Level = 1.4f;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Tap to splash", width: 9, pitch: 50, focus: Vector3.Up * Level);
        return stage.With(
            Sea(),
            Island(2, at: (0.3f, 0, 2.6f), new Model()
                .Add(Rooftop.Tree(Palette.Leaf, Palette.Orange), at: (0.5f, -0.05f, 0.3f))
                .Add(Rooftop.Parasol(Palette.Rose), at: (-0.6f, -0.08f, -0.3f)).Scaled(0.7f)),
            Island(1.3f, at: (-1.8f, 0, -3.6f), new Model().Cylinder(0.12f, 0.5f, (0, 0.2f, 0), Palette.Steel)),
            Island(0.9f, at: (2.5f, 0, -5.6f), new Model().Add(Rooftop.Gnome(Palette.Azure))),
            Racer().Circling(degreesASecond: 170).Placed((0.3f, Level + 0.6f, 2.6f)),
            Jet().Circling(degreesASecond: 200).Placed((-1.8f, Level + 0.9f, -3.6f)));
    }

    public void Update()
    {
        // A press for which Touched gives no point makes no splash.
        if (!DemoStage.WasPressed || DemoStage.Touched(Level) is not { } point)
            return;

        // Each splash is an object of its own, so earlier ones play on undisturbed when taps come
        // fast.
        var drops = Drops(spread: 30);
        drops.Burst = 40;
        Owner.Scene!.Add(
            new SceneObject("Splash") { Position = point, Components = [drops, new ParticleDestructor()] });
    }

    private static SceneObject Sea()
    {
        // A sheet of 24 by 30 in 32 by 40 segments has square cells of 0.75.
        var sheet = new PrimitivePlane
        {
            properties = { width = 24, height = 30, widthSegments = 32, heightSegments = 40 },
        };
        return new SceneObject("Sea")
        {
            Position = new(0, Level, 2),
            Components =
            [
                new MeshHolder { OwnMesh = sheet.CreateMesh() },
                new MeshRenderer { Material = new Material(Shader("Water")) },
                new LowPolyWater { waveHeight = 0.1f, waveLength = 2.6f, waveSource1 = new(12, 0, 6) },
                new WaterDemo(),
            ],
        };
    }

    /// <param name="radius">At the waterline.</param>
    /// <param name="onTop">Its origin goes on the summit.</param>
    private static SceneObject Island(float radius, Triple at, Model onTop)
    {
        // The profile runs from the foot up to the axis: a radius of 2 gives (4.2, 0), (2, 1.4),
        // (1.2, 1.75) and (0, 1.85).
        const float summit = Level + 0.45f;
        (float, float)[] slope = [(radius + 2.2f, 0), (radius, Level), (radius * 0.6f, summit - 0.1f), (0, summit)];
        return new Model().Add(new Model().Lathe(slope, (0, 0, 0), Palette.Butter).Add(onTop, (0, summit, 0)), at)
            .Build("Island");
    }

    private static SceneObject Racer()
    {
        var look = new Material(Shader("Smear"));
        var ball = new Model { Detail = 2 }.Ball(0.35f, (0, 0, 0), Palette.Tomato).Build("Racer", look);
        ball.Add(new Phantom { _frameLag = 8 });
        // This offset is the radius of the lap, since Build adds the circling and the centre
        // afterwards. At 3 the ball stays outside the shore, which lies at 2.
        return ball.Placed((3, 0, 0));
    }

    private static SceneObject Jet()
    {
        // A rate without end makes a steady stream where the splash has one burst. As a drop lives
        // 1.1 seconds at most, about 77 are in the air at once.
        var jet = Drops(spread: 6);
        (jet.Rate, jet.Duration) = (70, float.PositiveInfinity);
        return new SceneObject("Jet") { Angles = new(25, 0, 0), Components = [jet] };
    }

    private static ParticleSystem Drops(float spread) => new()
    {
        PlaysOnEnable = true,
        Spread = spread,
        Speed = (4, 5.5f),
        Lifetime = (0.8f, 1.1f),
        Gravity = 9,
        Sprite = Icon.Round.Sprite,
        Colors = [Palette.Paper, Palette.Sky],
        SortOrder = 1,
    };
}
