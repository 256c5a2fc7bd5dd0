using Engine.Input;

namespace Engine.UI;

/// <summary>A finger or mouse button at one moment of a press. Places are screen pixels.</summary>
/// <param name="Delta">The movement since the press's last event.</param>
/// <param name="Button">A finger counts as the left button.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, MouseButton Button)
{
    public bool IsPrimary => Button == MouseButton.Left;
}
