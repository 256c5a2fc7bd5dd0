/*
 * Keeps a key in step with the level: once Ready has subscribed, the key enters the state that
 * matches the level's Await, Play, Win or Lose. It can be collected only in Play.
 */
namespace Drowsel.Levels.Pickups.Keys;

public sealed class KeyStateAwake : DomainStateAwake<Key>
{
    protected override void EnterDomain() => domain.trSelf = domain.goSelf.Transform;
}

public sealed class KeyStateReady : DomainState<Key>
{
    public override void Enter()
    {
        domain.FollowLevel<SGameNormalStateAwait, KeyStateAwait>();
        domain.FollowLevel<SGameNormalStatePlay, KeyStatePlay>();
        domain.FollowLevel<SGameNormalStateWin, KeyStateWin>();
        domain.FollowLevel<SGameNormalStateLose, KeyStateLose>();
    }
}

public sealed class KeyStateAwait : DomainState<Key>;

public sealed class KeyStatePlay : DomainState<Key>
{
    /// <summary>
    /// The gear exists only during play; at other times KeyBehaviour finds none and ignores the
    /// touch.
    /// </summary>
    public override void Enter() => domain.AddGear<GTriggerInPlay>();

    public override void Exit() => domain.RemoveGear<IGTrigger>();
}

public sealed class KeyStateWin : DomainState<Key>;

public sealed class KeyStateLose : DomainState<Key>;

public sealed class KeyStateDestroy : DomainStateDestroy<Key>;
