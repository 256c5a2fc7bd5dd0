using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.Settings;

/// <summary>A button that is on or off. It answers taps once it has been set up.</summary>
public sealed class Switch : BaseBehaviour
{
    [SceneData] public ZButton buttonSwitch = null!;
    [SceneData] public Text textLabel = null!;

    /// <summary>Strikes the switch's picture through while it is off.</summary>
    [SceneData] public Image imageLine = null!;

    /// <summary>The button's face while on, and while off.</summary>
    [SceneData] public Image[] imageArrButton = [];

    public bool enable;

    private Action<bool>? onClick;

    /// <param name="onClick">Is given the new state after each tap.</param>
    public void Setup(bool enable, Action<bool> onClick)
    {
        (this.enable, this.onClick) = (enable, onClick);
        ChangeDisplay();
    }

    public void ChangeDisplay()
    {
        imageArrButton[0].Owner.Active = enable;
        imageArrButton[1].Owner.Active = imageLine.Owner.Active = !enable;
        textLabel.Value = enable ? "ON" : "OFF";
    }

    protected override Routine WarmUpInternal()
    {
        yield return Wait.Until(() => onClick is not null);
    }

    protected override void ReadyInternal() => buttonSwitch.OnClick.Subscribe(Flip);

    private void Flip()
    {
        enable = !enable;
        ChangeDisplay();
        onClick?.Invoke(enable);
    }
}
