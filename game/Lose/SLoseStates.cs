/*
 * Shows the lose panel some time after the level enters Lose and hides it when the level is back
 * in Await. Ready subscribes the retry button once and then follows the level, whose reload brings
 * the Await that closes the panel.
 */
using Drowsel.Levels;
using Zelkor.Advertising;

namespace Drowsel.Lose;

public sealed class SLoseStateAwake : SceneStateAwake<SLose>;

public sealed class SLoseStateReady : DomainState<SLose>
{
    public override void Enter()
    {
        domain.buttonRetry.OnClick.Subscribe(Retry);
        domain.FollowLevel<SGameNormalStateAwait, SLoseStateHide>();
        domain.FollowLevel<SGameNormalStateLose, SLoseStateShow>();
    }

    // The level reloads behind the ad.
    private static void Retry()
    {
        Z.RequireDomain<Ads>().RequireGear<GInterstitialHelper>().ShowByRule("DefaultInterstitial");
        Z.RequireDomain<SGameNormal>().TryRequestNextState<SGameNormalStateReset>();
    }
}

public sealed class SLoseStateShow : DomainState<SLose>
{
    private ZCoroutine? delay;

    public override void Enter() => delay = Z.StartCoroutine(Delay);

    /// <summary>
    /// Without this, a level left during the delay would still have the panel switched on, over a
    /// state that had already hidden it.
    /// </summary>
    public override void Exit() => delay?.Kill();

    private Routine Delay()
    {
        yield return Wait.Seconds(Def.LOSE_FIRST_DELAY_TIME);
        domain.RequireGear<GSetActiveCanvas>().SetActiveAll(true);
    }
}

public sealed class SLoseStateHide : DomainState<SLose>
{
    public override void Enter() => domain.RequireGear<GSetActiveCanvas>().SetActiveAll(false);
}

public sealed class SLoseStateDestroy : SceneStateDestroy<SLose>;
