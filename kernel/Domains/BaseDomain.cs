namespace Zelkor;

/// <summary>A module, scene or actor: data owned by one scene object, with states that add and remove gears.</summary>
public abstract class BaseDomain : IBaseDomain
{
    public readonly int uniqueDomainId = Z.GenerateUniqueDomainId();

    /// <summary>The owning object, from the moment it wakes.</summary>
    /// <remarks>As scene data it also makes a copied object get a domain of its own, whatever else is marked.</remarks>
    [SceneData] public SceneObject goSelf = null!;

    /// <summary>The owner, from the Awake state on.</summary>
    public IDomainBehaviour iDomainBehaviour = null!;

    public IDomainState? statePrev, stateCurrent, stateNext;

    /// <summary>The current state, published after it has been entered.</summary>
    public readonly ObservableValue<IDomainState> reactiveState = new();

    private readonly Dictionary<Type, IGear> gearDict = [];

    protected BaseDomain() => AddGear<GLateUpdate>();

    /// <summary>Whether a request waits for the late pass.</summary>
    public bool HasNextState => stateNext is not null;

    public void RequestNextState<T>() where T : IDomainState, new()
    {
        if (!EqualsNextState<T>())
            MakePending<T>();
    }

    /// <summary>Switches at once, unless the state is current. It is an error while any request is pending.</summary>
    public void RequestNextStateImmediate<T>() where T : IDomainState, new()
    {
        MakePending<T>();
        RequireGear<IGLateUpdate>().LateUpdate();
    }

    /// <summary>Drops the pending request, if there is one, to make way for one that matters more.</summary>
    public void CancelNextState() => stateNext = null;

    public bool EqualsCurrentState<T>() where T : IDomainState => stateCurrent?.GetType() == typeof(T);

    public bool EqualsNextState<T>() where T : IDomainState => stateNext?.GetType() == typeof(T);

    public T? Gear<T>() where T : class, IGear => gearDict.TryGetValue(typeof(T), out var gear) ? (T)gear : null;

    public T RequireGear<T>() where T : class, IGear =>
        Gear<T>() ?? throw new InvalidOperationException($"{GetType().Name} has no gear {typeof(T).Name}.");

    public bool HasGear<T>() where T : class, IGear => gearDict.ContainsKey(typeof(T));

    public T AddGear<T>() where T : class, IGear, new()
    {
        var gear = new T();
        gear.Enter(this);
        foreach (var key in gear.Keys)
        {
            if (!gearDict.TryAdd(key, gear))
                throw new InvalidOperationException($"[{key.Name}] は既に存在します.");
        }

        return gear;
    }

    public void RemoveGear<T>() where T : class, IGear
    {
        var gear = Gear<T>() ?? throw new KeyNotFoundException($"{GetType().Name} has no gear {typeof(T).Name}.");
        gear.Exit();
        foreach (var key in gear.Keys)
            gearDict.Remove(key);
    }

    private void MakePending<T>() where T : IDomainState, new()
    {
        if (stateNext is not null)
        {
            throw new InvalidOperationException(
                $"1 フレームで複数回状態を変更しようとしています。\nFirst : [{stateNext.GetType()}]\nSecond : [{typeof(T)}]");
        }

        if (EqualsCurrentState<T>())
            return;

        var state = new T();
        state.SetDomain(this);
        stateNext = state;
    }
}
