/*
 * Keeps the tracks in the snow as a height texture. A camera under the field renders what is on
 * the Treads layer into the current texture, the accumulation material is given the previous one,
 * and the surface material takes its heights from the current one. Build wires these together, and
 * Update moves the sledge and sets how much snow settles in the frame. Gatherer has to run before
 * Surface, which needs its texture and its camera.
 */
using Drowsel.Content.Modelling;
using Engine.Physics;
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;
using Zelkor.Feature.Snowfield;
using static Drowsel.Content.Demos.Scenery;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Demos;

/// <summary>The sleeper's sledge and the player's ball leave tracks, which fresh snow slowly fills.</summary>
internal sealed class SnowDemo : Behaviour, IUpdate
{
    private const float SnowDepth = 0.16f, SecondsToRefill = 25;
    private const int TexelsPerUnit = 32, CellsPerUnit = 6;

    // The one layer that the snow's camera sees.
    private const int Treads = Layers.Human;

    private static readonly Vector2 Field = new(10, 20);
    private static readonly PropertyId SnowfallId = "_Snowfall";

    [SceneData] public Transform sledge = null!;
    [SceneData] public Material accumulation = null!;

    private float unsettledSteps;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("W A S D roll the ball", width: 7, pitch: 55, focus: new(0, 0, 0.4f));
        stage.Sun.Transform.LocalEulerAngles = new(38, 65, 0);
        (stage.Sun.Color, stage.Sun.SkyColor) = (new(0.42f, 0.3f, 0.09f), new(0.69f, 0.78f, 0.94f));
        stage.Floor.Get<MeshRenderer>().Enabled = false;
        stage.Camera.Background = Cloud;

        var snow = Gatherer();
        var sledge = Sledge().Build("Sledge").Placed(OnCourse(0));
        // Brings the sledge into the snow camera's view. The sleeper, added afterwards, rides at
        // 0.36, above the 0.16 that this camera reaches.
        sledge.Layer = Treads;
        sledge.Add(new Body { IsKinematic = true });
        sledge.Add(Sleeper(at: (0, 0.36f, 0.15f), turn: 180));

