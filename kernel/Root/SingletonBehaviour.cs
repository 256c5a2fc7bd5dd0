namespace Zelkor;

/// <summary>A behaviour of which only one may live. A second is refused when it wakes, and then does nothing.</summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    /// <summary>The live instance, or null while there is none, which only start-up and shutdown can see.</summary>
    public static T? I { get; private set; }

    /// <summary>The live instance, for a caller that needs it: its absence is an error that names it.</summary>
    public static T Required =>
        I ?? throw new InvalidOperationException($"There is no {typeof(T).Name}; load the core scene first.");

    protected abstract void AwakeInternal();

    protected virtual void StartInternal() { }

    protected virtual void OnDestroyInternal() { }

    protected sealed override void OnAwake()
    {
        if (I is { IsAlive: true })
            throw new InvalidOperationException();

        I = (T)this;
        AwakeInternal();
    }

    protected sealed override void OnStart()
    {
        if (I == this)
            StartInternal();
    }

    protected sealed override void OnDestroy()
    {
        if (I != this)
            return;

        OnDestroyInternal();
        I = null;
    }
}
