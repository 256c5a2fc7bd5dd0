/*
 * Fits one rectangle to changing insets by applying only the difference from those already
 * applied, so repeated calls do not add up. The category and interior layout, both fixed at
 * construction, decide which sides count and whether the rectangle shrinks or, as a header or
 * footer band, grows.
 */
using Engine.UI;

namespace Zelkor.Screens;

/// <summary>A rectangle and the insets that it has been given so far.</summary>
internal sealed class AdjustmentTarget(
    RectTransform rectTransform,
    ScreenInteriorLayout interiorLayout,
    ScreenAdjustmentCategory adjustmentCategory)
{
    private ViewAreaOffset applied;

    /// <summary>Exchanges the insets it has for these, so the same ones twice change nothing.</summary>
    public void Adjust(ViewAreaOffset insets)
    {
        // With a top of 40 applied, a new top of 40 gives 0, and a new top of 0 gives -40, which
        // takes the earlier change back.
        var (top, bottom, left, right) = insets - applied;
        applied = insets;
        switch (adjustmentCategory, interiorLayout)
        {
            case (ScreenAdjustmentCategory.Width, not ScreenInteriorLayout.Ignore):
                Shrink(new Vector2(left, 0), new Vector2(right, 0));
                break;
            case (ScreenAdjustmentCategory.Height, ScreenInteriorLayout.Center):
                Shrink(new Vector2(0, bottom), new Vector2(0, top));
                break;
            case (ScreenAdjustmentCategory.Height, ScreenInteriorLayout.Header):
                rectTransform.Height += top;
                break;
            case (ScreenAdjustmentCategory.Height, ScreenInteriorLayout.Footer):
                rectTransform.Height += bottom;
                break;
        }
    }

    private void Shrink(Vector2 lowerLeft, Vector2 upperRight)
    {
        rectTransform.OffsetMin += lowerLeft;
        rectTransform.OffsetMax -= upperRight;
    }
}
