namespace Engine.Input;

/// <summary>One finger as this frame sees it.</summary>
/// <param name="Finger">Stays the same while the finger is down. The left mouse button is finger 0.</param>
/// <param name="Position">In screen pixels from the lower left.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position)
{
    /// <summary>Whether this is the last frame that sees the finger.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
