using Engine.UI;

namespace Zelkor.Screens;

/// <summary>A caption that says what the player is waiting for. It begins hidden.</summary>
[SceneData]
public sealed class WaitingFor : Component
{
    public Canvas canvas = null!;
    public Text textWaitingFor = null!;

    public void Enable(string strWaitingFor) => (canvas.Enabled, textWaitingFor.Value) = (true, strWaitingFor);

    public void Disable() => (canvas.Enabled, textWaitingFor.Value) = (false, "");

    protected override void OnAwake() => Disable();
}
