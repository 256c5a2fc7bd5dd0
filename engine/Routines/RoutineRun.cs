namespace Engine.Routines;

/// <summary>One run of a routine. Another routine can yield it to wait for its end.</summary>
public sealed class RoutineRun : Wait
{
    private readonly Stack<Routine> calls = new();
    private readonly SceneObject host;
    private readonly Behaviour owner;
    private readonly Log log;
    private readonly int hostActivation;
    private bool ended, advancing;

    internal RoutineRun(Routine routine, Behaviour owner, Log log)
    {
        calls.Push(routine);
        (this.owner, this.log) = (owner, log);
        host = owner.Owner;
        hostActivation = host.Activation;
    }

    /// <summary>Whether the routine has ended, failed or been stopped, or has lost its host.</summary>
    public override bool IsDone => ended || !owner.IsAlive || host.Activation != hostActivation;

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

    /// <summary>Ends the routine and runs the <c>finally</c> blocks of the routines it is in, inner first.</summary>
    internal void Unwind()
    {
        ended = true;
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
        while (!IsDone)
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
            else if (routine.Current == Frame || routine.Current == EndOfFrame || !routine.Current.IsDone)
            {
                Awaited = routine.Current;
                SuspendedInFrame = frame;
                return;
            }
        }
    }
}
