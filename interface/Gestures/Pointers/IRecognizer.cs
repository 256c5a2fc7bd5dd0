namespace Zelkor.Gestures;

/// <summary>Takes reports of pointers at any time, and passes them on to gestures once a frame.</summary>
public interface IRecognizer
{
    /// <summary>The frame's step: hands the gestures all that has been reported since the last.</summary>
    void UpdateGestures();

    /// <summary>Gestures are called in the order they were added.</summary>
    void AddGesture(IRecognizee recognizee);

    /// <summary>Gives the pointer its id. Reports of a pointer that was not created, or is gone, are dropped.</summary>
    void CreatedPointer(Pointer pointer);

    void PressedPointer(Pointer? pointer);

    void MovedPointer(Pointer? pointer);

    void ReleasedPointer(Pointer? pointer);

    void DeletedPointer(Pointer? pointer);

    void CanceledPointer(Pointer? pointer);
}
