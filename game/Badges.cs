using Engine.Animation;
using Engine.UI;

namespace Drowsel;

/// <summary>How a badge draws the eye to its button.</summary>
internal static class Badges
{
    /// <summary>Whether the buttons that open the shop wear their badge: the coins buy a skin that the player lacks.</summary>
    public static bool CanBuyASkin => Modules.Coins.Has(Def.SKIN_UNLOCK_DOOR_PRICE)
        && Modules.Progress.Settings.hyperCasualSkinsArr.Any(
            static skins => Modules.Skins.GenerateListUserDoesNotHave(skins.skinType).Count > 0);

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
