namespace Zelkor.Gestures;

/// <summary>A gesture as its subscribers see it.</summary>
public interface IGesture
{
    ZEvent<GestureEventArgs> EvGestured { get; }
}
