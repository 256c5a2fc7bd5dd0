/*
 * Prepares the start hint and switches it with the level's state. Awake stores the badge's
 * transform, which Show later animates, and Ready binds the shop button and maps the level's await
 * state to Show, its shop and play states to Hide. Show keeps its looping sequences on the domain
 * so that its exit can kill them.
 */
using Drowsel.Levels;
using Engine.Animation;
using Engine.UI;

namespace Drowsel.StartHint;

public sealed class SAwaitStateAwake : SceneStateAwake<SAwait>
{
    protected override void EnterScene() => domain.recTrSkinCaution = domain.goSkinCaution.RectTransform;
}

public sealed class SAwaitStateReady : DomainState<SAwait>
{
    public override void Enter()
    {
        domain.buttonCloset.RequestsLevel<SGameNormalStateShop>();
        domain.FollowLevel<SGameNormalStateAwait, SAwaitStateShow>();
        domain.FollowLevel<SGameNormalStateShop, SAwaitStateHide>();
        domain.FollowLevel<SGameNormalStatePlay, SAwaitStateHide>();
    }
}

public sealed class SAwaitStateShow : DomainState<SAwait>
{
    public override void Enter()
    {
        domain.RequireGear<GSetActiveCanvas>().SetActiveAll(true);
        // Read once on each entry; the badge wobbles only if it is active.
        domain.goSkinCaution.Active = Badges.CanBuyASkin;
        if (domain.goSkinCaution.Active)
            domain.sequenceSkinCaution = Wobble(domain.recTrSkinCaution);

        // Begun from where it was last stopped, the hand would jump back there at the end of every lap.
        domain.recTrHand.AnchoredPosition = GAnimateHand.Rest;
        domain.sequenceHand = domain.AddGear<GAnimateHand>().Animate(domain.recTrHand);
    }

    public override void Exit()
    {
        domain.sequenceSkinCaution?.Kill();
        domain.sequenceHand?.Kill();
        domain.RemoveGear<GAnimateHand>();
    }

    private static Sequence Wobble(RectTransform badge)
    {
        // Shifts are added to this resting X, not to the current one, so laps cannot drift: from
        // 50 the badge goes to 60, 40 and 50.
        var posAnchorX = badge.AnchoredPosition.X;
        var wobble = new Sequence();
        foreach (var (degrees, shift, seconds) in new[] { (-30, 10, 0.2f), (30, -10, 0.4f), (0, 0, 0.2f) })
        {
            wobble.Append(badge.TweenLocalRotation(new Vector3(0, 0, degrees), seconds))
                .Join(badge.TweenAnchoredX(posAnchorX + shift, seconds));
        }

        // A lap lasts 1.2 seconds, pause included. A kill can land mid-swing, so the pose is
        // restored for the next entry to measure from.
        return wobble.AppendInterval(0.4f).Looped().WhenKilled(() =>
        {
            badge.LocalRotation = Quaternion.Identity;
            badge.SetAnchoredPositionX(posAnchorX);
        });
    }
}

public sealed class SAwaitStateHide : DomainState<SAwait>
{
    /// <summary>
    /// Passes the hiding as a callback, leaving its timing to the helper.
    /// </summary>
    public override void Enter() =>
        Following.HideUnderShop(() => domain.RequireGear<GSetActiveCanvas>().SetActiveAll(false));
}

public sealed class SAwaitStateDestroy : SceneStateDestroy<SAwait>;
