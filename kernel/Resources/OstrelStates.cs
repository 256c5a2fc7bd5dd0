/*
 * Defines the resource module's states; the work state adds the gears on entry and removes them on
 * exit, so requests and queued loads are served only in between.
 */
namespace Zelkor.Resources;

public sealed class OstrelStateAwake : SemiSingletonStateAwake<Ostrel>;

public sealed class OstrelStateReady : DomainState<Ostrel>;

public sealed class OstrelStateWork : DomainState<Ostrel>
{
    public override void Enter()
    {
        domain.AddGear<GUpdateInWork>();
        domain.AddGear<GLoad>();
        domain.AddGear<GReuse>();
        domain.AddGear<GReload>();
        domain.AddGear<GUnload>();
    }

    public override void Exit()
    {
        // Removes GUpdateInWork by the interface it implements.
        domain.RemoveGear<IGUpdate>();
        domain.RemoveGear<GLoad>();
        domain.RemoveGear<GReuse>();
        domain.RemoveGear<GReload>();
        domain.RemoveGear<GUnload>();
    }
}

public sealed class OstrelStateDestroy : SemiSingletonStateDestroy<Ostrel>;
