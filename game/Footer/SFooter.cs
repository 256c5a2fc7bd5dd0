using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.Footer;

/// <summary>The scene along the bottom of the screen, with the way into the shop.</summary>
public sealed class SFooter : SceneDomain
{
    /// <summary>The anchored y to which the badge hops.</summary>
    public const float HopY = -55;

    [SceneData] public ZButton buttonShop = null!;

    /// <summary>The shop button's badge, which says that the coins are enough for a skin.</summary>
    [SceneData] public RectTransform recTrCaution = null!;
}

public sealed class SFooterBehaviour
    : FollowerBehaviour<SFooter, SFooterStateAwake, SFooterStateReady, SFooterStateDestroy>;
