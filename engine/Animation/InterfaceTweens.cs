/*
 * Builds tweens that read and write a property of an interface object through a pair of lambdas.
 */
using Engine.UI;

namespace Engine.Animation;

/// <summary>Tweens of rectangles, images and groups.</summary>
public static class InterfaceTweens
{
    extension(RectTransform self)
    {
        // Writes both axes at each step, so it would overwrite a single-axis tween running on the
        // same rectangle.
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) => new ValueTween<Vector2>(
            self,
            seconds,
            () => self.AnchoredPosition,
            (from, way) => self.AnchoredPosition = Vector2.Lerp(from, to, way));

        public Tween TweenAnchoredX(float to, float seconds) => self.TweenAnchored(axis: 0, to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) => self.TweenAnchored(axis: 1, to, seconds);

        // The setter reads the position afresh and replaces one element, so an X and a Y tween can
        // run on the same rectangle without undoing each other.
        private Tween TweenAnchored(int axis, float to, float seconds) => Tween.Of(
            self,
            () => self.AnchoredPosition[axis],
            value => self.AnchoredPosition = self.AnchoredPosition.WithElement(axis, value),
            to,
            seconds);
    }

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Of(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Of(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);
}
