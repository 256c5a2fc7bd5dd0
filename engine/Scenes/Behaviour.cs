namespace Engine.Scenes;

/// <summary>A component that is started and can host routines. It asks for frame callbacks by interface.</summary>
public abstract class Behaviour : Component
{
    // The routines it hosts belong to this object alone: a copy made field by field hosts none of them.
    [Bookkeeping]
    private List<RoutineRun>? runs;

    protected Behaviour() => AwaitsStart = true;

    /// <summary>
    /// Runs the routine up to its first wait at once. It is stopped, and its <c>finally</c> blocks run, as soon as this
    /// behaviour is destroyed or its object is switched off.
    /// </summary>
    public RoutineRun StartRoutine(Routine routine)
    {
        if (!IsAlive || !IsOnActiveObject)
            throw new InvalidOperationException($"{this} can't host a routine while its object is not active.");

        runs ??= [];
        runs.RemoveAll(static run => run.IsDone);
        return App.Routines.Start(routine, runs);
    }

    /// <summary>Called once, in the first frame that finds the behaviour live, before any frame callback.</summary>
    protected virtual void OnStart() { }

    internal void Start()
    {
        AwaitsStart = false;
        OnStart();
    }

    private protected override void OnStranded()
    {
        if (runs is null)
            return;

        // A finally block that switches the object back on may start routines here, which go on.
        var count = runs.Count;
        for (var i = 0; i < count; i++)
            runs[i].Stop();
        runs.RemoveRange(0, count);
    }
}
