/*
 * Runs the chest room for one type of skin, which the two sealed states choose along with its
 * pivot. Enter draws the prizes and the skin, shows the room and hands out the keys; Exit stops
 * the glow and takes the skin off both units.
 */
using Engine.Animation;
using Zelkor.Progress;

namespace Drowsel.Rewards;

/// <summary>The chest room: nine chests, three keys, and a skin in one of the chests.</summary>
public abstract class SRewardStateBox(SkinType skinType) : DomainState<SReward>
{
    /// <summary>Where the skin is shown above the chests.</summary>
    protected abstract SceneObject Pivot { get; }

    public sealed override void Enter()
    {
        // Set first, because Present and MoreKeysPlacement both read it.
        domain.skinType = skinType;
        domain.numKeysUsed = 0;
        domain.prizeOrderArrTreasureBox = Modules.Progress.RequireGear<GReward>().GeneratePrizeOrder();
        domain.ShowOnly(domain.goLightGift, domain.goImageBackgroundBox, domain.goBox);
        // Must come before the video's placement is named below, which depends on whether
        // skinUnitBox holds a skin.
        SetupReward();
        AnimateGlow();
        Modules.Videos.Appeal(domain.MoreKeysPlacement);
        domain.RequireGear<GKey>().Setup();
        domain.canvasGroupViewArea.Fade(0, 1, Def.TIME_FADE_IN_CANVAS_REWARD);
    }

    public sealed override void Exit()
    {
        // Killing the sequence also turns the glow back to its resting angle, from which the next
        // Enter starts.
        domain.sequence?.Kill();
        domain.skinUnitBox.TakeOff(skinType);
        domain.skinUnitBoxSmall.TakeOff(skinType);
    }

    private void SetupReward()
    {
        var hasSkin = SReward.DrawSkin(domain.skinUnitBox, skinType);
        domain.skinUnitBoxSmall.Clear();
        domain.skinUnitBoxSmall.CopyFrom(domain.skinUnitBox);
        domain.goBoxCurrency.Active = !hasSkin;
        if (hasSkin)
        {
            domain.Present(domain.skinUnitBox, Pivot.Transform);
        }
        else
        {
            // With nothing left to win, the chest that would have held the skin holds the most coins.
            var prizes = domain.prizeOrderArrTreasureBox;
            // The order must contain SkinPrize: IndexOf gives -1 otherwise, and the write throws.
            // If it stands at index 4, the fifth chest opened pays the coins.
            prizes[Array.IndexOf(prizes, GReward.SkinPrize)] = Def.BEST_PRIZE_COINS;
            domain.textBoxCurrency.Value = $"{Def.BEST_PRIZE_COINS}";
        }

        foreach (var chest in domain.treasureBoxArr)
            chest.Setup();
    }

    private void AnimateGlow()
    {
        var glow = domain.recTrImageGlow;
        var resting = glow.LocalRotation;
        // Each lap adds 10 degrees in 0.1 s to the last, so a full turn takes 36 laps, or 3.6 s.
        domain.sequence = new Sequence()
            .Append(glow.TweenLocalRotation(new Vector3(0, 0, 10), 0.1f).Eased(Ease.Linear))
            .Looped(Loop.Incremental)
            .WhenKilled(() => glow.LocalRotation = resting);
    }
}

public sealed class SRewardStateBoxItem() : SRewardStateBox(SkinType.Item)
{
    protected override SceneObject Pivot => domain.goPivotBoxItem;
}

public sealed class SRewardStateBoxHand() : SRewardStateBox(SkinType.Hand)
{
    protected override SceneObject Pivot => domain.goPivotBoxHand;
}
