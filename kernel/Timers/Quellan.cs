namespace Zelkor.Timers;

/// <summary>The timer module: stopwatches that pause while certain flags are raised.</summary>
public sealed class Quellan : BaseDomain
{
    /// <summary>The timers that follow the flags, in the order they were made.</summary>
    public readonly List<Timer> timerList = [];

    public StopFlags stopFlagsCurrent;
}

/// <summary>Owns the timer module.</summary>
public sealed class QuellanBehaviour
    : DomainBehaviour<Quellan, QuellanStateAwake, QuellanStateReady, QuellanStateWork, QuellanStateDestroy>;
