namespace Zelkor.Resources;

/// <summary>Fetches one resource and keeps it until it is unloaded.</summary>
public abstract class BaseLoader<T> where T : class
{
    /// <summary>The resource; null until a load has ended, and if that found nothing.</summary>
    public abstract T? GetResource();

    public abstract Routine Load(string URL);

    public abstract void Unload();
}
