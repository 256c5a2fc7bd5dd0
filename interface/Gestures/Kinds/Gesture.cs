using static Zelkor.Gestures.NumPointersState;

namespace Zelkor.Gestures;

/// <summary>Counts every pointer that is down, and raises an event when it sees its pattern.</summary>
/// <param name="minPointers">The fewest fingers; 0 for no limit.</param>
/// <param name="maxPointers">The most fingers; 0 for no limit.</param>
public abstract class Gesture(int minPointers, int maxPointers) : IGesture, IRecognizee, IDisposable
{
    protected int numPointers;
    protected NumPointersState currentNumPointersState = TooFew;
    protected RecognizeState recognizeStateCurrent;

    private bool isReset;

    public ZEvent<GestureEventArgs> EvGestured { get; } = new();

    /// <summary>Whether the gesture has begun and may still be recognized.</summary>
    protected bool IsPossible => recognizeStateCurrent == RecognizeState.Possible;

    public void StartedFrame() => Reset();

    public void FinishedFrame() => Reset();

    public void PressedPointers(List<Pointer> pointers)
    {
        Count(pointers.Count);
        OnPointersPressed(pointers);
    }

    public void MovedPointers(List<Pointer> pointers)
    {
        currentNumPointersState = numPointers < minPointers ? TooFew : IsTooMany(numPointers) ? TooMany : InRange;
        OnPointersMoved(pointers);
    }

    public void ReleasedPointers(List<Pointer> pointers)
    {
        Count(-pointers.Count);
        OnPointersReleased(pointers);
    }

    public void CanceledPointers(List<Pointer> pointers)
    {
        Count(-pointers.Count);
        OnPointersCancelled(pointers);
    }

    /// <summary>Makes a gesture that has ended idle again. It goes on counting the pointers that are down.</summary>
    public void Reset()
    {
        if (!isReset)
            return;

        isReset = false;
        currentNumPointersState = TooFew;
        recognizeStateCurrent = RecognizeState.Idle;
        ResetInternal();
    }

    public void Dispose() { }

    /// <summary>Drops what the gesture has gathered.</summary>
    protected virtual void ResetInternal() { }

    protected virtual void OnPointersPressed(List<Pointer> pointers) { }

    protected virtual void OnPointersMoved(List<Pointer> pointers) { }

    protected virtual void OnPointersReleased(List<Pointer> pointers) { }

    protected virtual void OnPointersCancelled(List<Pointer> pointers) => UpdateGestureState(RecognizeState.Cancelled);

    /// <summary>Sets the state; one that ends the gesture has it reset between this frame and the next.</summary>
    protected void UpdateGestureState(RecognizeState state)
    {
        recognizeStateCurrent = state;
        isReset |= state is RecognizeState.Cancelled or RecognizeState.Failed or RecognizeState.Recognized;
    }

    /// <summary>Tells the subscribers, and ends the gesture as recognized.</summary>
    protected void Recognize(GestureState state, List<Pointer> pointers, float elapsedTime = 0)
    {
        Raise(state, pointers, elapsedTime);
        UpdateGestureState(RecognizeState.Recognized);
    }

    // An exception that left the step would make the later gestures miss a pointer, and miscount for good.
    protected void Raise(GestureState state, List<Pointer> pointers, float elapsedTime = 0) => App.Log.Guard(
        EvGestured,
        new GestureEventArgs(state, pointers, elapsedTime),
        static (gestured, args) => gestured.Invoke(args));

    private bool IsTooMany(int count) => maxPointers > 0 && count > maxPointers;

    // Which limits lie between the old count and the new is the same question whichever way the count moves.
    private void Count(int change)
    {
        var (fewer, more) = (Math.Min(numPointers, numPointers + change), Math.Max(numPointers, numPointers + change));
        numPointers += change;

        var least = Math.Max(minPointers, 1);
        var crossesMin = fewer < least && more >= least;
        currentNumPointersState =
            IsTooMany(fewer) ? TooMany
            : IsTooMany(more) ? crossesMin ? CrossMinMaxThreshold : CrossMaxThreshold
            : crossesMin ? CrossMinThreshold
            : more < minPointers ? TooFew
            : InRange;
    }
}
