using Drowsel.Content.Interface;
using Drowsel.Content.Modelling;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Drowsel.Content.Demos;

/// <summary>The backdrop that demos share: a main camera, a sun, a solid floor at height 0 and a caption.</summary>
internal sealed class DemoStage
{
    private const float FieldOfView = 30;
    private const float FloorSize = 200;

    private readonly SceneObject root = new("Stage");
    private readonly SceneCanvas canvas = new("Canvas");

    /// <param name="width">How much of the world fits across a portrait screen, at <paramref name="focus"/>.</param>
    /// <param name="pitch">How far the camera looks down, in degrees.</param>
    public DemoStage(string caption, float width = 6, float pitch = 45, Vector3 focus = default)
    {
        var height = width * Canvases.ReferenceSize.Y / Canvases.ReferenceSize.X;
        var distance = height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegToRad);
        Camera = new Camera
        {
            FieldOfView = FieldOfView,
            OrthographicSize = height / 2,
            Far = FloorSize,
            Layers = LayerMask.Of(Layers.Default, Layers.Human),
            Background = Palette.Sky,
        };
        root.Add(new SceneObject("Camera")
        {
            Tag = Camera.MainTag,
            Position = focus - Quaternion.Euler(pitch, 0, 0) * Vector3.Forward * distance,
            Angles = new(pitch, 0, 0),
            Components = [Camera],
        });
        root.Add(new SceneObject("Sun") { Angles = new(55, 35, 0), Components = [Sun] });
        Sun.ShadowDistance = distance + height;

        Floor = root.Add(new Model()
            .Box((FloorSize, 1, FloorSize), (0, -0.5f, 0), Palette.Sand, bevel: 0).Solid()
            .Build("Floor")
            .WithoutShadow());

        Caption = new Text { Value = caption, Size = caption.Contains('\n') ? 48 : 64, Color = Palette.Ink };
        var band = new RectTransform { Anchor = new(0.5f, 1), AnchoredPosition = new(0, -90), Size = new(1000, 140) };
        canvas.Area.Add(new SceneObject("Caption", band) { Components = [Caption] });
    }

    /// <summary>Whether the first finger came down in this frame.</summary>
    public static bool WasPressed => App.Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    public Camera Camera { get; }

    public Sun Sun { get; } = new();

    public SceneObject Floor { get; }

    public Text Caption { get; }

    /// <summary>Where the first finger points on the level plane at a height; null while none is down.</summary>
    public static Vector3? Touched(float height = 0)
    {
        if (App.Input.Touches is not [var touch, ..] || Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenToRay(touch.Position);
        return Plane.Through(Vector3.Up * height, Vector3.Up).Raycast(ray, out var far) ? ray.PointAt(far) : null;
    }

    /// <summary>The roots of a scene: the demo's own, in their order, and then the stage's.</summary>
    public IEnumerable<SceneObject> With(params IEnumerable<SceneObject> exhibits) => [.. exhibits, root, canvas.Root];

    /// <summary>Writes words over a point of the world.</summary>
    public void Label(string words, Vector3 at, float size = 40) =>
        canvas.Root.Add(new SceneObject(words, new RectTransform { Size = new(300, 64) })
        {
            Components = [new Text { Value = words, Size = size, Color = Palette.Charcoal }, new Pin { point = at }],
        });

    private sealed class Pin : Behaviour, ILateUpdate
    {
        [SceneData] public Vector3 point;

        public void LateUpdate()
        {
            if (Camera.Main is { } camera)
                Owner.RectTransform.Anchor = camera.WorldToViewport(point).XY;
        }
    }
}
