using Drowsel.Levels;

namespace Drowsel;

/// <summary>The root of a scene that follows the level scene, and so gets ready after it.</summary>
public abstract class FollowerBehaviour<T, TAwake, TReady, TDestroy> : SceneBehaviour<T, TAwake, TReady, TDestroy>
    where T : SceneDomain, new()
    where TAwake : IDomainState, new()
    where TReady : IDomainState, new()
    where TDestroy : IDomainState, new()
{
    protected override Routine WarmUpScene()
    {
        yield return Z.RequireDomain<SGameNormal>().iDomainBehaviour.WaitReady();
    }
}
