using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Progress;
using Zelkor.Widgets;

namespace Drowsel.Rewards;

/// <summary>The scene of all that the player gains: keys, chests, coins and offers.</summary>
public sealed class SReward : SceneDomain
{
    /// <summary>Draws the offered models.</summary>
    [SceneData] public Camera cameraReward = null!;

    [SceneData] public SceneObject goLightGift = null!;
    [SceneData] public CanvasGroup canvasGroupViewArea = null!;

    // The offers. The login bonus and the found item share the surprise panel.
    [SceneData] public SceneObject goImageBackground = null!, goSurprise = null!, goProgress = null!;
    [SceneData] public Transform trPivotHuman = null!, trPivotHand = null!, trPivotItem = null!;
    [SceneData] public ZButton buttonClaimSurprise = null!, buttonLoseSurprise = null!;
    [SceneData] public ZButton buttonClaimProgress = null!, buttonLoseProgress = null!;
    [SceneData] public CanvasGroup canvasGroupLoseSurprise = null!, canvasGroupLoseProgress = null!;

    // The win panel. What is named X2 pays threefold.
    [SceneData] public SceneObject goImageBackgroundWin = null!, goWin = null!;
    [SceneData] public Image imageProgress = null!;

    // The win panel's promise of a worker yet to come, and what it shows in its place once every worker is owned.
    [SceneData] public SceneObject[] goArrNextWorker = [];
    [SceneData] public SceneObject goEveryWorker = null!;
    [SceneData] public Text textProgress = null!, textClaimCurrency = null!, textClaimCurrencyX2 = null!;
    [SceneData] public ZButton buttonClaimCurrency = null!, buttonClaimCurrencyX2 = null!;
    [SceneData] public ParticleSystem[] particleSystemConfettiSpray = [];
    [SceneData] public CanvasGroup canvasGroupContinue = null!;

    // The chest room.
    [SceneData] public SceneObject goImageBackgroundBox = null!, goBox = null!;
    [SceneData] public SceneObject goPivotBoxHand = null!, goPivotBoxItem = null!;

    /// <summary>The best prize when there is no skin left to win: coins, shown as a chest shows them.</summary>
    [SceneData] public SceneObject goBoxCurrency = null!;

    [SceneData] public Text textBoxCurrency = null!;

    [SceneData] public RectTransform recTrImageGlow = null!;
    [SceneData] public ZButton buttonMoreKeys = null!, buttonLoseKeys = null!;
    [SceneData] public CanvasGroup canvasGroupLoseKeys = null!;
    [SceneData] public Image[] imageArrKeyRemaining = [];
    [SceneData] public TreasureBox[] treasureBoxArr = [];

    // The key counter.
    [SceneData] public SceneObject goKeyProgress = null!;
    [SceneData] public Image[] imageArrKey = [];

    /// <summary>The kind of skin that the offer or the chest room shows.</summary>
    public SkinType skinType;

    /// <summary>The level's item: first where it lies, then in the worker's hand.</summary>
    public HyperCasualSkinUnit skinUnitAppeal = new();

    public HyperCasualSkinUnit skinUnitSurprise = new(), skinUnitProgress = new();

    /// <summary>The chest room's prize: above the chests, and in the one that holds it.</summary>
    public HyperCasualSkinUnit skinUnitBox = new(), skinUnitBoxSmall = new();

    /// <summary>True until the login bonus has been shown in this run.</summary>
    public bool isFirst;

    public bool hasFoundItems;

    /// <summary>The motion of the offer or the chest room that is open.</summary>
    public Sequence? sequence;

    public int numKeysRemaining, numKeysUsed;

    /// <summary>The chests' prizes in the order they are opened: coins, or below 1 for the skin.</summary>
    public int[] prizeOrderArrTreasureBox = [];

    public RectTransform recTrKeyProgress = null!;

    /// <summary>The keys picked up in this level.</summary>
    public int numKeysTemp;

    public Sequence? sequenceKey;

    /// <summary>Switches the canvases on, with only these parts of the scene showing.</summary>
    internal void ShowOnly(params ReadOnlySpan<SceneObject> parts)
    {
        RequireGear<GSetActiveCanvas>().SetActiveAll(true);
        RequireGear<GObjectSwitcher>().InactiveAll();
        RequireGear<GObjectSwitcher>().Active(parts);
    }

    internal void HideAll()
    {
        RequireGear<GObjectSwitcher>().InactiveAll();
        RequireGear<GSetActiveCanvas>().SetActiveAll(false);
    }

    /// <summary>Whether the state that was just entered took over from a panel, rather than from the level.</summary>
    internal bool FollowsAPanel => statePrev is SRewardStateBox or SRewardStateOffer or SRewardStateWin;

    /// <summary>Leaves the panel that is open.</summary>
    internal void Close() => Close(stateCurrent!);

    /// <summary>Leaves this panel, if it is still the one that is open.</summary>
    internal void Close(IDomainState panel) => RequireGear<GRewardManagement>().Leave(panel);

    /// <summary>Has the unit show a skin of the type that the player lacks; false if he has them all.</summary>
    internal static bool DrawSkin(HyperCasualSkinUnit unit, SkinType type)
    {
        unit.Clear();
        var index = Modules.Skins.Lottery(type);
        if (index >= 0)
            unit.indexSkinDictEquip[type] = index;
        return index >= 0;
    }

    /// <summary>Unlocks and equips the skin that the unit shows.</summary>
    internal void GrantSkin(HyperCasualSkinUnit unit) =>
        Modules.Skins.Unlock(skinType, unit.indexSkinDictEquip[skinType], true);

    /// <summary>Stands the unit's skin on a pivot, in the pose in which prizes are shown.</summary>
    internal void Present(HyperCasualSkinUnit unit, Transform pivot)
    {
        switch (skinType)
        {
            case SkinType.Human:
                unit.PutWorkerOn(pivot).aniRoot.Trigger(Def.ANIMATION_TRIGGER_HUMAN_GIFT);
                break;
            case SkinType.Hand:
                unit.PutHandOn(pivot).aniHand.Trigger(Def.ANIMATOR_HASH_REWARD);
                break;
            case SkinType.Item:
                unit.PutItemOn(pivot);
                break;
        }
    }

    /// <summary>The name under which a video for the unit's skin is shown and reported.</summary>
    internal string Placement(string situation, HyperCasualSkinUnit unit) =>
        Modules.Progress.RequireGear<GGenerateText>().GenerateNamePlacementRewardBasedVideo(situation, skinType, unit);

    /// <summary>The more-keys video's name: for the skin in the chest room, or for its coins.</summary>
    internal string MoreKeysPlacement => skinUnitBox.indexSkinDictEquip.ContainsKey(skinType)
        ? Placement(Situation.MoreKey, skinUnitBox)
        : $"{Situation.MoreKey}_Coins";
}

public sealed class SRewardBehaviour
    : FollowerBehaviour<SReward, SRewardStateAwake, SRewardStateReady, SRewardStateDestroy>;
