/*
 * Adds the timer module's gears when work begins and removes them when it ends; the other states
 * add nothing of their own.
 */
namespace Zelkor.Timers;

public sealed class QuellanStateAwake : SemiSingletonStateAwake<Quellan>;

public sealed class QuellanStateReady : DomainState<Quellan>;

public sealed class QuellanStateWork : DomainState<Quellan>
{
    public override void Enter()
    {
        domain.AddGear<GApplicationFocusInWork>();
        domain.AddGear<GUpdateInWork>();
        domain.AddGear<GSetStopFlags>();
        domain.AddGear<GGenerateTimer>();
        // Needs the gear added above. Timers that follow this flag stay paused until it is
        // cleared.
        domain.RequireGear<GSetStopFlags>().Set(StopFlags.NotPlayingGame);
    }

    public override void Exit()
    {
        domain.RemoveGear<IGApplicationFocus>();
        domain.RemoveGear<IGUpdate>();
        domain.RemoveGear<GSetStopFlags>();
        domain.RemoveGear<GGenerateTimer>();
    }
}

public sealed class QuellanStateDestroy : SemiSingletonStateDestroy<Quellan>;
