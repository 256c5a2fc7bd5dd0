namespace Engine.Routines;

/// <summary>
/// Resumes every running routine when its wait is over, in the order they were started. A condition is tested when it
/// is yielded and then once a frame, in the routine pass; a milestone's waiters go on after the late callbacks of the
/// frame that reached it; a routine that waits for another's run goes on as soon as that run ends.
/// </summary>
internal sealed class RoutineScheduler(Clock time, Log log)
{
    private readonly List<RoutineRun> runs = [];
    private readonly List<(RoutineRun Run, Wait Awaited)> due = [];

    // The last frame whose late callbacks are over: what was asked for on reaching a milestone by then has been done.
    private int settledFrame;

    /// <summary>Runs the routine up to its first wait at once, and lists its run among those of its host.</summary>
    public RoutineRun Start(Routine routine, List<RoutineRun> hosted)
    {
        var run = new RoutineRun(routine, this, log);
        hosted.Add(run);
        runs.Add(run);
        Advance(run);
        return run;
    }

    /// <summary>
    /// The routine pass. Tests every wait before any routine resumes, so what one routine does in this pass is seen by
    /// a waiting one in the next frame, unless it waits for that routine's run or for a milestone.
    /// </summary>
    public void Step()
    {
        runs.RemoveAll(static run => run.IsDone);
        for (int i = 0, count = runs.Count; i < count; i++)
        {
            var run = runs[i];
            if (run.SuspendedInFrame < time.Frame && IsOver(run))
                due.Add((run, run.Awaited));
        }

        ResumeDue();
    }

    /// <summary>
    /// Resumes the routines that wait for a milestone that this frame has reached, now that the late callbacks have
    /// entered the states that were asked for with it.
    /// </summary>
    public void AfterLateUpdate()
    {
        settledFrame = time.Frame;
        do
        {
            foreach (var run in runs)
            {
                if (run.Awaited is Milestone { IsDone: true } && !run.IsDone)
                    due.Add((run, run.Awaited));
            }
        }
        while (ResumeDue());
    }

    public void EndFrame()
    {
        foreach (var run in runs)
        {
            if (run.Awaited == Wait.EndOfFrame && !run.IsDone)
                due.Add((run, run.Awaited));
        }

        ResumeDue();
    }

    /// <summary>Whether a routine that has just yielded this may go on at once.</summary>
    internal bool LetsThrough(Wait wait) => wait switch
    {
        Milestone milestone => milestone.IsDone && milestone.ReachedIn <= settledFrame,
        _ => wait != Wait.Frame && wait != Wait.EndOfFrame && wait.IsDone,
    };

    private bool ResumeDue()
    {
        if (due.Count == 0)
            return false;

        // A run may have gone on meanwhile, after a run that it waited for ended.
        foreach (var (run, awaited) in due)
        {
            if (run.Awaited == awaited)
                Advance(run);
        }

        due.Clear();
        return true;
    }

    private bool IsOver(RoutineRun run)
    {
        if (run.Awaited == Wait.Frame)
            return true;

        try
        {
            return LetsThrough(run.Awaited);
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

        if (run.IsDone)
            GoOnAfter(run);
    }

    private void GoOnAfter(RoutineRun ended)
    {
        for (var i = 0; i < runs.Count; i++)
        {
            if (runs[i].Awaited == ended && !runs[i].IsDone)
                Advance(runs[i]);
        }
    }

    private void Fail(RoutineRun run, Exception exception)
    {
        log.Fault(exception);
        run.Unwind();
    }
}
