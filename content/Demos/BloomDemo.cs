/*
 * Builds a camp at night and keeps its lights moving. Build dims the stage, puts the bloom effect
 * on its camera and hands the effect, the snores and the flames to a BloomDemo, whose Update
 * changes them each frame. What glows is built apart from the Camp model, because only those
 * models pass through Shining. The fire's parts share Hearth, and the wire and its bulbs share
 * OnLine, so they stay together when moved.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using Zelkor.Feature.Brannix;
using static Drowsel.Content.Demos.Scenery;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Demos;

/// <summary>A camp at night, whose fire, lanterns and neon snores glow.</summary>
internal sealed class BloomDemo : Behaviour, IUpdate
{
    /// <summary>
    /// Counts the spans of wire as well as the bulbs: the wire runs from OnLine(0) to OnLine(11),
    /// and each bulb hangs in the middle of a span, at i + 0.5.
    /// </summary>
    private const int Bulbs = 11;

    private static readonly Vector3 Hearth = new(1.1f, 0, -1.9f);
    /// <summary>
    /// The bulbs take these in turn by i % 5, so that 5 must change with the length of this array.
    /// </summary>
    private static readonly Color[] Lights = [Pink, Lemon, Aqua, Lime, Orange];

    [SceneData] public BrannixPostProcess bloom = null!;
    [SceneData] public Transform snores = null!, flames = null!;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Hold to see it without bloom", width: 5.4f, pitch: 32, focus: new(0, 0.9f, 0));
        // The stage writes its caption in dark ink, which would be hard to read against the night.
        stage.Caption.Color = Paper;
        (stage.Sun.Color, stage.Sun.SkyColor) = (new(0.26f, 0.24f, 0.14f), new(0.13f, 0.15f, 0.46f));
        stage.Sun.GroundColor = new(0.36f, 0.24f, 0.3f);

        var bloom = stage.Camera.Owner.Add(new BrannixPostProcess
        {
            brannixSettings = App.Assets.Load<BrannixSettings>("Demos/BrannixSettings"),
        });
        // Placing the objects, and not their shapes, puts the pivots here, so Update can sway the
        // snores and stretch and spin the fire where they stand.
        var (snores, flames) = (Shining(Snores()).Placed((-0.6f, 1, 0)), Shining(Flames()).Placed(Hearth));
        var demo = new BloomDemo { bloom = bloom, snores = snores.Transform, flames = flames.Transform };
        return stage.With(
            new SceneObject("Bloom") { Components = [demo] },
            Camp().Build("Camp"),
            Sleeper(at: (-0.9f, 0.06f, -1.4f), turn: 12),
            snores,
            flames,
            Shining(new Model().Repeat(Bulbs, (line, i) => line.Ball(0.11f, OnLine(i + 0.5f), Lights[i % 5]))),
            Specks("Sparks", Hearth + Vector3.Up * 0.5f, new()
            {
                Rate = 14,
                Radius = 0.2f,
                Speed = (0.5f, 1.2f),
                Width = (0.04f, 0.08f),
                Colors = [Orange, Gold],
            }),
            Specks("Fireflies", (0, 0.5f, -1), new()
            {
                Burst = 20,
                Rate = 7,
                Radius = 3.2f,
                Spread = 180,
                Speed = (0.1f, 0.3f),
                Lifetime = (3, 6),
                Width = (0.06f, 0.1f),
                Colors = [Lemon, Lime],
            }));
    }

    public void Update()
    {
        var now = App.Time.Now;
        // Bloom is off for as long as a finger is down.
        bloom.Enabled = App.Input.Touches is [];
        // Sways 5 degrees to either side, once in about 3.1 seconds (2π / 2).
        snores.LocalEulerAngles = new(0, 0, 5 * MathF.Sin(2 * now));
        // Two waves of different speeds keep the flicker from looking regular. The height stays
        // between 0.81 and 1.19 of its full size, as 0.12 + 0.07 = 0.19.
        flames.LocalScale = new(1, 1 + 0.12f * MathF.Sin(11 * now) + 0.07f * MathF.Sin(19 * now), 1);
        // One turn takes three seconds. The angle comes from the time itself, so no error builds
        // up.
        flames.LocalEulerAngles = new(0, 120 * now, 0);
    }

    /// <summary>
    /// Nine stones 40 degrees apart close the ring round the fire. The firs' depth term i * 5 % 3
    /// runs 0, 2, 1 and repeats, which staggers them over three rows; their count of 11 has nothing
    /// to do with Bulbs.
    /// </summary>
    private static Model Camp() => new Model()
        .Box((40, 0.02f, 40), (0, 0, 0), Leaf, bevel: 0)
        .Cylinder(2.6f, 0.02f, (0, 0.01f, -1.2f), Birch)
        .Add(Decor.Rug(1.4f, 2.2f, Rose), at: (-0.85f, 0.03f, -1.2f)).Turned(y: 12)
        .Repeat(9, (ring, i) => ring.Ball(0.15f, Hearth + Quaternion.Euler(0, 40 * i, 0) * Vector3.Right / 2, Steel))
        .Repeat(3, (logs, i) => logs.Add(Log(0.07f, 0.7f), at: Hearth).Turned(y: 60 * i))
        .Add(Log(0.22f, 1.5f), at: (0.6f, 0, -3.5f)).Turned(y: -15)
        .Add(Clutter.Mug(Paper), at: (-0.6f, 0, -3.2f)).Scaled(1.5f)
        .Add(Tent(), at: (1.3f, 0, 1.5f)).Turned(y: 12)
        .Rod(0.05f, (2.6f, 0, 2.6f), (2.6f, 3.2f, 2.6f), Oak).Mirrored()
        .Repeat(Bulbs, (line, i) => line.Rod(0.012f, OnLine(i), OnLine(i + 1), Ink))
        .Repeat(11, (wood, i) => wood.Add(Fir(Leaf), at: (0.8f * i - 4, 0, 4.4f + i * 5 % 3 * 1.7f)).Scaled(1.1f))
        .Add(Fir(Leaf), at: (-2, 0, 2))
        .Add(Fir(Leaf), at: (-2.1f, 0, -4.6f)).Scaled(0.6f);

    /// <summary>
    /// Runs from x = -2.6 to 2.6, where the poles stand, and sags from 3.1 at the ends to 2.5 in
    /// the middle (bulb = 5.5).
    /// </summary>
    private static Vector3 OnLine(float bulb) =>
        new(5.2f * (bulb / Bulbs - 0.5f), 3.1f - 0.6f * MathF.Sin(MathF.PI * bulb / Bulbs), 2.6f);

    /// <summary>
    /// Raised by its radius to lie on the ground, and centred so that it turns about its middle.
    /// </summary>
    private static Model Log(float radius, float length) =>
        new Model().Rod(radius, (-length / 2, radius, 0), (length / 2, radius, 0), Walnut);

    // Boxes stood on an edge, whose lower halves are under the ground.
    private static Model Tent() => new Model().Add(new Model()
        .Box((1.5f, 1.5f, 1.8f), (0, 0, 0), Terracotta).Turned(z: 45)
        .Box((0.95f, 0.95f, 0.05f), (0, 0, -0.9f), Ink).Turned(z: 45)).Scaled(1, 1.4f, 1);

    /// <summary>
    /// The tongues' upper ends rise from 0.5 to 0.65, and this unevenness lets the spin be seen.
    /// </summary>
    private static Model Flames() => new Model()
        .Capsule(0.2f, (0, 0.3f, 0), (0, 0.85f, 0), Lemon, endRadius: 0.02f)
        .Repeat(4, (fire, i) => fire
            .Add(new Model().Capsule(0.15f, (0.16f, 0.22f, 0), (0.24f, 0.5f + 0.05f * i, 0), Orange, endRadius: 0.02f))
            .Turned(y: 90 * i));

    /// <summary>
    /// The letters grow as they rise. The pivot is near the smallest, so the sway carries the
    /// largest furthest.
    /// </summary>
    private static Model Snores() => new Model()
        .Add(Zed(0.15f, Aqua), at: (0.1f, 0.1f, 0)).Turned(z: 12)
        .Add(Zed(0.22f, Lime), at: (0.6f, 0.6f, 0)).Turned(z: -12)
        .Add(Zed(0.32f, Pink), at: (0.05f, 1.3f, 0)).Turned(z: 10);

    private static Model Zed(float half, Color neon) => new Model()
        .Capsule(0.055f, (-half, half, 0), (half, half, 0), neon)
        .Capsule(0.055f, (half, half, 0), (-half, -half, 0), neon)
        .Capsule(0.055f, (-half, -half, 0), (half, -half, 0), neon);
}
