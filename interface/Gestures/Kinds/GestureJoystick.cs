namespace Zelkor.Gestures;

/// <summary>A drag that sends its End however short it was, and also when its touch is cancelled.</summary>
public sealed class GestureJoystick(int numFingers) : HeldGesture(numFingers)
{
    protected override void Begin(List<Pointer> pointers) => Raise(GestureState.Begin, pointers);

    protected override void End(List<Pointer> pointers) => Recognize(GestureState.End, pointers, ElapsedTime);

    protected override void OnPointersCancelled(List<Pointer> pointers)
    {
        if (IsPossible)
            Raise(GestureState.End, pointers, ElapsedTime);
        base.OnPointersCancelled(pointers);
    }
}
