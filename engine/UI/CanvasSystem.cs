using Engine.Input;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>What all canvases share, and what is done for them just before the cameras draw.</summary>
internal sealed class CanvasSystem
{
    private const string DefaultFontPath = "Fonts/Quicksand-Bold";

    private readonly List<Renderer> clipped = [];
    private Screen screen;

    public Atlas Atlas { get; } = new();

    public Font DefaultFont => field is { IsAlive: true } ? field : field = App.Assets.Load<Font>(DefaultFontPath);

    public void Step()
    {
        // In a window of another size every picture is needed in another size.
        if (screen != App.Screen || Atlas.IsOverBudget)
            Atlas.Clear();
        screen = App.Screen;

        // Rectangles catch up when they are read; the models among them do not.
        App.Scenes.Send<Canvas>(static canvas => canvas.FitToCamera());

        foreach (var renderer in clipped)
            renderer.Clip = null;
        clipped.Clear();
        App.Scenes.Send<RectMask, CanvasSystem>(this, static (mask, system) => system.ClipModels(mask));
    }

    private void ClipModels(RectMask mask)
    {
        if (mask.Owner.FindInParents<Canvas>() is { } canvas)
            Clip(mask.Owner, canvas.ScreenRectOf(mask.RectTransform));
    }

    private void Clip(SceneObject node, Rect area)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer renderer and not Canvas)
            {
                renderer.Clip = renderer.Clip?.Overlap(area) ?? area;
                clipped.Add(renderer);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Clip(node.Children[i], area);
        }
    }
}