        var demo = new SnowDemo { sledge = sledge.Transform, accumulation = snow.matSnowfieldAccumulation };
        return stage.With(
            new SceneObject("Snow") { Components = [demo] },
            snow.Owner,
            Surface(snow),
            Garden().Build("Garden"),
            sledge,
            Ball(),
            Specks("Flakes", (0, 5, -3), new()
            {
                Burst = 150,
                Rate = 50,
                Radius = 6,
                Spread = 180,
                Speed = (0.2f, 0.6f),
                Lifetime = (3, 5),
                Gravity = 1,
                Drag = 1,
                Width = (0.05f, 0.11f),
                Colors = [Color.White],
            }));
    }

    public void Update()
    {
        // The heights are bytes, so snow settles in whole steps.
        unsettledSteps = unsettledSteps % 1 + App.Time.Delta * byte.MaxValue / SecondsToRefill;
        accumulation.Set(SnowfallId, MathF.Floor(unsettledSteps) / byte.MaxValue);

        // X swings twice for each swing of Z, which makes the eight, and a round takes about 11.4
        // seconds. The loops pass round the snowman and the lone fir, so the course and the garden
        // have to change together.
        sledge.LocalPosition = OnCourse(App.Time.Now);
        // Faces along the path from a tenth of a second ago to a tenth ahead. Both points have a Y
        // of 0, so the sledge stays level.
        sledge.LocalRotation = Quaternion.LookRotation(OnCourse(App.Time.Now + 0.1f) - OnCourse(App.Time.Now - 0.1f));
    }

    // A figure of eight, a little different in each round.
    private static Vector3 OnCourse(float time) =>
        new((2 + 0.3f * MathF.Sin(0.23f * time)) * MathF.Sin(1.1f * time), 0, 3.2f * MathF.Sin(0.55f * time) - 0.7f);

    private static SnowfieldAccumulation Gatherer()
    {
        const float underground = 0.03f;
        // 320 by 640 texels. The proportions have to stay those of Field, because the camera is
        // told just half its height, 10, and gets its width from the target's aspect.
        var (width, height) = ((int)Field.X * TexelsPerUnit, (int)Field.Y * TexelsPerUnit);
        var snow = new SnowfieldAccumulation();
        snow.rtCurrentAccumulation = snow.Own(new RenderTexture(width, height, hasDepth: true));
        snow.rtPreviousAccumulation = snow.Own(new RenderTexture(width, height));
        snow.matSnowfieldAccumulation = snow.Own(new Material(Shader("SnowAccumulation")));
        snow.matSnowfieldAccumulation.Set("_PreviousTex", snow.rtPreviousAccumulation);
        var camera = new Camera
        {
            Depth = -10,
            Layers = LayerMask.Of(Treads),
            Target = snow.rtCurrentAccumulation,
            IsOrthographic = true,
            OrthographicSize = Field.Y / 2,
            Near = 0,
            Far = underground + SnowDepth,
        };
        // Looks straight up from 0.03 below the ground, and Far ends at the snow's top, 0.16, so
        // the camera sees just what dips into the snow.
        var eye = new SceneObject("Snow camera") { Position = Vector3.Down * underground, Angles = new(-90, 0, 0) };
        eye.Add(camera);
        return eye.Add(snow);
    }

    private static SceneObject Surface(SnowfieldAccumulation snow)
    {
        var material = snow.Own(new Material(Shader("SnowSurface")));
        material.Set("_HeightTex", snow.rtCurrentAccumulation);
        // Read once, so the snow camera has to be in place by now and must not move later.
        material.Set("_WorldToField", snow.Get<Camera>().ViewProjection);
        material.Set("_SnowDepth", SnowDepth);
        material.Set("_TroddenColor", Color.Mix(Sky, Denim, 0.25f));

        var grid = new PrimitivePlane { properties = { width = Field.X, height = Field.Y } };
        grid.properties.widthSegments = (int)Field.X * CellsPerUnit;
        grid.properties.heightSegments = (int)Field.Y * CellsPerUnit;

        // The outermost cells reach far out, for the sake of a wide window.
        var mesh = snow.Own(grid.CreateMesh());
        // Moves just the vertices at X = -5 and 5, out to -30 and 30; the cells between them keep
        // their size.
        mesh.Vertices = Array.ConvertAll(
            mesh.Vertices, static at => Scalar.IsNear(MathF.Abs(at.X), Field.X / 2) ? at with { X = 6 * at.X } : at);
        return new SceneObject("Snowfield")
        {
            Position = Vector3.Up * SnowDepth,
            Components =
            [
                new MeshHolder { Mesh = mesh },
                new MeshRenderer { Material = material, CastsShadows = false },
            ],
        };
    }

    private static SceneObject Ball()
    {
        // Radius and height are both 0.42, so the ball touches the ground at 0 and ploughs through
        // the full depth of snow.
        var ball = new Model()
            .Ball(0.42f, (0, 0, 0), Azure).Solid()
            .Ring(0.36f, 0.08f, (0, 0, 0), Lemon).Turned(z: 60)
            .Build("Ball")
            .Placed((-2.2f, 0.42f, -5));
        ball.Layer = Treads;
        ball.Add(new Body { Damping = 2 });
        ball.Add(new DebugBall { speed = 0.16f });
        return ball;
    }

    private static Model Sledge() => new Model()
        .Capsule(0.11f, (0.36f, 0.11f, 0), (0.36f, 0.36f, -0.9f), Tomato, endRadius: 0.07f).Mirrored()
        .Capsule(0.11f, (0.36f, 0.11f, 0), (0.36f, 0.42f, 1.1f), Tomato, endRadius: 0.07f).Mirrored()
        .Repeat(6, (seat, i) => seat.Box((1, 0.06f, 0.25f), (0, 0.34f, 0.3f * i - 0.9f), Oak))
        .Obstacle((1, 0.7f, 2), (0, 0.4f, 0));

    /// <summary>
    /// The large obstacles fence in the ball: the inner faces of the side walls lie at 3.6 - 0.5 =
    /// 3.1 from the middle, and the others at Z = 3.3 and -5.9. The firs in the back row cycle
    /// through scales of 0.75, 0.99 and 0.87.
    /// </summary>
    private static Model Garden() => new Model()
        .Repeat(7, (wood, i) => wood
            .Add(Fir(Paper), at: (1.25f * i - 3.75f, 0, 4 + i % 2 * 0.7f)).Scaled(0.75f + i * 2 % 3 * 0.12f))
        .Add(Snowman(), at: (0, 0.1f, 1.2f)).Turned(y: 15)
        .Add(Fir(Paper), at: (0, 0, -2.6f)).Scaled(0.6f)
        .Obstacle((0.6f, 2, 0.6f), (0, 1, -2.6f))
        .Obstacle((1, 3, 16), (3.6f, 1.5f, 0)).Mirrored()
        .Obstacle((8, 3, 1), (0, 1.5f, 3.8f))
        .Obstacle((8, 3, 1), (0, 1.5f, -6.4f));

    private static Model Snowman() => new Model()
        .Ball(0.42f, (0, 0.3f, 0), Paper).Solid()
        .Ball(0.29f, (0, 0.88f, 0), Paper)
        .Ring(0.24f, 0.07f, (0, 0.68f, 0), Tomato)
        .Cone(0.06f, 0.3f, (0, 0.9f, -0.4f), Orange).Turned(x: -90)
        .Ball(0.04f, (0.11f, 0.99f, -0.24f), Ink).Mirrored()
        .Rod(0.025f, (0.3f, 0.5f, 0), (0.68f, 0.85f, 0), Walnut).Mirrored()
        .Cone(0.19f, 0.24f, (0, 1.22f, 0.1f), Denim, topRadius: 0.13f).Turned(x: 20);
}
