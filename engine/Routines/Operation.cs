namespace Engine.Routines;

/// <summary>A load or unload that finishes early in the next frame. A routine yields it to wait for that.</summary>
public abstract class Operation : Wait
{
    private bool finished;

    public sealed override bool IsDone => finished;

    internal void Finish()
    {
        finished = true;
        Run();
    }

    private protected abstract void Run();
}

/// <summary>An <see cref="Operation"/> that gives a value.</summary>
public sealed class Operation<T> : Operation where T : class?
{
    private readonly Func<T> work;

    internal Operation(Func<T> work) => this.work = work;

    /// <summary>The value; null until the operation is done, and if it failed.</summary>
    public T? Result { get; private set; }

    private protected override void Run() => Result = work();
}
