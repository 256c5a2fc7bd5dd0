namespace Engine;

/// <summary>Game time, unscaled time and the fixed step, in seconds. All of it comes from one time provider.</summary>
public sealed class Clock
{
    /// <summary>
    /// Seconds by which a span of whole frames may fall short of the sum of their steps. It also keeps a wait of 0.1f,
    /// which is a hair over six frames, from costing seven.
    /// </summary>
    public const double Allowance = 1e-6;

    private const double Step = 1.0 / 60;

    // A frame this close to the step counts as one step, or motion would judder between zero and two steps a frame.
    private const double SnapTolerance = 0.002;

    // After a stall the game skips time rather than race to catch up.
    private const double LongestFrame = 6 * Step;

    private readonly long origin;
    private long lastFrame;
    private double now, unscaledNow, unstepped, frameDelta;
    private bool inFixedStep;

    internal Clock(TimeProvider provider)
    {
        Provider = provider;
        origin = lastFrame = provider.GetTimestamp();
    }

    /// <summary>The source of dates and of real time.</summary>
    public TimeProvider Provider { get; }

    /// <summary>The number of the running frame; the first is 1.</summary>
    public int Frame { get; private set; }

    /// <summary>Game time at this frame.</summary>
    public float Now => (float)now;

    /// <summary>Game time since the last frame or, inside a fixed step, the step.</summary>
    public float Delta => inFixedStep ? FixedStep : (float)frameDelta;

    /// <summary>Time at this frame, whatever the <see cref="Scale"/>.</summary>
    public float UnscaledNow => (float)unscaledNow;

    public float UnscaledDelta { get; private set; }

    /// <summary>Real time since the runtime began. Unlike the others it also moves within a frame.</summary>
    public TimeSpan RealTime => Provider.GetElapsedTime(origin);

    public float FixedStep => (float)Step;

    /// <summary>How fast game time runs: 1 is real time, 0 stands still.</summary>
    public float Scale { get; set => field = Check.AtLeast(value, 0f); } = 1;

    /// <summary>The frames a second at which the host should run.</summary>
    public int TargetFrameRate { get; set => field = Check.AtLeast(value, 1); } = 60;

    /// <summary><see cref="Now"/> in full, for deadlines that must stay exact after hours of play.</summary>
    public double PreciseNow => now;

    /// <summary><see cref="UnscaledNow"/> in full, for deadlines that must stay exact after hours of play.</summary>
    public double PreciseUnscaledNow => unscaledNow;

    /// <summary>
    /// Whether a span of <paramref name="seconds"/> is over once <paramref name="elapsed"/> seconds have passed. Frame
    /// times are sums of steps that round, so a span of whole frames is over in its last frame, not the one after.
    /// </summary>
    public static bool HasPassed(double elapsed, double seconds) => elapsed + Allowance >= seconds;

    internal void BeginFrame()
    {
        var timestamp = Provider.GetTimestamp();
        var elapsed = Provider.GetElapsedTime(lastFrame, timestamp).TotalSeconds;
        lastFrame = timestamp;
        if (Math.Abs(elapsed - Step) < SnapTolerance)
            elapsed = Step;

        Frame++;
        UnscaledDelta = (float)elapsed;
        unscaledNow += elapsed;
        frameDelta = Math.Min(elapsed, LongestFrame) * Scale;
        now += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Takes one fixed step out of the time that has passed; false when less than a step is left.</summary>
    internal bool BeginFixedStep()
    {
        inFixedStep = unstepped >= Step - 1e-9;
        if (inFixedStep)
            unstepped -= Step;
        return inFixedStep;
    }
}
