using Drowsel.Content.Interface;
using Engine.Rendering;
using Engine.UI;
using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Content.Core;

/// <summary>The scene that is opened first and never unloaded: the root object and the system interface.</summary>
public static class CoreScene
{
    public const string Path = "Scenes/Core";

    /// <summary>The depth of the screen camera, which draws every scene's canvases.</summary>
    public const float ScreenCameraDepth = 50;

    /// <summary>The system interface lies over every canvas of a lower sort order.</summary>
    public const int SystemSortOrder = 1000;

    public static IEnumerable<SceneObject> Build()
    {
        var (pool, screen, modules) = (new SceneObject("Pool"), ScreenModule(), new SceneObject("Modules"));
        var root = new ZBehaviour { trRoot = modules.Transform, trPool = pool.Transform, goArrEssential = [screen] };

        // They are destroyed from last to first, so each still finds what it stands on.
        return [new SceneObject("Root") { Components = [root] }, pool, screen, modules];
    }

    /// <summary>A camera that shows one layer of what stands on the canvases.</summary>
    /// <remarks>It is high above the room, out of its physics' way. At 9:16 a canvas unit is a centimetre.</remarks>
    internal static Camera CanvasCamera(string name, float depth, int layer) =>
        new SceneObject(name) { Position = new(0, 100, -10) }.Add(new Camera
        {
            Depth = depth,
            Layers = LayerMask.Of(layer),
            Clear = ClearMode.Depth,
            IsOrthographic = true,
            OrthographicSize = Canvases.ReferenceSize.Y / 200,
            Far = 20,
        });

    private static SceneObject ScreenModule()
    {
        var camera = CanvasCamera("ScreenCamera", ScreenCameraDepth, Layers.UI);
        var system = Canvases.Root("System", SystemSortOrder, camera);
        var waiting = Canvases.Root("Waiting", SystemSortOrder + 1, camera);
        var urgent = Canvases.Root("Urgent", SystemSortOrder + 2, camera);

        // Over the transitions, so that the first switch does not flash across it.
        var splash = Canvases.Root("Splash", SystemSortOrder + 3, camera);

        var plemmor = new Plemmor
        {
            imageSplash = splash.Add(new SceneObject("Picture", new RectTransform())).Add(new Image()),
            cameraScreen = camera,
            recTrSystemRoot = system.RectTransform,
            canvasSystemRoot = system.Get<Canvas>(),
            canvasScalerSystemRoot = system.Get<CanvasScaler>(),
            imageSystemTouchBlocker = Sheet(system, "TouchBlocker", Color.Clear),
            waitingFor = Caption(waiting),
            imageUrgentTouchBlocker = Sheet(urgent, "TouchBlocker", Color.Clear),
            trUrgent = urgent.Add(Canvases.Cover("Dialogs")).Transform,
        };
        return new SceneObject(nameof(Plemmor))
        {
            Components = [new PlemmorBehaviour { domain = plemmor }],
            Children = [camera.Owner, system, waiting, urgent, splash],
        };
    }

    private static WaitingFor Caption(SceneObject canvas)
    {
        Sheet(canvas, "Shade", Palette.Ink with { A = 0.6f });
        var text = new Text { Size = 72, Color = Palette.Paper };
        canvas.Add(new SceneObject("Band", new RectTransform { AnchorMin = new(0, 0.44f), AnchorMax = new(1, 0.56f) })
        {
            Components = [new Image { Color = Palette.Ink }],
            Children = [new("Caption", RectTransform.Stretched(margin: 80)) { Components = [text] }],
        });
        return canvas.Add(new WaitingFor { canvas = canvas.Get<Canvas>(), textWaitingFor = text });
    }

    private static Image Sheet(SceneObject canvas, string name, Color color) =>
        canvas.Add(Canvases.Cover(name)).Add(new Image { Color = color });
}
