using Engine.Animation;
using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.Header;

/// <summary>The scene along the top of the screen: the coins, the level, and the button that suits its state.</summary>
public sealed class SHeader : SceneDomain
{
    // The stars and the skip button are kept up to date, but no state shows them.
    [SceneData] public SceneObject goStarSystem = null!;
    [SceneData] public RectTransform recTrStarSystemMask = null!;
    [SceneData] public ZButton buttonSettings = null!, buttonRetry = null!, buttonSkip = null!, buttonHome = null!;
    [SceneData] public Text textCurrency = null!;

    // The level's title during play.
    [SceneData] public SceneObject goLevelInGame = null!;
    [SceneData] public Text textLevelInGame = null!;

    // The row of levels. Each slot has a number, and an image each for a level ahead, cleared and being played.
    [SceneData] public SceneObject goLevel = null!;
    [SceneData] public Image[] imageArrLevel = [], imageArrLevelCleared = [], imageArrLevelPlaying = [];
    [SceneData] public Text[] textArrLevel = [];

    public Sequence? sequenceButtonSkip;

    /// <summary>Shows only these, beside the coins.</summary>
    internal void ShowOnly(params ReadOnlySpan<SceneObject> parts)
    {
        RequireGear<GObjectSwitcher>().InactiveAll();
        RequireGear<GObjectSwitcher>().Active(parts);
    }
}

public sealed class SHeaderBehaviour
    : FollowerBehaviour<SHeader, SHeaderStateAwake, SHeaderStateReady, SHeaderStateDestroy>;
