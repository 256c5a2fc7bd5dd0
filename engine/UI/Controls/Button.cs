/*
 * Raises Clicked through Submit, which a primary pointer's click also goes through, so
 * IsInteractable is checked for both.
 */
namespace Engine.UI;

/// <summary>A plain push button.</summary>
public sealed class Button : Selectable, IClickListener, ISubmitListener
{
    public event Action? Clicked;

    public void PointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            Submit();
    }

    public void Submit()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
