using Drowsel.Levels;
using Engine.Animation;
using Engine.UI;
using Zelkor.Advertising;
using Zelkor.Progress;

namespace Drowsel.Rewards;

/// <summary>Leads the player from a win through every panel that is due, and on to the next level.</summary>
/// <remarks>
/// Each panel hands over to the next in the late pass of the frame in which it is left, so that no frame shows the
/// level bare between two panels, or a panel that has been left. What is due is only decided at that moment: the
/// chest room may just have given away the item that was found.
/// </remarks>
public sealed class GRewardManagement : Gear<SReward>
{
    private ZCoroutine? zCoroutine;
    private IEnumerator<Action>? panelsDue;
    private IDomainState? panelLeft;

    public void Start() => zCoroutine = Z.StartCoroutine(Progress);

    /// <summary>Moves on from the panel, unless it has been left already or is no longer the one open.</summary>
    /// <remarks>Two taps in one frame, or a video that ends after its panel was left, must not skip a panel.</remarks>
    public void Leave(IDomainState panel)
    {
        if (panel != domain.stateCurrent || panel == panelLeft)
            return;

        panelLeft = panel;
        if (panel is SRewardStateLoginBonus)
            domain.RequestNextState<SRewardStateExit>();
        else
            ShowNext();
    }

    protected override void ExitGear() => zCoroutine?.Kill();

    private Routine Progress()
    {
        Modules.TouchBlocker.Enable();
        yield return Wait.Seconds(Def.WIN_UI_DELAY_TIME);
        Modules.TouchBlocker.Disable();

        var interstitials = Z.RequireDomain<Ads>().RequireGear<GInterstitialHelper>();
        if (interstitials.ShowByRule("DefaultInterstitial"))
            yield return interstitials.WaitUntilFinishWatching();

        panelsDue = PanelsDue().GetEnumerator();
        ShowNext();
    }

    private void ShowNext()
    {
        if (panelsDue?.MoveNext() == true)
        {
            panelsDue.Current();
            return;
        }

        panelsDue = null;
        Z.RequireDomain<SGameNormal>().TryRequestNextState<SGameNormalStateReset>();
    }

    /// <summary>Asks for each panel that is due, in turn, once the one before it has been left.</summary>
    /// <remarks>
    /// A counter is emptied only once the player has left its panel, so that a game quit in the chest room or at the
    /// offer of a worker comes back to them at the next win. The panels' own exits would not do: they also run when
    /// the game shuts down.
    /// </remarks>
    private IEnumerable<Action> PanelsDue()
    {
        var points = Modules.Progress.RequireGear<GReward>();
        if (points.IsFull(RewardPointType.Key))
        {
            yield return domain.RequestNextState<SRewardStateBoxItem>;
            points.CheckPoints(RewardPointType.Key);
        }

        if (domain.hasFoundItems && domain.RequireGear<GItem>().ChooseOffer())
            yield return domain.RequestNextState<SRewardStateSurpriseItem>;

        yield return domain.RequestNextState<SRewardStateWin>;

        if (points.IsFull(RewardPointType.Progress))
        {
            // With every worker owned the bar only starts again.
            if (SReward.DrawSkin(domain.skinUnitProgress, SkinType.Human))
                yield return domain.RequestNextState<SRewardStateProgress>;
            points.CheckPoints(RewardPointType.Progress);
        }
    }
}

/// <summary>Counts the keys: those found in a level, and those spent in the chest room.</summary>
public sealed class GKey : Gear<SReward>
{
    private const int KeysAtATime = 3, Chests = 9;

    /// <summary>Counts a key of this level, and slides the counter in and out again.</summary>
    public void PickUp()
    {
        domain.numKeysTemp++;
        var keys = Modules.Progress.rewardPointArrProgress[(int)RewardPointType.Key] + domain.numKeysTemp;
        for (var i = 0; i < domain.imageArrKey.Length; i++)
            domain.imageArrKey[i].Enabled = i < keys;

        // The slide is made once and played again at each key, so that a key picked up in a carry allocates nothing.
        StopAnimation();
        if (domain.sequenceKey is { } slide)
            slide.Restart();
        else
            domain.sequenceKey = Slide(domain.recTrKeyProgress);
    }

