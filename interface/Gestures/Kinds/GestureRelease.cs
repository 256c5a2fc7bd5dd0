namespace Zelkor.Gestures;

/// <summary>Fires whenever a finger is lifted; for 0 fingers, only when the last one is.</summary>
public sealed class GestureRelease(int numFingers) : Gesture(0, 0)
{
    private readonly bool isNotifiedIndividually = numFingers != 0;

    protected override void OnPointersReleased(List<Pointer> pointers)
    {
        if (isNotifiedIndividually || currentNumPointersState == NumPointersState.CrossMinThreshold)
            Recognize(GestureState.Instant, pointers);
    }
}
