using static Zelkor.Gestures.NumPointersState;

namespace Zelkor.Gestures;

/// <summary>Fires when a landing makes the number of fingers right; for 0 fingers, at every landing.</summary>
public sealed class GesturePress(int maxFingers, int minFingers) : Gesture(minFingers, maxFingers)
{
    public GesturePress(int numFingers) : this(numFingers, numFingers) { }

    protected override void OnPointersPressed(List<Pointer> pointers)
    {
        if (currentNumPointersState is InRange or CrossMinThreshold)
            Recognize(GestureState.Instant, pointers);
        else if (currentNumPointersState == CrossMinMaxThreshold)
            UpdateGestureState(RecognizeState.Failed);
    }
}
