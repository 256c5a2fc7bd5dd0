/*
 * Six cameras stand at one spot and look at the same worker, box and plant, but each draws into
 * its own panel of the screen, four of them through a viewer component. Build makes the cameras
 * and their titles, while the stage's own camera draws no layer. The viewers for poses and bounds
 * sit on the objects instead of the cameras, and the stencil viewers go with the ids that Marked
 * gives to the objects' materials.
 */
using Drowsel.Content.Interface;
using Drowsel.Content.Props;
using Drowsel.Content.Skins;
using Engine.Animation;
using Engine.Rendering;
using Zelkor;
using Zelkor.Feature;
using Zelkor.Feature.Visualize.Animation;
using Zelkor.Feature.Visualize.Bounds;
using Zelkor.Feature.Visualize.Depth;
using Zelkor.Feature.Visualize.Stencil;
using static Drowsel.Content.Demos.Scenery;
using static Zelkor.Feature.Visualize.Stencil.StencilViewer;

namespace Drowsel.Content.Demos;

/// <summary>One corner of the office through six cameras, each with another of the developer's viewers.</summary>
internal static class ViewersDemo
{
    // In parts of the screen.
    private static readonly Vector2 PanelSize = new(0.47f, 0.28f), PanelStep = new(0.49f, -0.291f);
    /// <summary>
    /// The top left panel; the step's negative height makes later rows go down.
    /// </summary>
    private static readonly Vector2 FirstPanel = new(0.02f, 0.594f);

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Left and right: another pose\nF1: restart the app");
        // With no layer the stage's camera draws none of the objects, so they appear only in the
        // panels.
        stage.Camera.Layers = LayerMask.None;

        var depthView = new Material(Shader("DepthView"));
        depthView.Set("_Range", new Vector4(5.5f, 10, 0, 0));
        (string Title, Component? Viewer)[] panels =
        [
            ("Animation", null),
            ("Bounds", null),
            ("Post-process", new PostProcessTester { matPostProcess = new Material(Shader("Negative")) }),
            ("Depth", new DepthBufferViewer { mat = depthView }),
            ("Stencil colours", Stencil(StencilViewerMode.StencilColors)),
            ("Stencil table", Stencil(StencilViewerMode.StencilTable)),
        ];
        var titles = new SceneCanvas("Titles");
        // Panel also adds a title to the canvas, so the query is run just once, into an array;
        // running it again would double the titles.
        SceneObject[] cameras = [.. panels.Select((panel, i) => Panel(i, panel.Title, panel.Viewer, titles))];
        // Index 1 is the Bounds entry of panels, so a change to their order must be followed here.
        cameras[1].Get<Camera>().ShowsGizmos = true;

        return stage.With(
        [
            new("Tools") { Components = [new BuildManager()] },
            Marked(Worker(), stencil: 1),
            Marked(Boxed(Clutter.CardboardBox(0.6f).Build("Box")).Placed((1.1f, 0, -0.6f)), stencil: 2),
            Marked(Boxed(Clutter.Plant().Build("Plant")).Placed((-1.25f, 0, 1)), stencil: 3),
            .. cameras,
            titles.Root,
        ]);
    }

    private static StencilViewer Stencil(StencilViewerMode mode) => new()
    {
        _stencilViewerMode = mode,
        _colours = [Palette.Charcoal, Palette.Tomato, Palette.Azure, Palette.Lime],
        _stencilTable = App.Assets.Load<Sprite>("Sprites/StencilTable").Texture,
        _stencilViewerColor = Shader("StencilColor"),
        _stencilViewerTable = Shader("StencilTable"),
    };

    private static SceneObject Panel(int index, string title, Component? viewer, SceneCanvas titles)
    {
        // The column is index % 2 and the row index / 2: index 3 gives column 1 and row 1, and so
        // a corner at (0.51, 0.303).
        var area = new Rect(FirstPanel + PanelStep * new Vector2(index % 2, index / 2), PanelSize);
        titles.Root.Add(Kit.Title(title, size: 40).Sized(500, 60).At(area.PointAt(Anchor.Bottom), y: 36).Owner);

        var camera = new Camera
        {
            Depth = 1 + index,
            Viewport = area,
            FieldOfView = 30,
            Far = 30,
            Layers = LayerMask.Of(Layers.Default, Layers.Human),
        };
        return new SceneObject(title)
        {
            Position = new(0, 4.2f, -6.2f),
            Angles = new(30, 0, 0),
            Components = viewer is null ? [camera] : [camera, viewer],
        };
    }

    private static SceneObject Worker()
    {
        var worker = Workers.Templates[0].Build();
        worker.Transform.LocalEulerAngles = new Vector3(0, 170, 0);

        var states = worker.Get<Animator>().States;
        // The clips are copied before the extra state goes in, so the viewer's own slot is not
        // among the clips it is given.
        worker.Add(new AnimationViewer { animationClips = [.. states.Values] });
        states.Insert(0, AnimationViewer.State, Clip.Still(Pose.Rest).Named(AnimationViewer.Slot));
        return worker;
    }

    private static SceneObject Boxed(SceneObject thing)
    {
        thing.Transform.LocalEulerAngles = new Vector3(0, 25, 0);
        thing.Add(new BoundsViewer { vertexSize = 0.05f, color = Palette.Pink with { A = 0.3f } });
        return thing;
    }

    private static SceneObject Marked(SceneObject thing, int stencil)
    {
        // One material serves all the renderers of the thing, which therefore carries a single id
        // throughout; the materials they had are replaced.
        var material = new Material(Shader("StencilMark"));
        material.Set("_StencilID", stencil);
        foreach (var renderer in thing.FindAllInChildren<MeshRenderer>())
            renderer.Material = material;
        return thing;
    }
}
