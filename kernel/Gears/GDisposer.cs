namespace Zelkor;

/// <summary>Collects the handles that are disposed, in the order they came, when the domain is destroyed.</summary>
public sealed class GDisposer : Gear<BaseDomain>
{
    private Action? disposes;

    /// <summary>Collects the handles up to the first null.</summary>
    public void Add(params ReadOnlySpan<IDisposable?> disposables)
    {
        foreach (var disposable in disposables)
        {
            if (disposable is null)
                return;
            disposes += disposable.Dispose;
        }
    }

    public void Dispose() => disposes?.Invoke();
}
