/*
 * Notes the first finger's place when HeldGesture calls Begin and judges time and distance in End,
 * so a swipe that falls short has sent Begin, and perhaps Ongoing, but no End.
 */
namespace Zelkor.Gestures;

/// <summary>A drag that sends its End only if it lasted long enough and went far enough.</summary>
public sealed class GestureSwipe(int numFingers) : HeldGesture(numFingers)
{
    private Vector2 startPosition;

    protected override void Begin(List<Pointer> pointers)
    {
        startPosition = pointers[0].screenPosition;
        Raise(GestureState.Begin, pointers);
    }

    protected override void End(List<Pointer> pointers)
    {
        // Only the straight line from start to finish counts, not the length of the path.
        var squaredDistance = Vector2.DistanceSquared(startPosition, pointers[0].screenPosition);
        if (ElapsedTime < TarvikDef.SWIPE_MINIMUM_TIME
            || squaredDistance < TarvikDef.SWIPE_SQUARED_MINIMUM_DISTANCE_IN_PIXELS)
        {
            UpdateGestureState(RecognizeState.Failed);
        }
        else
        {
            Recognize(GestureState.End, pointers, ElapsedTime);
        }
    }
}
