namespace Zelkor.Gestures;

/// <summary>What a recognizer calls in each step, in this order. A list is good only during its call.</summary>
public interface IRecognizee
{
    void StartedFrame();

    void MovedPointers(List<Pointer> pointers);

    void PressedPointers(List<Pointer> pointers);

    void ReleasedPointers(List<Pointer> pointers);

    void CanceledPointers(List<Pointer> pointers);

    void FinishedFrame();
}
