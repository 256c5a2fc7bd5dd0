namespace Zelkor;

/// <summary>Lets other code follow the domain's states.</summary>
public sealed class GStateSubscriber : Gear<BaseDomain>
{
    private readonly Dictionary<Type, ZEvent> zEvDict = [];
    private IDisposable? unsubscribe;

    /// <summary>Calls the handler after each entry into exactly this state, and at once if it is current.</summary>
    public IDisposable AddEvent<T>(ZEventHandler eventHandler) where T : IDomainState
    {
        if (!zEvDict.TryGetValue(typeof(T), out var zEv))
            zEvDict.Add(typeof(T), zEv = new ZEvent());
        if (domain.EqualsCurrentState<T>())
            eventHandler();
        return zEv.Subscribe(eventHandler);
    }

    protected override void EnterGear() => unsubscribe = domain.reactiveState.Subscribe(Announce);

    protected override void ExitGear() => unsubscribe?.Dispose();

    private void Announce(IDomainState? state)
    {
        if (state is not null && zEvDict.TryGetValue(state.GetType(), out var zEv))
            zEv.Invoke();
    }
}
