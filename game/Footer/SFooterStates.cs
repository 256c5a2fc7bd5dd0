/*
 * Keeps the shop button in step with the level. SFooterStateReady registers the button, hides it
 * and follows five of the level's states, each of which switches the footer to its own
 * counterpart. Awaiting shows the button, play hides it, and the shop hides it once the level is
 * covered. Winning and losing leave it as it was.
 */
using Drowsel.Levels;

namespace Drowsel.Footer;

public sealed class SFooterStateAwake : SceneStateAwake<SFooter>;

public sealed class SFooterStateReady : DomainState<SFooter>
{
    public override void Enter()
    {
        domain.RequireGear<GObjectSwitcher>().Add(domain.buttonShop.Owner);
        domain.RequireGear<GObjectSwitcher>().InactiveAll();
        domain.recTrCaution.Hop(SFooter.HopY);
        domain.buttonShop.RequestsLevel<SGameNormalStateShop>();

        // Following comes last because a level already in one of these states switches the footer
        // at once; hiding the button afterwards would undo that.
        domain.FollowLevel<SGameNormalStateShop, SFooterStateShop>();
        domain.FollowLevel<SGameNormalStateAwait, SFooterStateAwait>();
        domain.FollowLevel<SGameNormalStatePlay, SFooterStatePlay>();
        domain.FollowLevel<SGameNormalStateWin, SFooterStateWin>();
        domain.FollowLevel<SGameNormalStateLose, SFooterStateLose>();
    }
}

public sealed class SFooterStateAwait : DomainState<SFooter>
{
    public override void Enter()
    {
        domain.RequireGear<GObjectSwitcher>().ActiveAll();
        // Worked out afresh on each entry, as the coins and the owned skins may have changed since
        // the last one.
        domain.recTrCaution.Owner.Active = Badges.CanBuyASkin;
    }
}

public sealed class SFooterStateShop : DomainState<SFooter>
{
    public override void Enter() => Following.HideUnderShop(domain.RequireGear<GObjectSwitcher>().InactiveAll);
}

public sealed class SFooterStatePlay : DomainState<SFooter>
{
    public override void Enter() => domain.RequireGear<GObjectSwitcher>().InactiveAll();
}

public sealed class SFooterStateWin : DomainState<SFooter>;

public sealed class SFooterStateLose : DomainState<SFooter>;

public sealed class SFooterStateNext : DomainState<SFooter>;

public sealed class SFooterStateDestroy : SceneStateDestroy<SFooter>;
