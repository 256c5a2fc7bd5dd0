using Engine.Animation;
using Engine.UI;
using Zelkor.Progress;
using Zelkor.Screens;

namespace Drowsel.Rewards;

/// <summary>
/// Offers a skin for a video: the panel fades in, the model grows, and last comes the way out. The skin has been
/// chosen when the offer was found to be due.
/// </summary>
public abstract class SRewardStateOffer(SkinType skinType, string situation) : DomainState<SReward>
{
    private const float GrowSeconds = 0.3f;

    private ZCoroutine? zCoroutine;
    private Vector3 restingScale;

    protected abstract Transform Pivot { get; }

    /// <summary>The scale that the pivot grows to.</summary>
    protected virtual Vector3 FullScale => restingScale;

    protected virtual HyperCasualSkinUnit Unit => domain.skinUnitSurprise;

    protected virtual SceneObject Panel => domain.goSurprise;

    protected virtual (CanvasGroup Group, float Delay, float Fade) Decline =>
        (domain.canvasGroupLoseSurprise, Def.TIME_DELAY_SHOW_LOSE_SURPRISE, Def.TIME_FADE_IN_LOSE_SURPRISE);

    public sealed override void Enter()
    {
        domain.skinType = skinType;
        domain.cameraReward.Depth = Def.CAMERA_DEPTH_BEFORE_UI;
        domain.ShowOnly(domain.cameraReward.Owner, domain.goLightGift, domain.goImageBackground, Panel, Pivot.Owner);
        domain.Present(Unit, Pivot);
        Modules.Videos.Appeal(domain.Placement(situation, Unit));
        var overTheLevel = !domain.FollowsAPanel;
        zCoroutine = Z.StartCoroutine(() => Delay(overTheLevel));
    }

    public sealed override void Exit()
    {
        // An offer that is closed early must not leave the pivot half grown, or act on the next offer's panel.
        zCoroutine?.Kill();
        domain.sequence?.Kill();
        Pivot.LocalScale = restingScale;
        (domain.canvasGroupViewArea.Alpha, domain.canvasGroupViewArea.Interactable) = (1, true);

        Unit.TakeOff(skinType);
        domain.cameraReward.Depth = Def.CAMERA_DEPTH_REWARD_DEFAULT;
    }

    protected virtual Routine BeforeFadeIn() => Wait.Nothing();

    // An offer that takes over from another panel is there at once, so that the level does not show between them;
    // its model still grows and its way out still comes when they would after a fade.
    private Routine Delay(bool overTheLevel)
    {
        restingScale = Pivot.LocalScale;
        Pivot.LocalScale = Vector3.Zero;
        Decline.Group.Conceal();
        if (overTheLevel)
        {
            // Until the offer is seen, a touch that was meant for the level must not start its video.
            domain.canvasGroupViewArea.Conceal();
            yield return Wait.For(BeforeFadeIn());

            domain.canvasGroupViewArea.Interactable = true;
            domain.canvasGroupViewArea.Fade(0, 1, Def.TIME_FADE_IN_CANVAS_REWARD);
        }

        yield return Wait.Seconds(Def.TIME_FADE_IN_CANVAS_REWARD);

        domain.sequence = new Sequence().Append(Pivot.TweenScale(FullScale, GrowSeconds));
        yield return Wait.For(Decline.Group.Reveal(Decline.Delay, Decline.Fade));
    }
}

/// <summary>A hand, for coming back to the game.</summary>
public sealed class SRewardStateLoginBonus() : SRewardStateOffer(SkinType.Hand, Situation.LoginBonus)
{
    protected override Transform Pivot => domain.trPivotHand;

    protected override Vector3 FullScale => new(9);

    // It can be due while the game is still being switched in.
    protected override Routine BeforeFadeIn()
    {
        yield return Wait.Until(() => Z.RequireDomain<Plemmor>().requestExperienceState == RequestExperienceState.Done);
        yield return Wait.Seconds(0.75f);
    }
}

/// <summary>The item that was found in the level, or another if the player has won that one meanwhile.</summary>
public sealed class SRewardStateSurpriseItem() : SRewardStateOffer(SkinType.Item, Situation.Surprise)
{
    protected override Transform Pivot => domain.trPivotItem;
}

/// <summary>A worker, for filling the progress bar.</summary>
public sealed class SRewardStateProgress() : SRewardStateOffer(SkinType.Human, Situation.Progress)
{
    protected override Transform Pivot => domain.trPivotHuman;

    protected override Vector3 FullScale => new(1.2f);

    protected override HyperCasualSkinUnit Unit => domain.skinUnitProgress;

    protected override SceneObject Panel => domain.goProgress;

    protected override (CanvasGroup Group, float Delay, float Fade) Decline =>
        (domain.canvasGroupLoseProgress, Def.TIME_DELAY_SHOW_LOSE_PROGRESS, Def.TIME_FADE_IN_LOSE_PROGRESS);
}
