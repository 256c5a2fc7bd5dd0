namespace Zelkor.Gestures;

/// <summary>What a gesture tells its subscribers.</summary>
public sealed class GestureEventArgs : EventArgs
{
    public GestureState gestureState;

    /// <summary>Unscaled seconds since the gesture began; 0 for a press, a release and a move.</summary>
    public float elapsedTime;

    /// <summary>The pointers that caused the event. The list is used again, so read it during the call only.</summary>
    public List<Pointer> pointers = [];
}
