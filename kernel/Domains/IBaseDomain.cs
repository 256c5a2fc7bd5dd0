namespace Zelkor;

/// <summary>A state machine with a set of gears.</summary>
public interface IBaseDomain
{
    /// <summary>
    /// Asks for a switch in the domain's next late pass. Asking for the pending state, or with none pending for the
    /// current one, does nothing; asking for another while one is pending is an error.
    /// </summary>
    void RequestNextState<T>() where T : IDomainState, new();

    /// <summary>Whether the current state is exactly a <typeparamref name="T"/>.</summary>
    bool EqualsCurrentState<T>() where T : IDomainState;

    /// <summary>Whether the pending state is exactly a <typeparamref name="T"/>.</summary>
    bool EqualsNextState<T>() where T : IDomainState;

    /// <summary>The gear of this class or role, or null when there is none.</summary>
    T? Gear<T>() where T : class, IGear;

    /// <summary>The gear of this class or role, for a caller that needs it: its absence is an error.</summary>
    T RequireGear<T>() where T : class, IGear;

    bool HasGear<T>() where T : class, IGear;

    /// <summary>Makes a gear, enters it and hands it back. A domain holds one gear of each class and role.</summary>
    T AddGear<T>() where T : class, IGear, new();

    /// <summary>Exits and drops the gear of this class or role; it is an error if there is none.</summary>
    void RemoveGear<T>() where T : class, IGear;
}
