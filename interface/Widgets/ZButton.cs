using System.Diagnostics;
using Engine.UI;
using Zelkor.Sounds;

namespace Zelkor.Widgets;

/// <summary>The push button of every screen: it clicks, may bounce, and tells its listeners.</summary>
public sealed class ZButton : Selectable, IClickListener, ISubmitListener
{
    private static readonly ActivitySource Profiler = new("Zelkor.Widgets");

    [SceneData] public Sound sound = Sound.SE_Button_0001;
    [SceneData] public Motion motion;
    public RectTransform rectTransformButton = null!;

    /// <summary>Raised at each accepted click or submit.</summary>
    public ZButtonEvent OnClick { get; } = new();

    /// <summary>Raised at each press of any pointer button, even while the button can't be used.</summary>
    public ZButtonEvent OnClickDown { get; } = new();

    private bool CanBeUsed => IsLive && IsInteractable;

    public override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        OnClickDown.Invoke();
    }

    public void PointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            Press();
    }

    public void Submit()
    {
        Press();
        if (!CanBeUsed)
            return;

        ShowLook(Look.Pressed, instantly: true);
        StartRoutine(OnFinishSubmit());
    }

    public void Press()
    {
        if (!CanBeUsed)
            return;

        if (sound != Sound.None)
            Z.RequireDomain<Halvenor>().RequireGear<GGenerateSoundUnit>().GenerateSE(sound, 1, false).Play();
        if (motion != Motion.None)
            rectTransformButton.Puru();

        using var marker = Profiler.StartActivity("ZButton.onClick")?.SetTag("button", Owner.Name);
        OnClick.Invoke();
    }

    protected override void OnAwake() => rectTransformButton = Owner.RectTransform;

    private Routine OnFinishSubmit()
    {
        for (var elapsed = 0f; elapsed < FadeTime; elapsed += App.Time.UnscaledDelta)
            yield return Wait.Frame;
        ShowLook(CurrentLook);
    }
}

/// <summary>The bounce of a <see cref="ZButton"/> at a click.</summary>
public enum Motion { None, Puru }

/// <summary>An event of a <see cref="ZButton"/>.</summary>
public sealed class ZButtonEvent : ZEvent;
