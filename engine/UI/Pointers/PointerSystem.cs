using Engine.Input;

namespace Engine.UI;

/// <summary>Turns touches, the mouse and the confirm key into events for the interface that lies under them.</summary>
public sealed class PointerSystem
{
    private readonly Dictionary<(int Finger, MouseButton Button), Press> presses = [];
    private readonly List<Canvas> canvases = [];
    private readonly List<Graphic> hits = [];
    private Vector2 mousePosition;

    internal PointerSystem() { }

    /// <summary>The control that takes the keyboard: the one last pressed.</summary>
    internal Selectable? Selected { get; set; }

    /// <summary>The control under the mouse.</summary>
    internal Selectable? Hovered { get; private set; }

    /// <summary>Fills the list with the graphics that take touches at a pixel, seen or not, top first.</summary>
    internal void Raycast(Vector2 screenPoint, List<Graphic> results)
    {
        canvases.Clear();
        foreach (var canvas in App.Scenes.Live<Canvas>())
        {
            if (canvas.IsShown)
                canvases.Add(canvas);
        }

        canvases.Sort(Canvas.CompareDrawOrder);
        results.Clear();
        foreach (var canvas in canvases)
            canvas.Raycast(screenPoint, results);

        // Between looks the working lists hold nothing that may be destroyed in the meantime.
        canvases.Clear();
        results.Reverse();
    }

    /// <summary>The graphic that a touch at a screen point would land on, if any.</summary>
    public Graphic? TopAt(Vector2 screenPoint)
    {
        Raycast(screenPoint, hits);
        var top = hits.Count > 0 ? hits[0] : null;
        hits.Clear();
        return top;
    }

    internal void Step()
    {
        var input = App.Input;
        for (var i = 0; i < input.Touches.Count; i++)
            Follow(input.Touches[i], MouseButton.Left);

        // The left button arrives as a touch.
        FollowMouse(MouseButton.Right);
        FollowMouse(MouseButton.Middle);
        Hover(input.MousePosition);
        if (input.Wheel.Y != 0)
        {
            var listener = Listeners.Nearest<IWheelListener>(TopAt(input.MousePosition)?.Owner);
            Listeners.Tell<IWheelListener, float>(listener, input.Wheel.Y, static (to, turn) => to.WheelTurned(turn));
        }

        if (input.Keys.WentDown(Key.Enter) && Selected is { IsLive: true } selected && IsWithinReach(selected))
            Listeners.Tell<ISubmitListener>(selected.Owner, default, static (to, _) => to.Submit());

        App.Scenes.Send<Selectable>(static control => control.Fade(App.Time.UnscaledDelta));
    }

    private void Follow(Touch touch, MouseButton button)
    {
        var key = (touch.Finger, button);
        if (touch.Phase == TouchPhase.Began)
        {
            if (presses.Remove(key, out var lost))
                lost.End(under: null);
            Begin(key, touch.Position);
        }
        else if (presses.TryGetValue(key, out var press))
        {
            press.Move(touch.Position);
            if (touch.IsOver && presses.Remove(key))
                press.End(touch.Phase == TouchPhase.Ended ? TopAt(touch.Position) : null);
        }
    }

    private void Begin((int Finger, MouseButton Button) key, Vector2 position)
    {
        Selected = null;
        if (TopAt(position) is { } target)
            (presses[key] = new Press(target, position, key.Button)).Begin();
    }

    private void FollowMouse(MouseButton button)
    {
        var (buttons, position) = (App.Input.MouseButtons, App.Input.MousePosition);
        if (buttons.WentDown(button))
            Follow(new Touch(0, TouchPhase.Began, position), button);
        Follow(new Touch(0, buttons.IsHeld(button) ? TouchPhase.Moved : TouchPhase.Ended, position), button);
    }

    // Under a resting mouse only a highlight that is showing is checked again.
    private void Hover(Vector2 position)
    {
        if (position != mousePosition || Hovered is not null)
            Hovered = ControlAt(mousePosition = position);
    }

    private Selectable? ControlAt(Vector2 position) =>
        Listeners.Nearest<Selectable>(TopAt(position)?.Owner)?.Find<Selectable>();

    // What covers a control from touches, such as a blocker or a dimmer, covers it from the keyboard too.
    private bool IsWithinReach(Selectable control) =>
        control.Owner.FindInParents<Canvas>() is { IsShown: true } canvas
        && ControlAt(canvas.ScreenCenterOf(control.RectTransform)) == control;
}
