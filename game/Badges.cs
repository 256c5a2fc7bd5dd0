using Engine.Animation;
using Engine.UI;

namespace Drowsel;

/// <summary>How a badge draws the eye to its button.</summary>
internal static class Badges
{
    /// <summary>Has the badge jump to an anchored height, shake and come down again, for as long as it lives.</summary>
    public static void Hop(this RectTransform badge, float toY) => new Sequence()
        .Append(badge.TweenAnchoredY(toY, 0.3f))
        .Append(badge.TweenRotation(new Vector3(0, 0, 15), 0.1f))
        .Append(badge.TweenRotation(new Vector3(0, 0, -15), 0.2f))
        .Append(badge.TweenRotation(new Vector3(0, 0, 15), 0.2f))
        .Append(badge.TweenRotation(Vector3.Zero, 0.1f))
        .Append(badge.TweenAnchoredY(badge.AnchoredPosition.Y, 0.3f))
        .Looped();
}
