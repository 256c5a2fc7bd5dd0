using Drowsel.Boot;
using Drowsel.Content.Interface;

namespace Drowsel.Content.Scenes;

/// <summary>The scene behind the splash. It has nothing to show of its own.</summary>
internal static class BootScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var canvas = new SceneCanvas("Boot");
        return SceneCanvas.Scene(new SBootBehaviour { domain = { zCanvasBehaviour = canvas.Owner } }, canvas);
    }
}
