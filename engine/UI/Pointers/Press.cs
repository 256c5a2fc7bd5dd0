using Engine.Input;

namespace Engine.UI;

/// <summary>One finger or mouse button, from going down on the interface to coming up.</summary>
internal sealed class Press(Graphic target, Vector2 start, MouseButton button)
{
    /// <summary>How many pixels a press may wander and still be a tap.</summary>
    private const float DragThreshold = 10;

    private readonly SceneObject? dragged = Listeners.Nearest<IDragListener>(target.Owner);
    private SceneObject? pressed = Listeners.Nearest<IPressListener>(target.Owner);
    private SceneObject? clicked = Listeners.Nearest<IClickListener>(target.Owner);
    private PointerEvent pointer = new(start, Vector2.Zero, start, button);
    private bool dragging;

    public void Begin()
    {
        Listeners.Tell<IPressListener>(pressed, pointer, static (to, e) => to.PointerDown(e));
        Listeners.Tell<IDragListener>(dragged, pointer, static (to, _) => to.Touched());
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position || !position.AllFinite)
            return;

        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (dragging)
        {
            Listeners.Tell<IDragListener>(dragged, pointer, static (to, e) => to.Drag(e));
        }
        else if (dragged is not null && Vector2.Distance(position, pointer.PressPosition) > DragThreshold)
        {
            BeginDrag();
        }

        // Listeners add up the deltas, so each stretch of the way is told once.
        pointer = pointer with { Delta = Vector2.Zero };
    }

    /// <param name="under">What lies under the pointer; null when the press was cancelled.</param>
    public void End(Graphic? under)
    {
        Release();
        if (Listeners.Nearest<IClickListener>(under?.Owner) == clicked)
            Listeners.Tell<IClickListener>(clicked, pointer, static (to, e) => to.PointerClick(e));
        if (dragging)
            Listeners.Tell<IDragListener>(dragged, pointer, static (to, e) => to.EndDrag(e));
    }

    private void BeginDrag()
    {
        (dragging, clicked) = (true, null);
        if (pressed != dragged)
            Release();

        pointer = pointer with { Delta = Vector2.Zero };
        Listeners.Tell<IDragListener>(dragged, pointer, static (to, e) => to.BeginDrag(e));
        pointer = pointer with { Delta = pointer.Position - pointer.PressPosition };
        Listeners.Tell<IDragListener>(dragged, pointer, static (to, e) => to.Drag(e));
    }

    private void Release()
    {
        Listeners.Tell<IPressListener>(pressed, pointer, static (to, e) => to.PointerUp(e));
        pressed = null;
    }
}
