using Engine.Animation;
using Engine.UI;

namespace Zelkor;

/// <summary>Changes part of a rectangle's anchored position and keeps the rest.</summary>
public static class RectTransformAnchoredPosition
{
    extension(RectTransform transform)
    {
        public void SetAnchoredPosition(float x, float y) => transform.AnchoredPosition = new Vector2(x, y);

        public void SetAnchoredPositionX(float x) => transform.SetAnchoredPosition(x, transform.AnchoredPosition.Y);

        public void SetAnchoredPositionY(float y) => transform.SetAnchoredPosition(transform.AnchoredPosition.X, y);
    }
}

/// <summary>Sets one edge's offset from its anchor. Positive is to the right or up, for every edge.</summary>
public static class RectTransformOffset
{
    extension(RectTransform rectTr)
    {
        public void SetLeft(float left) => rectTr.OffsetMin = rectTr.OffsetMin with { X = left };

        public void SetBottom(float bottom) => rectTr.OffsetMin = rectTr.OffsetMin with { Y = bottom };

        public void SetRight(float right) => rectTr.OffsetMax = rectTr.OffsetMax with { X = right };

        public void SetTop(float top) => rectTr.OffsetMax = rectTr.OffsetMax with { Y = top };
    }
}

/// <summary>Squash-and-stretch bounces that end at scale 1.</summary>
public static class RectTransformMotion
{
    /// <summary>The bounce of a pressed button, 0.51 s long.</summary>
    public static Sequence Puru(this RectTransform rectTransform) => rectTransform.Bounce(
        (1.15f, 0.85f, 0.06f), (0.85f, 1.15f, 0.06f), (1.05f, 0.95f, 0.13f), (0.95f, 1.05f, 0.13f), (1, 1, 0.13f));

    /// <summary>A gentler bounce, 0.4 s long.</summary>
    public static Sequence PuruQuiet(this RectTransform rectTransform) =>
        rectTransform.Bounce((0.9f, 1.1f, 0.1f), (1.1f, 0.9f, 0.1f), (0.95f, 1.05f, 0.1f), (1, 1, 0.1f));

    private static Sequence Bounce(this Transform target, params ReadOnlySpan<(float X, float Y, float Seconds)> steps)
    {
        var sequence = new Sequence();
        foreach (var (x, y, seconds) in steps)
            sequence.Append(target.TweenScale(new Vector3(x, y, 1), seconds));
        return sequence;
    }
}
