/*
 * Adds the movement of each drag event, begin and end included, to the anchored position of its
 * own rectangle, masked by axis.
 */
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>A handle that moves its rectangle with the finger, without bounds.</summary>
public sealed class ZDrag : Component, IDragListener
{
    [SceneData] public Axis2 axis2Movable;

    private RectTransform recTrSelf = null!;

    public void BeginDrag(PointerEvent pointer) => Move(pointer);

    public void Drag(PointerEvent pointer) => Move(pointer);

    public void EndDrag(PointerEvent pointer) => Move(pointer);

    public void Move(PointerEvent pointer)
    {
        // Both is -1 and takes the default arm, which keeps both components.
        var axes = axis2Movable switch
        {
            Axis2.Horizontal => Vector2.UnitX,
            Axis2.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };
        // Converts pixels to canvas units: at a scale factor of 2, 10 pixels move it by 5.
        recTrSelf.AnchoredPosition += pointer.Delta * axes * SystemCanvas.UnitsPerPixel;
    }

    protected override void OnAwake() => recTrSelf = Owner.RectTransform;
}

/// <summary>One axis of the screen, or both.</summary>
public enum Axis2 { Both = -1, Horizontal, Vertical, X = Horizontal, Y = Vertical }
