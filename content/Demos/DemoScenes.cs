/*
 * Maps the path of each demo scene to the method that builds its root objects. The methods are
 * handed over uncalled, so making the list builds no scene.
 */
namespace Drowsel.Content.Demos;

/// <summary>The scenes that <c>drowsel --scene NAME</c> opens beside the core scene, in place of the game.</summary>
public static class DemoScenes
{
    /// <summary>
    /// Each path begins with Demos/, and the entries are in alphabetical order. A Build method
    /// listed here takes no arguments and returns the scene's roots, usually the demo's own objects
    /// followed by those of its DemoStage.
    /// </summary>
    public static IReadOnlyList<SceneSource> All { get; } =
    [
        new("Demos/Bloom", BloomDemo.Build),
        new("Demos/Characters", CharactersDemo.Build),
        new("Demos/Dig", DigDemo.Build),
        new("Demos/Fracture", FractureScene.Build),
        new("Demos/Mirror", MirrorDemo.Build),
        new("Demos/Painter", PainterScene.Build),
        new("Demos/Paths", PathsDemo.Build),
        new("Demos/Portal", PortalDemo.Build),
        new("Demos/Primitives", PrimitivesDemo.Build),
        new("Demos/Props", PropsDemo.Build),
        new("Demos/Sight", SightDemo.Build),
        new("Demos/Slicer2D", Slicer2DDemo.Build),
        new("Demos/Slicer3D", Slicer3DDemo.Build),
        new("Demos/Snow", SnowDemo.Build),
        new("Demos/SoftBody", SoftBodyDemo.Build),
        new("Demos/Stretch", StretchDemo.Build),
        new("Demos/Transitions", TransitionsDemo.Build),
        new("Demos/Viewers", ViewersDemo.Build),
        new("Demos/Vignette", VignetteDemo.Build),
        new("Demos/Volumetric", VolumetricDemo.Build),
        new("Demos/Water", WaterDemo.Build),
        new("Demos/Widgets", WidgetsDemo.Build),
    ];
}
