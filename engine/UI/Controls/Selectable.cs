namespace Engine.UI;

/// <summary>The base of controls: it shows its state by tinting the graphics on and below its object.</summary>
[SceneData]
public class Selectable : Behaviour, IPressListener
{
    /// <summary>The unscaled seconds that a change of look takes.</summary>
    protected const float FadeTime = 0.1f;

    private int presses;
    private Look state, shown;
    private Color fadeFrom;
    private float faded = 1;

    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    public Color DisabledTint { get; set; } = new(0.72f, 0.72f, 0.72f);

    /// <summary>Whether the control and every group around it can be used.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.Allows(Node);

    internal bool IsSelected => App.Pointers.Selected == this;

    /// <summary>The look that suits the control's state.</summary>
    public Look CurrentLook =>
        !IsInteractable ? Look.Disabled
        : presses > 0 ? Look.Pressed
        : App.Pointers.Hovered == this ? Look.Highlighted
        : IsSelected ? Look.Selected
        : Look.Normal;

    /// <summary>What the control's graphics are multiplied by just now.</summary>
    public Color Tint => Color.Mix(fadeFrom, TintOf(shown), faded);

    public virtual void PointerDown(PointerEvent pointer)
    {
        if (!pointer.IsPrimary)
            return;

        presses++;
        if (IsInteractable)
            App.Pointers.Selected = this;
    }

    public virtual void PointerUp(PointerEvent pointer)
    {
        if (pointer.IsPrimary && presses > 0)
            presses--;
    }

    /// <summary>Moves the look on by one frame.</summary>
    internal void Fade(float seconds)
    {
        if (state != CurrentLook)
            ShowLook(state = CurrentLook);
        faded = MathF.Min(1, faded + seconds / FadeTime);
    }

    /// <summary>Shows a look until the control's state next changes.</summary>
    protected void ShowLook(Look look, bool instantly = false) =>
        (fadeFrom, shown, faded) = (Tint, look, instantly ? 1 : 0);

    protected override void OnEnable() => ShowLook(state = CurrentLook, instantly: true);

    protected override void OnDisable()
    {
        presses = 0;
        if (IsSelected)
            App.Pointers.Selected = null;
    }

    private Color TintOf(Look look) => look switch
    {
        Look.Highlighted => new Color(0.97f, 0.97f, 0.97f),
        Look.Pressed => new Color(0.84f, 0.84f, 0.84f),
        Look.Disabled => DisabledTint,
        _ => Color.White,
    };
}
