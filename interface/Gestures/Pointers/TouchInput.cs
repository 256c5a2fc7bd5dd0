/*
 * Tracks the engine's touches by finger and tells a recognizer when each resulting pointer is
 * created, pressed, moved, released or cancelled. Update hands the frame's touches to Read, which
 * looks the finger up in toucherDict and chooses the transition. CreatePointer, DeletePointer and
 * CancelPointer pair their reports with a change to numPointers, while Read and Dispose keep the
 * dictionary in step.
 */
using Engine.Input;

namespace Zelkor.Gestures;

/// <summary>Turns the engine's touches into pointers, and reports each pointer's life to a recognizer.</summary>
public sealed class TouchInput(IRecognizer recognizer) : IDisposable
{
    private readonly Dictionary<int, Toucher> toucherDict = [];

    /// <summary>How many fingers are down.</summary>
    public int numPointers { get; private set; }

    /// <summary>Reads this frame's touches. A finger whose beginning was missed begins now.</summary>
    public void Update()
    {
        var touches = App.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            Read(touches[i]);
    }

    /// <summary>Cancels every finger that is down.</summary>
    public void Dispose()
    {
        foreach (var toucher in toucherDict.Values)
            CancelPointer(toucher.pointer);
        toucherDict.Clear();
    }

    private void Read(Touch touch)
    {
        // An unknown finger yields a default Toucher, whose pointer is null.
        var known = toucherDict.GetValueOrDefault(touch.Finger).pointer;
        if (touch.IsOver)
        {
            toucherDict.Remove(touch.Finger);
            // A touch first seen when it is already over still gets a created and pressed pointer,
            // so a tap that fits in one frame is reported in full.
            var pointer = known ?? CreatePointer(touch.Position);
            if (touch.Phase == TouchPhase.Ended)
                DeletePointer(pointer);
            else
                CancelPointer(pointer);
        }
        else if (known is null || touch.Phase == TouchPhase.Began)
        {
            // The end of the earlier touch was missed, so its pointer is released first; with one
            // finger, numPointers goes from 1 to 0 to 1.
            if (known is not null)
                DeletePointer(known);
            toucherDict[touch.Finger] = new Toucher(CreatePointer(touch.Position), TouchPhase.Began);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            known.ScreenPosition = touch.Position;
            recognizer.MovedPointer(known);
        }
    }

    private Pointer CreatePointer(Vector2 position)
    {
        numPointers++;
        var pointer = new Pointer { ScreenPosition = position };
        recognizer.CreatedPointer(pointer);
        recognizer.PressedPointer(pointer);
        return pointer;
    }

    private void DeletePointer(Pointer pointer)
    {
        numPointers--;
        recognizer.ReleasedPointer(pointer);
        recognizer.DeletedPointer(pointer);
    }

    private void CancelPointer(Pointer pointer)
    {
        numPointers--;
        recognizer.CanceledPointer(pointer);
    }
}
