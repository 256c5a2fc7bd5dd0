using Engine.Input;
using Engine.UI;

namespace Zelkor;

/// <summary>Questions about the event for which the overlay is being drawn.</summary>
public static class GUIEventHelper
{
    private static OverlayEvent Current => App.Overlay.Event;

    public static bool IsCurrentEventType(OverlayEventType eventType) => Current.Type == eventType;

    public static bool IsCurrentKeyCode(params ReadOnlySpan<Key> keyCodes) =>
        Current.Key is { } key && keyCodes.Contains(key);

    /// <summary>Whether either key, one given by its name, went down; for a command key, whether one is held.</summary>
    public static bool CheckKeyDown(string keycode, Key keyCode) =>
        IsCommand(keyCode) ? Current.HasCommand : IsKeyEvent(OverlayEventType.KeyDown, keycode, keyCode);

    /// <summary>Whether either key, one given by its name, went up; for a command key, whether none is held.</summary>
    public static bool CheckKeyUp(string keycode, Key keyCode) =>
        IsCommand(keyCode) ? !Current.HasCommand : IsKeyEvent(OverlayEventType.KeyUp, keycode, keyCode);

    private static bool IsCommand(Key key) => key is Key.LeftCommand or Key.RightCommand;

    private static bool IsKeyEvent(OverlayEventType type, string name, Key key) =>
        IsCurrentEventType(type) && IsCurrentKeyCode(key, Enum.Parse<Key>(name));
}
