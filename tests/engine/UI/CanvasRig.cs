using Engine.Rendering;
using Engine.UI;

namespace Drowsel.Tests;

/// <summary>A camera with a canvas laid out for 1080 × 1920, so that a canvas unit is half a pixel at first.</summary>
internal sealed class CanvasRig
{
    public CanvasRig(float depth = 0, ClearMode clear = ClearMode.Color)
    {
        Camera = new Camera { IsOrthographic = true, Depth = depth, Clear = clear };
        App.Scenes.Spawn(new SceneObject("Camera") { Components = [Camera] });
        Canvas = AddCanvas();
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    /// <summary>A rectangle placed from the middle of its parent.</summary>
    public static SceneObject Box(Vector2 at, Vector2 size, params IReadOnlyList<Component> components) =>
        new("Box", new RectTransform { AnchoredPosition = at, SizeDelta = size }) { Components = components };

    public Canvas AddCanvas(int sortOrder = 0) => App.Scenes.Spawn(new SceneObject("Canvas", new RectTransform())
    {
        Components = [new Canvas { Camera = Camera, SortOrder = sortOrder }, new CanvasScaler()],
    }).Get<Canvas>();

    public SceneObject Add(Vector2 at, Vector2 size, params IReadOnlyList<Component> components) =>
        Canvas.Owner.Add(Box(at, size, components));

    /// <summary>A masked list 800 high in the middle of the screen.</summary>
    public ScrollView AddList(float contentHeight)
    {
        var top = new Vector2(0.5f, 1);
        var content = new RectTransform { Anchor = top, Pivot = top, SizeDelta = new(800, contentHeight) };
        var list = Add(default, new(800), new Image(), new RectMask(), new ScrollView { Content = content });
        list.Add(new SceneObject("Content", content));
        return list.Get<ScrollView>();
    }
}
