namespace Zelkor;

/// <summary>A value that tells its subscribers each time it is set to something new.</summary>
public sealed class ObservableValue<T>
{
    private readonly ZEvent<T?> zEvChanged = new();

    public T? Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;

            field = value;
            zEvChanged.Invoke(value);
        }
    }

    public IDisposable Subscribe(ZEventHandler<T?> handler) => zEvChanged.Subscribe(handler);
}
