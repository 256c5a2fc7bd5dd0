/*
 * Follows a level's item through the level's states. Ready has the reward scene's GItem put a skin
 * on the pivot, then mirrors the level's Await, Play, Win and Lose. Touches count only in Play,
 * and a Reset or Retry of the level overrules whichever state the item is in.
 */
using Drowsel.Rewards;

namespace Drowsel.Levels.Pickups.Items;

public sealed class ItemStateAwake : DomainStateAwake<Item>
{
    protected override void EnterDomain()
    {
        domain.trSelf = domain.goSelf.Transform;
        domain.trPivot = domain.goPivot.Transform;
    }
}

public sealed class ItemStateReady : DomainState<Item>
{
    private bool isFollowing;

    public override void Enter()
    {
        Z.RequireDomain<SReward>().RequireGear<GItem>().Setup(domain.trPivot);
        domain.FollowLevel<SGameNormalStateAwait, ItemStateAwait>();
        domain.FollowLevel<SGameNormalStatePlay, ItemStatePlay>();
        domain.FollowLevel<SGameNormalStateWin, ItemStateWin>();
        domain.FollowLevel<SGameNormalStateLose, ItemStateLose>();
        domain.OnLevel<SGameNormalStateReset>(Reset);
        domain.OnLevel<SGameNormalStateRetry>(Reset);
        // Set last, so that a Reset called while Enter is still subscribing finds it false and
        // does nothing.
        isFollowing = true;
    }

    // A reload that is already under way is the one that brought this item, not one that takes it away.
    private void Reset()
    {
        if (isFollowing)
            domain.Overrule<ItemStateReset>();
    }
}

public sealed class ItemStateAwait : DomainState<Item>;

public sealed class ItemStatePlay : DomainState<Item>
{
    public override void Enter() => domain.AddGear<GTriggerInPlay>();

    /// <summary>
    /// Removed by the interface under which ItemBehaviour looks it up, so that a touch after play
    /// finds no gear.
    /// </summary>
    public override void Exit() => domain.RemoveGear<IGTrigger>();
}

public sealed class ItemStateWin : DomainState<Item>;

public sealed class ItemStateLose : DomainState<Item>;

public sealed class ItemStateReset : DomainState<Item>
{
    public override void Enter() => Z.RequireDomain<SReward>().RequireGear<GItem>().Clear();
}

public sealed class ItemStateDestroy : DomainStateDestroy<Item>;
