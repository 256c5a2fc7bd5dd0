namespace Engine.Routines;

/// <summary>Resumes every running routine when its wait is over, in the order they were started.</summary>
internal sealed class RoutineScheduler(Clock time, Log log)
{
    private readonly List<RoutineRun> runs = [];
    private readonly List<RoutineRun> due = [];

    public RoutineRun Start(Routine routine, Behaviour owner)
    {
        var run = new RoutineRun(routine, owner, log);
        runs.Add(run);
        Advance(run);
        return run;
    }

    /// <summary>
    /// Tests every wait before any routine resumes. What one routine does in this pass is therefore seen by a waiting
    /// one only in <see cref="AfterLateUpdate"/>, once the late callbacks have acted on it: a routine that waits for a
    /// module to start finds the state that the start asked for already entered.
    /// </summary>
    public void Step()
    {
        runs.RemoveAll(static run => run.IsDone);
        for (var i = 0; i < runs.Count; i++)
        {
            if (runs[i].Awaited != Wait.EndOfFrame && runs[i].SuspendedInFrame < time.Frame && HasWaited(runs[i]))
                due.Add(runs[i]);
        }

        ResumeDue();
    }

    /// <summary>
    /// Resumes the routines whose condition this frame has met since <see cref="Step"/>, so that a chain of waits,
    /// such as an object's start after its warm-up, loses no frame at each link.
    /// </summary>
    public void AfterLateUpdate()
    {
        for (var i = 0; i < runs.Count; i++)
        {
            var awaited = runs[i].Awaited;
            if (awaited != Wait.Frame && awaited != Wait.EndOfFrame && !runs[i].IsDone && HasWaited(runs[i]))
                due.Add(runs[i]);
        }

        ResumeDue();
    }

    public void EndFrame()
    {
        foreach (var run in runs)
        {
            if (run.Awaited == Wait.EndOfFrame)
                due.Add(run);
        }

        ResumeDue();
    }

    private void ResumeDue()
    {
        foreach (var run in due)
            Advance(run);
        due.Clear();
    }

    private bool HasWaited(RoutineRun run)
    {
        try
        {
            return run.Awaited.IsDone;
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Fail(run, exception);
            return false;
        }
    }

    private void Advance(RoutineRun run)
    {
        try
        {
            run.Advance(time.Frame);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Fail(run, exception);
        }
    }

    private void Fail(RoutineRun run, Exception exception)
    {
        log.Fault(exception);
        run.Unwind();
    }
}
