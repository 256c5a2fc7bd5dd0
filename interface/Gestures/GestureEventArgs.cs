namespace Zelkor.Gestures;

/// <summary>
/// What a gesture tells its subscribers. Each gesture has one, which it fills again for every event: read it during
/// the call, and keep neither it nor its list.
/// </summary>
public sealed class GestureEventArgs : EventArgs
{
    public GestureState gestureState;

    /// <summary>Unscaled seconds since the gesture began; 0 for a press, a release and a move.</summary>
    public float elapsedTime;

    /// <summary>The pointers that caused the event, in the recognizer's list that its next dispatch refills.</summary>
    public List<Pointer> pointers = [];
}
