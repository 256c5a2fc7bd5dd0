/*
 * Compares the mouse's position and buttons with what the last update stored, and reports the
 * differences to the recognizer. The first move makes the pointer, later ones move it, and buttons
 * count only once it exists. Leaving the gear cancels it, so a later move makes a new one.
 */
namespace Zelkor.Gestures;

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
        // A press is reported only from Nothing, so a second button pressed while the first is
        // held adds none. A press reads as Down and Pressed, and the next update as Pressed alone:
        // that is stored but not reported.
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
