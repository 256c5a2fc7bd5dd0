using Drowsel.Content.Core;
using Engine.Rendering;
using Engine.UI;

namespace Drowsel.Content.Interface;

/// <summary>The bare bones of a screen. A scene's own canvases are <see cref="SceneCanvas"/>es.</summary>
public static class Canvases
{
    /// <summary>The size that every screen is laid out for, in canvas units.</summary>
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>An empty canvas that scales with the window.</summary>
    public static SceneObject Root(string name, int sortOrder, Camera? camera = null) => new(name, new RectTransform())
    {
        Layer = Layers.UI,
        Components =
        [
            new Canvas { Camera = camera, SortOrder = sortOrder, Distance = DistanceFor(sortOrder) },
            new CanvasScaler { ReferenceResolution = ReferenceSize },
        ],
    };

    /// <summary>An object that fills its parent.</summary>
    public static SceneObject Cover(string name, params IReadOnlyList<Component> components) =>
        new(name, RectTransform.Stretched()) { Components = components };

    // Transitions and dialogs stand in front of the models that a scene puts among its images.
    private static float DistanceFor(int sortOrder) => sortOrder >= CoreScene.SystemSortOrder ? 1 : 10;
}
