namespace Zelkor.Timers;

/// <summary>Makes timers.</summary>
public sealed class GGenerateTimer : Gear<Quellan>
{
    /// <summary>A timer that is not started yet, and that will pause while any of these flags is raised.</summary>
    public Timer Generate(StopFlags stopFlags)
    {
        var timer = new Timer();
        timer.Initialize(stopFlags);
        return timer;
    }
}

/// <summary>Raises and clears the stop flags. One clearing undoes any number of raisings.</summary>
public sealed class GSetStopFlags : Gear<Quellan>
{
    public void Set(StopFlags stopFlags) => Change(domain.stopFlagsCurrent | stopFlags);

    public void Clear(StopFlags stopFlags) => Change(domain.stopFlagsCurrent & ~stopFlags);

    private void Change(StopFlags raised)
    {
        domain.stopFlagsCurrent = raised;
        foreach (var timer in domain.timerList)
            timer.Check();
    }
}

/// <summary>Keeps <see cref="StopFlags.NoFocus"/> raised while the app is without the focus.</summary>
internal sealed class GApplicationFocusInWork : Gear<Quellan>, IGApplicationFocus
{
    public void FocusIn() => domain.RequireGear<GSetStopFlags>().Clear(StopFlags.NoFocus);

    public void FocusOut() => domain.RequireGear<GSetStopFlags>().Set(StopFlags.NoFocus);
}

/// <summary>Holds the per-frame role. The timers read the clock themselves, so a frame asks nothing of it.</summary>
internal sealed class GUpdateInWork : Gear<Quellan>, IGUpdate
{
    public void Update() { }
}
