using Drowsel.Levels;
using Engine.Animation;
using Zelkor.Advertising;
using Zelkor.Progress;

namespace Drowsel.Rewards;

/// <summary>Leads the player from a win through every panel that is due, and on to the next level.</summary>
public sealed class GRewardManagement : Gear<SReward>
{
    private ZCoroutine? zCoroutine;

    public void Start() => zCoroutine = Z.StartCoroutine(Progress);

    protected override void ExitGear() => zCoroutine?.Kill();

    private Routine Progress()
    {
        Modules.TouchBlocker.Enable();
        yield return Wait.Seconds(Def.WIN_UI_DELAY_TIME);
        Modules.TouchBlocker.Disable();

        var interstitials = Z.Domain<Ads>().Gear<GInterstitialHelper>();
        if (interstitials.ShowByRule("DefaultInterstitial"))
            yield return interstitials.WaitUntilFinishWatching();

        var points = Modules.Progress.Gear<GReward>();
        if (points.CheckPoints(RewardPointType.Key))
            yield return Wait.For(Visit<SRewardStateBoxItem>());
        if (domain.hasFoundItems)
            yield return Wait.For(Visit<SRewardStateSurpriseItem>());
        yield return Wait.For(Visit<SRewardStateWin>());
        if (points.CheckPoints(RewardPointType.Progress))
            yield return Wait.For(Visit<SRewardStateProgress>());

        Z.Domain<SGameNormal>().TryRequestNextState<SGameNormalStateReset>();
    }

    private Routine Visit<T>() where T : DomainState<SReward>, new()
    {
        domain.RequestNextState<T>();
        yield return Wait.Frame;
        yield return Wait.While(domain.EqualsCurrentState<T>);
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

        StopAnimation();
        var counter = domain.recTrKeyProgress;
        var resting = counter.AnchoredPosition;
        domain.sequenceKey = new Sequence()
            .Append(counter.TweenAnchoredX(0, 0.2f))
            .AppendInterval(1)
            .Looped(Loop.Yoyo, laps: 2)
            .WhenKilled(() => counter.AnchoredPosition = resting);
    }

    public void StopAnimation() => domain.sequenceKey?.Kill();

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
            domain.Close();
        else
            Z.StartCoroutine(AnimateButtons);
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
        var human = Z.Domain<SGameNormal>().human;
        domain.hasFoundItems = true;
        domain.skinUnitAppeal.TakeOff(SkinType.Item);
        human.hyperCasualSkinUnit.TakeOff(SkinType.Item);
        domain.skinUnitAppeal.HandItemTo(human);
    }

    /// <summary>Takes the item away with its level.</summary>
    public void Clear()
    {
        domain.hasFoundItems = false;
        domain.skinUnitAppeal.TakeOff(SkinType.Item);
    }
}
