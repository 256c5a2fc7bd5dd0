using Engine.Input;

namespace Engine.UI;

/// <summary>What one pass over the <see cref="Overlay"/> is for.</summary>
/// <param name="Key">The key that went down or up; null for other events.</param>
/// <param name="HasCommand">Whether either command key is held.</param>
public readonly record struct OverlayEvent(OverlayEventType Type, Key? Key = null, bool HasCommand = false);

public enum OverlayEventType
{
    /// <summary>No pass is running.</summary>
    None,
    KeyDown,
    KeyUp,
    PointerUp,
    Repaint,
}
