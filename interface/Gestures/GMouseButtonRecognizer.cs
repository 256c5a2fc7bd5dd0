using Engine.Input;

namespace Zelkor.Gestures;

/// <summary>
/// Reads the first three mouse buttons. The mouse itself reaches the gestures as a touch: the device layer reports the
/// left button as finger 0, which <see cref="TouchInput"/> reads with the others.
/// </summary>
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
