using Engine.Input;

namespace Zelkor;

/// <summary>Starts the app again from its first scene when F1 is pressed.</summary>
[SceneData]
public sealed class BuildManager : Behaviour, IUpdate
{
    /// <summary>For a build that runs in a browser; nothing reads them.</summary>
    public SceneObject? WebGLCanvas, WarningPanel;

    void IUpdate.Update()
    {
        if (App.Input.Keys.WentDown(Key.F1))
            App.Scenes.LoadAloneAsync(0);
    }
}
