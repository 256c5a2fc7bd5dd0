namespace Zelkor.Timers;

/// <summary>The situations in which a <see cref="Timer"/> can be made to pause.</summary>
[Flags]
public enum StopFlags
{
    None = 0,
    NoFocus = 1,
    WatchingAds = 2,
    PlayingGame = 4,
    NotPlayingGame = 8,
}
