using Engine.Input;

namespace Zelkor.Gestures;

/// <summary>Subscribes to gestures. It is there once the module has started.</summary>
public sealed class GSubscribeGesture : Gear<Tarvik>
{
    /// <param name="numFingers">0 for any number; up to 3 for a press, a move or a tap, and 1 for the others.</param>
    public IDisposable Subscribe(GestureType type, int numFingers, ZEventHandler<GestureEventArgs> handler) =>
        domain.gestures.ElementAtOrDefault((int)type)?.ElementAtOrDefault(numFingers)?.EvGestured.Subscribe(handler)
        ?? throw new ArgumentOutOfRangeException(nameof(numFingers), $"There is no {type} for {numFingers} fingers.");
}

/// <summary>Raises all of a frame's gesture events.</summary>
internal sealed class GUpdateInRun : Gear<Tarvik>, IGUpdate
{
    public void Update()
    {
        domain.touchInput.Update();
        domain.recognizer.UpdateGestures();
    }
}

/// <summary>Reads the first three mouse buttons.</summary>
public sealed class GMouseButtonRecognizer : Gear<Tarvik>
{
    /// <summary>One character a button: "_" went down, "^" came up, its digit if it is held, else "-".</summary>
    public static string MouseButtonStateToString(MouseButtonState state) => string.Concat(
        Enumerable.Range(0, 5).Select(button =>
            state.HasFlag(Down(button)) ? '_'
            : state.HasFlag(Up(button)) ? '^'
            : state.HasFlag(Pressed(button)) ? (char)('1' + button)
            : '-'));

    public MouseButtonState GetState() => Read(MouseButton.Left) | Read(MouseButton.Right) | Read(MouseButton.Middle);

    private static MouseButtonState Read(MouseButton button) =>
        (App.Input.MouseButtons.IsHeld(button) ? Pressed((int)button) : 0)
        | (App.Input.MouseButtons.WentDown(button) ? Down((int)button) : 0)
        | (App.Input.MouseButtons.WentUp(button) ? Up((int)button) : 0);

    private static MouseButtonState Pressed(int button) => Shift(MouseButtonState.FirstButtonPressed, button);

    private static MouseButtonState Down(int button) => Shift(MouseButtonState.FirstButtonDown, 2 * button);

    private static MouseButtonState Up(int button) => Shift(MouseButtonState.FirstButtonUp, 2 * button);

    private static MouseButtonState Shift(MouseButtonState flag, int bits) => (MouseButtonState)((ulong)flag << bits);
}

/// <summary>
/// Reports the mouse as a pointer of its own, which also hovers. The module does not drive it: the left button already
/// arrives as finger 0.
/// </summary>
public sealed class GMouseInput : Gear<Tarvik>
{
    private Pointer? mousePointer;
    private Vector2 previousPos;

    public void Update()
    {
        var position = App.Input.MousePosition;
        if (position != previousPos)
            MoveTo(position);
        if (mousePointer is null)
            return;

        UpdateButtons(mousePointer);
        previousPos = position;
    }

    protected override void ExitGear() => CancelPointer();

    private void MoveTo(Vector2 position)
    {
        if (mousePointer is null)
        {
            mousePointer = new Pointer { ScreenPosition = position };
            domain.recognizer.CreatedPointer(mousePointer);
        }
        else
        {
            mousePointer.ScreenPosition = position;
            domain.recognizer.MovedPointer(mousePointer);
        }
    }

    private void UpdateButtons(Pointer pointer)
    {
        var state = domain.RequireGear<GMouseButtonRecognizer>().GetState();
        if (state == pointer.ButtonState)
            return;

        var wasIdle = pointer.ButtonState == MouseButtonState.Nothing;
        if (wasIdle && (state & MouseButtonState.AnyButtonPressed) != 0)
            domain.recognizer.PressedPointer(pointer);
        else if (!wasIdle && (state & MouseButtonState.AnyButtonUp) != 0)
            domain.recognizer.ReleasedPointer(pointer);
        pointer.ButtonState = state;
    }

    private void CancelPointer()
    {
        domain.recognizer.CanceledPointer(mousePointer);
        mousePointer = null;
    }
}
