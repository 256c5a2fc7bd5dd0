namespace Zelkor.Gestures;

/// <summary>One contact: a finger or the mouse. Positions are in screen pixels from the lower left.</summary>
public class Pointer
{
    public Vector2 screenPosition, previousScreenPosition;

    /// <summary>The latest report, which becomes <see cref="screenPosition"/> at the recognizer's next step.</summary>
    public Vector2 newScreenPosition;

    /// <summary>Counts up from 0 for each recognizer, and is never used again.</summary>
    public int id;

    /// <summary>The buttons last seen; a finger has none.</summary>
    public MouseButtonState ButtonState { get; set; }

    /// <summary>What is written shows at the recognizer's next step.</summary>
    public Vector2 ScreenPosition { get => screenPosition; set => newScreenPosition = value; }

    public virtual void Init(int id)
    {
        this.id = id;
        screenPosition = previousScreenPosition = newScreenPosition;
    }

    public virtual void UpdatePosition() =>
        (previousScreenPosition, screenPosition) = (screenPosition, newScreenPosition);
}
