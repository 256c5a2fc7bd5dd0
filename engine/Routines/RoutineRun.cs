namespace Engine.Routines;

/// <summary>
/// One run of a routine. Another routine can yield it to wait for its end, and then goes on in the same frame.
/// </summary>
public sealed class RoutineRun : Wait
{
    private readonly Stack<Routine> calls = new();
    private readonly RoutineScheduler scheduler;
    private readonly Log log;
    private bool ended, advancing, unwinding;

    internal RoutineRun(Routine routine, RoutineScheduler scheduler, Log log)
    {
        calls.Push(routine);
        (this.scheduler, this.log) = (scheduler, log);
    }

    /// <summary>Whether the routine has ended: finished, failed, or stopped, also by the loss of its host.</summary>
    public override bool IsDone => ended;

    internal Wait Awaited { get; private set; } = Frame;

    internal int SuspendedInFrame { get; private set; }

    /// <summary>
    /// Ends the routine where it stands and runs its <c>finally</c> blocks. A routine may stop itself: its own run
    /// then cleans up as soon as the step that stopped it is over.
    /// </summary>
    public void Stop()
    {
        ended = true;
        if (!advancing)
            Unwind();
    }

    /// <summary>
    /// Ends the routine and runs the <c>finally</c> blocks of the routines it is in, inner first, each once. A block
    /// that stops the run again lets the unwinding go on where it stands.
    /// </summary>
    internal void Unwind()
    {
        ended = true;
        if (unwinding)
            return;

        unwinding = true;
        while (calls.TryPop(out var routine))
            log.Guard(routine, static routine => routine.Dispose());
    }

    /// <summary>Runs the routine up to its next wait that does not hold yet.</summary>
    internal void Advance(int frame)
    {
        advancing = true;
        try
        {
            Resume(frame);
        }
        finally
        {
            advancing = false;
        }

        if (ended)
            Unwind();
    }

    private void Resume(int frame)
    {
        while (!ended)
        {
            var routine = calls.Peek();
            if (!routine.MoveNext())
            {
                calls.Pop().Dispose();
                ended |= calls.Count == 0;
            }
            else if (routine.Current is Nested nested)
            {
                calls.Push(nested.Routine);
            }
            else if (!ended && !scheduler.LetsThrough(routine.Current))
            {
                Awaited = routine.Current;
                SuspendedInFrame = frame;
                return;
            }
        }
    }
}