    public void StopAnimation() => domain.sequenceKey?.Kill();

    // Only the slide moves the counter, and it puts the counter back where it rests whenever it ends or is killed.
    private static Sequence Slide(RectTransform counter)
    {
        var resting = counter.AnchoredPosition;
        return new Sequence()
            .Append(counter.TweenAnchoredX(0, 0.2f))
            .AppendInterval(1)
            .Looped(Loop.Yoyo, laps: 2)
            .WhenKilled(() => counter.AnchoredPosition = resting);
    }

    /// <summary>Gives the player a set of keys for the chests.</summary>
    public void Setup()
    {
        domain.numKeysRemaining = KeysAtATime;
        foreach (var key in domain.imageArrKeyRemaining)
            key.Enabled = true;
        domain.buttonMoreKeys.Owner.Active = domain.buttonLoseKeys.Owner.Active = false;
    }

    public void Consume()
    {
        domain.numKeysRemaining--;
        domain.numKeysUsed++;
        domain.imageArrKeyRemaining[domain.numKeysRemaining].Enabled = false;
        if (domain.numKeysRemaining > 0)
            return;

        if (domain.numKeysUsed >= Chests)
            Z.StartCoroutine(CloseOnceSeen);
        else
            Z.StartCoroutine(AnimateButtons);
    }

    // The last prize is on the screen for as long as those before it were before the way out came.
    private Routine CloseOnceSeen()
    {
        var room = domain.stateCurrent!;
        yield return Wait.Seconds(Def.TIME_DELAY_SHOW_LOSE_KEYS);
        domain.Close(room);
    }

    private Routine AnimateButtons()
    {
        domain.buttonMoreKeys.Owner.Active = domain.buttonLoseKeys.Owner.Active = true;
        domain.buttonMoreKeys.Transform.LocalScale = Vector3.Zero;
        domain.canvasGroupLoseKeys.Conceal();
        domain.buttonMoreKeys.Transform.TweenScale(1, 0.7f).Eased(Ease.OutBack);
        return domain.canvasGroupLoseKeys.Reveal(Def.TIME_DELAY_SHOW_LOSE_KEYS, Def.TIME_FADE_IN_LOSE_KEYS);
    }
}

/// <summary>Looks after the item that lies in a level.</summary>
public sealed class GItem : Gear<SReward>
{
    // Item 0 is the empty hand.
    private const int FirstRealItem = 1;

    /// <summary>Shows an item that the player lacks, if there is one, at the level's pivot.</summary>
    public void Setup(Transform trPivot)
    {
        var index = Modules.Skins.Lottery(SkinType.Item);
        Clear();
        domain.skinUnitAppeal.Clear();
        domain.skinUnitAppeal.indexSkinDictEquip[SkinType.Item] = index < 0 ? FirstRealItem : index;
        domain.skinUnitAppeal.PutItemOn(trPivot);
    }

    /// <summary>Moves the item into the worker's hand, in place of his own.</summary>
    public void PickUp()
    {
        var human = Z.RequireDomain<SGameNormal>().human;
        domain.hasFoundItems = true;
        domain.skinUnitAppeal.TakeOff(SkinType.Item);
        human.hyperCasualSkinUnit.TakeOff(SkinType.Item);
        domain.skinUnitAppeal.HandItemTo(human);
    }

    /// <summary>
    /// Has the found-item offer show the item that was found or, if the player owns it by now, another that he
    /// lacks. False when he lacks none.
    /// </summary>
    public bool ChooseOffer()
    {
        var offer = domain.skinUnitSurprise;
        if (Modules.Skins.IsUnlocked(SkinType.Item, domain.skinUnitAppeal.indexSkinDictEquip[SkinType.Item]))
            return SReward.DrawSkin(offer, SkinType.Item);

        offer.Clear();
        offer.CopyFrom(domain.skinUnitAppeal);
        return true;
    }

    /// <summary>Takes the item away with its level.</summary>
    public void Clear()
    {
        domain.hasFoundItems = false;
        domain.skinUnitAppeal.TakeOff(SkinType.Item);
    }
}
