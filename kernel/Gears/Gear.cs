namespace Zelkor;

/// <summary>A unit of behaviour that is attached to a domain. An interface that extends this one is a role.</summary>
public interface IGear
{
    /// <summary>The types under which the domain finds the gear: its own class, then its roles.</summary>
    IReadOnlyList<Type> Keys { get; }

    void Enter(IBaseDomain domain);

    void Exit();
}

/// <summary>A gear of a domain of type <typeparamref name="T"/>.</summary>
public abstract class Gear<T> : IGear where T : class, IBaseDomain
{
    private static readonly Dictionary<Type, Type[]> KeysByClass = [];

    protected T domain = null!;

    protected Gear()
    {
        var mainKey = GetType();
        if (!KeysByClass.TryGetValue(mainKey, out var keys))
            KeysByClass[mainKey] = keys = [mainKey, .. mainKey.GetInterfaces().Where(IsRole)];
        Keys = keys;
    }

    public IReadOnlyList<Type> Keys { get; }

    public void Enter(IBaseDomain domain)
    {
        this.domain = (T)domain;
        EnterGear();
    }

    public void Exit() => ExitGear();

    /// <summary>Called as the gear is added, before the domain can find it.</summary>
    protected virtual void EnterGear() { }

    protected virtual void ExitGear() { }

    private static bool IsRole(Type type) =>
        type != ZDef.GEAR_INTERFACE_TYPE && type.IsAssignableTo(ZDef.GEAR_INTERFACE_TYPE);
}
