namespace Engine.Routines;

/// <summary>The loads and unloads under way; they finish in the order in which they were started.</summary>
internal sealed class OperationQueue
{
    private readonly Queue<Operation> pending = new();
    private int due;

    public Operation<T> Start<T>(Func<T> work) where T : class?
    {
        var operation = new Operation<T>(work);
        pending.Enqueue(operation);
        return operation;
    }

    /// <summary>Finishes what was started before this call; what that starts in turn waits a frame.</summary>
    public void Finish()
    {
        for (due = pending.Count; due > 0; due--)
            App.Log.Guard(pending.Dequeue(), static operation => operation.Finish());
    }

    /// <summary>Drops what is under way; it never finishes.</summary>
    public void Clear()
    {
        pending.Clear();
        due = 0;
    }
}
