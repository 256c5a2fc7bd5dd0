namespace Zelkor.Resources;

/// <summary>One resource of <see cref="Ostrel"/>. Disposing it unloads it and frees its path.</summary>
public abstract class BaseResourceUnit(string uri) : IDisposable
{
    public string URI => uri;

    public ResourceState CurrentResourceState { get; internal set; }

    public bool IsReady() => CurrentResourceState == ResourceState.Ready;

    public Wait WaitReady() => Wait.Until(IsReady);

    public abstract Routine Load();

    public abstract void Unload();

    public abstract void Dispose();
}

/// <summary>A unit that holds a <typeparamref name="T"/>.</summary>
public sealed class ResourceUnit<T>(string uri, BaseLoader<T> loader) : BaseResourceUnit(uri) where T : class
{
    private BaseLoader<T>? loader = loader;

    /// <summary>The resource; null until it is loaded, and if the loader found none.</summary>
    public T? Value => loader?.GetResource();

    public override Routine Load()
    {
        if (loader is not { } working)
            yield break;

        CurrentResourceState = ResourceState.Loading;
        yield return Wait.For(working.Load(URI));

        // The unit may have been unloaded meanwhile, and then lets go of what has just arrived.
        if (loader is null)
            working.Unload();
        else
            CurrentResourceState = ResourceState.Ready;
    }

    public override void Unload()
    {
        loader?.Unload();
        loader = null;
        CurrentResourceState = ResourceState.Unloaded;
    }

    public override void Dispose()
    {
        // Disposed before, this unit may have a successor at its path.
        if (Z.Domain<Ostrel>()?.rUnitDict is { } units && units.GetValueOrDefault(URI) == this)
            units.Remove(URI);
        Unload();
    }
}
