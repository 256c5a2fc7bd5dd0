namespace Zelkor;

/// <summary>Lends out items, and makes another whenever none is waiting.</summary>
public class Pool<T> where T : class
{
    private readonly Stack<T> bag = new();
    private readonly Func<T> generator;

    /// <param name="numPreparation">How many items to make at once.</param>
    public Pool(Func<T> generator, int numPreparation)
    {
        ArgumentNullException.ThrowIfNull(generator);
        this.generator = generator;
        for (var i = 0; i < numPreparation; i++)
            Return(generator());
    }

    /// <summary>Hands an item to <paramref name="setup"/>; disposing the result brings it back.</summary>
    public IDisposable Get(Action<T> setup)
    {
        var item = bag.TryPop(out var waiting) ? waiting : generator();
        setup(item);
        return Unsubscriber.Create(() => Return(item));
    }

    protected virtual void Return(T item) => bag.Push(item);
}
