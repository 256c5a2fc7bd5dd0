namespace Zelkor.Gestures;

/// <summary>
/// What a gesture tells its subscribers about one event. Each event has a record of its own, a value that never
/// changes, so that a subscriber may keep it and a handler may raise another event inside its call; and raising one
/// allocates nothing.
/// </summary>
public readonly struct GestureEventArgs(GestureState gestureState, List<Pointer> pointers, float elapsedTime = 0)
{
    public readonly GestureState gestureState = gestureState;

    /// <summary>Unscaled seconds since the gesture began; 0 for a press, a release and a move.</summary>
    public readonly float elapsedTime = elapsedTime;

    /// <summary>
    /// The pointers that caused the event, in the recognizer's working list: read it during the call, for its next
    /// dispatch fills it again.
    /// </summary>
    public readonly List<Pointer> pointers = pointers;
}
