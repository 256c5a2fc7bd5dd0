namespace Engine.Input;

/// <summary>
/// Where a window or a test reports what the devices do, for the next frame to take. Positions are in screen pixels
/// from the lower left.
/// </summary>
public sealed class InputSource
{
    private const int MouseFinger = 0;

    private bool mouseIsTouching;

    public Screen Screen { get; set; } = new(540, 960);

    public bool HasFocus { get; set; } = true;

    internal Vector2 MousePosition { get; private set; }

    internal Vector2 Wheel { get; set; }

    internal string Text { get; set; } = "";

    internal List<Touch> Touches { get; } = [];

    internal Queue<(Key Key, bool IsDown)> Keys { get; } = new();

    internal Queue<(MouseButton Button, bool IsDown)> MouseButtons { get; } = new();

    public void Report(Touch touch) => Touches.Add(touch);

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

    /// <inheritdoc cref="InputState.Wheel"/>
    public void TurnWheel(Vector2 notches) => Wheel += notches;

    public void Type(string text) => Text += text;
}
