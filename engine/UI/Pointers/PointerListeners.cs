namespace Engine.UI;

// An event goes to the nearest object, from the graphic that was hit upward, that has a live listener of its kind.

/// <summary>A component that is told when a pointer goes down on it, and when that press is over.</summary>
internal interface IPressListener
{
    void PointerDown(PointerEvent pointer);

    /// <summary>Also called when the press is cancelled, or becomes a drag of something else.</summary>
    void PointerUp(PointerEvent pointer);
}

/// <summary>A component that is told when a pointer has gone down and come up on it.</summary>
public interface IClickListener
{
    void PointerClick(PointerEvent pointer);
}

/// <summary>A component that is told of a press that has moved further than a tap would.</summary>
public interface IDragListener
{
    /// <summary>Called when a pointer goes down, whether or not a drag follows.</summary>
    void Touched() { }

    void BeginDrag(PointerEvent pointer);

    void Drag(PointerEvent pointer);

    void EndDrag(PointerEvent pointer);
}

/// <summary>A component that is told when the mouse wheel turns over it.</summary>
internal interface IWheelListener
{
    /// <param name="notches">Positive away from the user.</param>
    void WheelTurned(float notches);
}

/// <summary>A component that is told when the user confirms from the keyboard while its object is selected.</summary>
public interface ISubmitListener
{
    void Submit();
}
