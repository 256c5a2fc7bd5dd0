namespace Zelkor;

/// <summary>An object whose phases a routine can wait for. Each wait also holds in the phases after its own.</summary>
public interface IBaseBehaviour
{
    Wait WaitWarmUp();

    Wait WaitReady();

    Wait WaitStart();
}

/// <summary>The owner of a domain.</summary>
public interface IDomainBehaviour : IBaseBehaviour
{
    /// <summary>The owned domain, if it is a <typeparamref name="T"/>.</summary>
    T? GetDomain<T>() where T : class;
}

/// <summary>Marks the first root object of a scene as one that the scene-set switch waits for.</summary>
public interface ISceneBehaviour : IBaseBehaviour;
