/*
 * Packs five buttons into one value: a held bit each from bit 0, and a Down and Up pair each from
 * bit 11.
 */
namespace Zelkor.Gestures;

/// <summary>Which mouse buttons are held (Pressed), and which went down or came up in this frame.</summary>
[Flags]
public enum MouseButtonState : ulong
{
    Nothing = 0,
    FirstButtonPressed = 1 << 0,
    SecondButtonPressed = 1 << 1,
    ThirdButtonPressed = 1 << 2,
    FourthButtonPressed = 1 << 3,
    FifthButtonPressed = 1 << 4,
    /// <summary>
    /// Down and Up alternate, so each button lies two bits above the last: button 2, counted from
    /// 0, has Down at 11 + 4 = 15. GMouseButtonRecognizer shifts by this layout.
    /// </summary>
    FirstButtonDown = 1 << 11,
    FirstButtonUp = 1 << 12,
    SecondButtonDown = 1 << 13,
    SecondButtonUp = 1 << 14,
    ThirdButtonDown = 1 << 15,
    ThirdButtonUp = 1 << 16,
    FourthButtonDown = 1 << 17,
    FourthButtonUp = 1 << 18,
    FifthButtonDown = 1 << 19,
    FifthButtonUp = 1 << 20,
    AnyButtonPressed =
        FirstButtonPressed | SecondButtonPressed | ThirdButtonPressed | FourthButtonPressed | FifthButtonPressed,
    AnyButtonDown = FirstButtonDown | SecondButtonDown | ThirdButtonDown | FourthButtonDown | FifthButtonDown,
    AnyButtonUp = FirstButtonUp | SecondButtonUp | ThirdButtonUp | FourthButtonUp | FifthButtonUp,
}
