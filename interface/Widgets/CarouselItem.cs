using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>What a <see cref="Carousel"/> needs of an item.</summary>
public interface ICarouselItem
{
    RectTransform GetRectTransform();
}

/// <summary>A plain item of a <see cref="Carousel"/>.</summary>
public sealed class CarouselItem : Component, ICarouselItem
{
    private RectTransform? rectTransformCached;

    // Not left to waking, which the items of a hidden carousel have yet to do.
    public RectTransform GetRectTransform() => rectTransformCached ??= Owner.RectTransform;
}
