namespace Drowsel.Levels;

/// <summary>The owner of one of the level's actors, which gets ready once the level scene has started.</summary>
public abstract class ActorBehaviour<T, TAwake, TReady, TDestroy> : DomainBehaviour<T, TAwake, TReady, TDestroy>
    where T : BaseDomain, new()
    where TAwake : IDomainState, new()
    where TReady : IDomainState, new()
    where TDestroy : IDomainState, new()
{
    // An actor of a level that has gone, loaded by a reload that a scene-set switch overtook, never gets ready.
    protected override Routine WarmUpDomain()
    {
        yield return Z.Domain<SGameNormal>()?.iDomainBehaviour.WaitStart() ?? Wait.Until(static () => false);
    }
}
