using Engine.Animation;
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>An on/off switch with a sliding knob, whose owner can refuse a change.</summary>
public sealed class ToggleSwitch : Behaviour
{
    private const float SlideSeconds = 0.2f;

    /// <summary>The knob. It is off at an anchored x of 0.</summary>
    [SceneData] public Image center = null!;
    [SceneData] public Image background = null!, frame = null!;
    [SceneData] public Button button = null!;
    [SceneData] public bool isOn;
    [SceneData] public Color onBackgroundColor, offBackgroundColor, onFrameColor, offFrameColor;

    /// <summary>Is given the new state; answering false refuses the user's click.</summary>
    public Func<bool, bool>? onToggle;

    private float onPosX;

    /// <summary>Sets the state by code. The owner is told, but can't refuse.</summary>
    public void SetState(bool isOn)
    {
        if (this.isOn == isOn)
            return;

        this.isOn = isOn;
        onToggle?.Invoke(isOn);
        ChangeImage();
    }

    public void Toggle()
    {
        isOn = !isOn;
        if (onToggle?.Invoke(isOn) ?? true)
            ChangeImage();
        else
            isOn = !isOn;
    }

    public void ChangeImage()
    {
        background.Color = isOn ? onBackgroundColor : offBackgroundColor;
        frame.Color = isOn ? onFrameColor : offFrameColor;
        Slide(center.RectTransform, isOn ? onPosX : 0);
    }

    public static void Slide(RectTransform knob, float posX) => knob.TweenAnchoredX(posX, SlideSeconds);

    protected override void OnStart()
    {
        onPosX = background.RectTransform.SizeDelta.X - center.RectTransform.SizeDelta.X;
        button.Clicked += Toggle;
        ChangeImage();
    }

    protected override void OnDestroy() => onToggle = null;
}
