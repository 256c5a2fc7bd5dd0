namespace Zelkor;

/// <summary>A handle that releases what it stands for once, however often it is disposed.</summary>
public abstract class Disposable : IDisposable
{
    private bool disposedValue;

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    /// <param name="disposing">False from a finaliser, which must leave managed objects alone.</param>
    protected void Dispose(bool disposing)
    {
        if (disposedValue)
            return;

        if (disposing)
            DisposeManaged();
        DisposeUnmanaged();
        disposedValue = true;
    }

    protected abstract void DisposeManaged();

    protected virtual void DisposeUnmanaged() { }
}
