using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>A scroll view in a carousel's item. It passes its drags on, so that one finger scrolls and pages.</summary>
public sealed class ScrollRectInsideCarousel : ScrollView
{
    [SceneData] public Carousel carousel = null!;

    public override void BeginDrag(PointerEvent pointer)
    {
        carousel.BeginDrag(pointer);
        base.BeginDrag(pointer);
    }

    public override void Drag(PointerEvent pointer)
    {
        carousel.Drag(pointer);
        base.Drag(pointer);
    }

    public override void EndDrag(PointerEvent pointer)
    {
        carousel.EndDrag(pointer);
        base.EndDrag(pointer);
    }
}
