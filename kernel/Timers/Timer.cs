namespace Zelkor.Timers;

/// <summary>Measures real time, but not while a flag of its mask is raised.</summary>
public sealed class Timer
{
    private readonly Stopwatch stopwatch = new(App.Time);
    private Quellan quellan = null!;
    private StopFlags stopFlags;
    private bool didStart;

    /// <summary>Sets the mask and joins the timer module.</summary>
    public void Initialize(StopFlags stopFlags)
    {
        (this.stopFlags, quellan) = (stopFlags, Z.RequireDomain<Quellan>());
        Check();
        quellan.timerList.Add(this);
    }

    /// <summary>Pauses or resumes a started timer, as the flags now stand.</summary>
    public void Check()
    {
        if (didStart)
            stopwatch.IsRunning = (quellan.stopFlagsCurrent & stopFlags) == StopFlags.None;
    }

    /// <summary>Counts on from where the timer stands.</summary>
    public void Start()
    {
        didStart = true;
        Check();
    }

    public void Stop() => stopwatch.IsRunning = didStart = false;

    /// <summary>Stops the timer and sets it back to zero.</summary>
    public void Reset()
    {
        Stop();
        stopwatch.Reset();
    }

    /// <summary>Leaves the module. The flags no longer reach the timer, but a running one keeps counting.</summary>
    public void Terminate() => quellan.timerList.Remove(this);

    /// <summary>The whole seconds counted so far.</summary>
    public int TimeElapsed() => (int)stopwatch.Elapsed.TotalSeconds;
}
