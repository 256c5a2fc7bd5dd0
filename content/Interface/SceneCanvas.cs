using Engine.UI;
using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Content.Interface;

/// <summary>A scene's canvas with its <see cref="ZCanvas"/> and view areas, drawn by the screen camera.</summary>
public sealed class SceneCanvas
{
    private readonly SceneObject vertical;

    /// <param name="sortOrder">A higher number is drawn later, and takes touches first.</param>
    public SceneCanvas(string name, int sortOrder = 0)
    {
        Root = Canvases.Root(name, sortOrder);
        Owner = Root.Add(new ZCanvasBehaviour());
        ViewArea = Root.Add(Canvases.Cover(ZCanvas.ViewArea));
        vertical = ViewArea.Add(Canvases.Cover(ZCanvas.Vertical));
        Area = vertical.Add(Canvases.Cover(ZCanvas.Horizontal));
    }

    /// <summary>The object to put into the scene.</summary>
    public SceneObject Root { get; }

    /// <summary>What the scene's domain lists among its canvases.</summary>
    public ZCanvasBehaviour Owner { get; }

    /// <summary>The rectangle that holds both the backdrop and the content.</summary>
    public SceneObject ViewArea { get; }

    /// <summary>The rectangle that keeps clear of a tall screen's edges.</summary>
    public SceneObject Area { get; }

    /// <summary>The pieces, as <see cref="Kit"/> makes them, that go into the <see cref="Area"/>.</summary>
    public IReadOnlyList<Component> Content { init => Area.Transform.With(value); }

    /// <summary>What lies behind the content and may reach the screen's very edges, such as a shade.</summary>
    public IReadOnlyList<Component> Backdrop
    {
        init
        {
            foreach (var child in value)
                ViewArea.Add(child.Owner).SiblingIndex = vertical.SiblingIndex;
        }
    }

    /// <summary>Makes the area a band at the top. A tall screen makes it grow: anchor content to its bottom.</summary>
    public float HeaderHeight { init => MakeBand(ScreenInteriorLayout.Header, edge: 1, value); }

    /// <summary>Makes the area a band at the bottom. A tall screen makes it grow: anchor content to its top.</summary>
    public float FooterHeight { init => MakeBand(ScreenInteriorLayout.Footer, edge: 0, value); }

    /// <summary>Whether it draws nothing and takes no touches until its scene first switches it on.</summary>
    public bool StartsHidden { init => Root.Get<Canvas>().Enabled = !value; }

    /// <summary>The root objects of a scene that holds just its domain and these canvases.</summary>
    public static IEnumerable<SceneObject> Scene<T>(SceneBehaviour<T> root, params SceneCanvas[] canvases)
        where T : SceneDomain, new()
    {
        root.domain.zCanvasBehaviourArr = [.. canvases.Select(static canvas => canvas.Owner)];
        return [new(typeof(T).Name) { Components = [root] }, .. canvases.Select(static canvas => canvas.Root)];
    }

    private void MakeBand(ScreenInteriorLayout layout, float edge, float height)
    {
        var band = vertical.RectTransform;
        (band.AnchorMin, band.AnchorMax, band.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        band.SizeDelta = new Vector2(0, height);
        Owner.domain.interiorLayoutOrigin = layout;
    }
}
