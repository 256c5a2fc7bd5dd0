namespace Zelkor.Gestures;

/// <summary>Fires in each frame in which a finger moves while the right number are down; 0 fingers means any.</summary>
public sealed class GestureMove(int numFingers) : Gesture(numFingers, numFingers)
{
    protected override void OnPointersMoved(List<Pointer> pointers)
    {
        if (currentNumPointersState == NumPointersState.InRange)
            Recognize(GestureState.Instant, pointers);
        else
            UpdateGestureState(RecognizeState.Failed);
    }
}
