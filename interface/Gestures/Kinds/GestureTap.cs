/*
 * Adds up the fingers' movement while the gesture is possible and checks the sum in End;
 * overriding the move hook also keeps HeldGesture from raising Ongoing.
 */
namespace Zelkor.Gestures;

/// <summary>Fires when the fingers are lifted near where they landed, however long they stayed.</summary>
public sealed class GestureTap(int numFingers) : HeldGesture(numFingers)
{
    private Vector2 totalMovement;

    protected override void OnPointersMoved(List<Pointer> pointers)
    {
        if (!IsPossible)
            return;

        // Steps add as vectors: 5 right and then 5 left give 0, so a finger may wander and return.
        foreach (var pointer in pointers)
            totalMovement += pointer.screenPosition - pointer.previousScreenPosition;
    }

    protected override void End(List<Pointer> pointers)
    {
        if (totalMovement.LengthSquared() > TarvikDef.TAP_SQUARED_DISTANCE_LIMIT_IN_PIXELS)
            UpdateGestureState(RecognizeState.Failed);
        else
            Recognize(GestureState.Instant, pointers, ElapsedTime);
    }

    protected override void ResetInternal() => totalMovement = Vector2.Zero;
}
