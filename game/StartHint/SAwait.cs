using Engine.Animation;
using Engine.UI;
using Zelkor.Widgets;

namespace Drowsel.StartHint;

/// <summary>The scene that shows how to play while a level waits for its first touch.</summary>
public sealed class SAwait : SceneDomain
{
    /// <summary>Opens the shop.</summary>
    [SceneData] public ZButton buttonCloset = null!;

    /// <summary>The closet button's badge, which says that the coins are enough for a skin.</summary>
    [SceneData] public SceneObject goSkinCaution = null!;

    [SceneData] public RectTransform recTrHand = null!;

    public RectTransform recTrSkinCaution = null!;
    public Sequence? sequenceSkinCaution, sequenceHand;
}

public sealed class SAwaitBehaviour : FollowerBehaviour<SAwait, SAwaitStateAwake, SAwaitStateReady, SAwaitStateDestroy>;
