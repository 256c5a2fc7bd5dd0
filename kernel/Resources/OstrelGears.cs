using Engine.Assets;

namespace Zelkor.Resources;

/// <summary>Asks for resources.</summary>
public sealed class GLoad : Gear<Ostrel>
{
    /// <summary>The path's unit, queued unless it is ready. A unit that exists already keeps its own loader.</summary>
    public ResourceUnit<T> Load<T>(string uri, BaseLoader<T> loader) where T : class
    {
        if (!domain.rUnitDict.TryGetValue(uri, out var found))
            domain.rUnitDict.Add(uri, found = new ResourceUnit<T>(uri, loader));

        var unit = (ResourceUnit<T>)found;
        if (!unit.IsReady())
            domain.rUnitQueue.Enqueue(unit);
        return unit;
    }

    public ResourceUnit<T> LoadFromResources<T>(string uri) where T : Asset => Load(uri, new ResourcesLoader<T>());
}

/// <summary>Finds a resource that has been asked for before.</summary>
public sealed class GReuse : Gear<Ostrel>
{
    public ResourceUnit<T> Reuse<T>(string uri) where T : class =>
        (ResourceUnit<T>?)domain.rUnitDict.GetValueOrDefault(uri)
        ?? throw new InvalidOperationException("Load されていない Resource を Reuse しようとしました.");
}

/// <summary>Has a resource loaded once more.</summary>
public sealed class GReload : Gear<Ostrel>
{
    public ResourceUnit<T> Reload<T>(string uri) where T : class
    {
        var unit = (ResourceUnit<T>?)domain.rUnitDict.GetValueOrDefault(uri)
            ?? throw new InvalidOperationException("Load されていない Resource を Reload しようとしています.");
        unit.CurrentResourceState = ResourceState.Wait;
        domain.rUnitQueue.Enqueue(unit);
        return unit;
    }
}

/// <summary>Releases resources.</summary>
public sealed class GUnload : Gear<Ostrel>
{
    /// <summary>Disposes the path's unit, if it has one.</summary>
    public void Unload(string uri) => domain.rUnitDict.GetValueOrDefault(uri)?.Dispose();
}

/// <summary>Starts the oldest queued load each frame.</summary>
internal sealed class GUpdateInWork : Gear<Ostrel>, IGUpdate
{
    public void Update()
    {
        if (domain.rUnitQueue.Count > 0)
            Z.StartCoroutine(LoadNext);
    }

    private Routine LoadNext()
    {
        domain.loadingCoroutineCount++;
        yield return Wait.For(domain.rUnitQueue.Dequeue().Load());
        domain.loadingCoroutineCount--;
    }
}
