using static Zelkor.Gestures.NumPointersState;

namespace Zelkor.Gestures;

/// <summary>
/// A gesture that lasts from the landing of its fingers until the last is lifted. A finger too many fails it without
/// a word to the subscribers.
/// </summary>
public abstract class HeldGesture(int numFingers) : Gesture(numFingers, numFingers)
{
    // In full: a float of a day of unscaled time is too coarse for the span of a quick drag.
    private double startTime;

    /// <summary>Unscaled seconds since the gesture began.</summary>
    protected float ElapsedTime => (float)(App.Time.PreciseUnscaledNow - startTime);

    /// <summary>Called when the fingers have landed.</summary>
    protected virtual void Begin(List<Pointer> pointers) { }

    /// <summary>Called when the last finger is lifted, to recognize the gesture or to fail it.</summary>
    protected abstract void End(List<Pointer> pointers);

    protected sealed override void OnPointersPressed(List<Pointer> pointers)
    {
        if (currentNumPointersState == CrossMinThreshold && recognizeStateCurrent == RecognizeState.Idle)
        {
            startTime = App.Time.PreciseUnscaledNow;
            Begin(pointers);
            UpdateGestureState(RecognizeState.Possible);
        }
        else if (currentNumPointersState is CrossMinThreshold or CrossMaxThreshold or CrossMinMaxThreshold)
        {
            UpdateGestureState(RecognizeState.Failed);
        }
    }

    protected override void OnPointersMoved(List<Pointer> pointers)
    {
        if (IsPossible && currentNumPointersState == InRange)
            Raise(GestureState.Ongoing, pointers, ElapsedTime);
    }

    protected sealed override void OnPointersReleased(List<Pointer> pointers)
    {
        if (IsPossible && numPointers == 0)
            End(pointers);
    }
}
