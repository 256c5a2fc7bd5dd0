namespace Engine.Routines;

/// <summary>The loads and unloads under way; they finish in the order in which they were started.</summary>
internal sealed class OperationQueue
{
    private readonly Queue<Operation> pending = new();

    public Operation<T> Start<T>(Func<T> work) where T : class?
    {
        var operation = new Operation<T>(work);
        pending.Enqueue(operation);
        return operation;
    }

    /// <summary>Finishes what was started before this call; what that starts in turn waits a frame.</summary>
    public void Finish()
    {
        for (var count = pending.Count; count > 0; count--)
            App.Log.Guard(pending.Dequeue(), static operation => operation.Finish());
    }
}
