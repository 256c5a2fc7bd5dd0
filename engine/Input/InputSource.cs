namespace Engine.Input;

/// <summary>
/// Where a window or a test reports what the devices do, for the next frame to take. Positions are in screen pixels
/// from the lower left.
/// </summary>
public sealed class InputSource
{
    private const int MouseFinger = 0;

    // Where each finger that is down was last reported.
    private readonly Dictionary<int, Vector2> held = [];

    // Fingers that were let go when the focus went, whose own end is still to come.
    private readonly HashSet<int> letGo = [];

    private bool mouseIsTouching;

    public Screen Screen { get; set; } = new(540, 960);

    /// <summary>
    /// Losing it cancels every touch, which lets go of what it held but clicks nothing; the rest of each is ignored.
    /// </summary>
    public bool HasFocus
    {
        get;
        set
        {
            if (field && !value)
                LetAllGo();
            field = value;
        }
    } = true;

    internal Vector2 MousePosition { get; private set; }

    internal Vector2 Wheel { get; set; }

    internal string Text { get; set; } = "";

    internal List<Touch> Touches { get; } = [];

    internal Queue<(Key Key, bool IsDown)> Keys { get; } = new();

    internal Queue<(MouseButton Button, bool IsDown)> MouseButtons { get; } = new();

    public void Report(Touch touch)
    {
        if (touch.Phase != TouchPhase.Began && letGo.Contains(touch.Finger))
        {
            if (touch.IsOver)
                letGo.Remove(touch.Finger);
            return;
        }

        letGo.Remove(touch.Finger);
        if (touch.IsOver)
            held.Remove(touch.Finger);
        else
            held[touch.Finger] = touch.Position;
        Touches.Add(touch);
    }

    /// <summary>Reporting a key as down again is the keyboard's repeat.</summary>
    public void Report(Key key, bool isDown) => Keys.Enqueue((key, isDown));

    /// <summary>The left button is also finger 0.</summary>
    public void Report(MouseButton button, bool isDown)
    {
        MouseButtons.Enqueue((button, isDown));
        if (button != MouseButton.Left || isDown == mouseIsTouching)
            return;

        mouseIsTouching = isDown;
        Report(new Touch(MouseFinger, isDown ? TouchPhase.Began : TouchPhase.Ended, MousePosition));
    }

    public void MoveMouse(Vector2 position)
    {
        if (mouseIsTouching && position != MousePosition)
            Report(new Touch(MouseFinger, TouchPhase.Moved, position));
        MousePosition = position;
    }

    private void LetAllGo()
    {
        foreach (var (finger, position) in held)
        {
            Touches.Add(new Touch(finger, TouchPhase.Canceled, position));
            if (finger != MouseFinger || !mouseIsTouching)
                letGo.Add(finger);
        }

        held.Clear();
        mouseIsTouching = false;
    }

    /// <inheritdoc cref="InputState.Wheel"/>
    public void TurnWheel(Vector2 notches) => Wheel += notches;

    public void Type(string text) => Text += text;
}
