using Zelkor.Timers;

namespace Zelkor;

/// <summary>The time that counts as play: in a level, with the focus, and with no ad on the screen.</summary>
internal static class PlayTime
{
    /// <summary>The switches that pause and resume it.</summary>
    public static GSetStopFlags Flags => Z.RequireDomain<Quellan>().RequireGear<GSetStopFlags>();

    /// <summary>A timer of play time that has not been started.</summary>
    public static Timer NewTimer() => Z.RequireDomain<Quellan>().RequireGear<GGenerateTimer>()
        .Generate(StopFlags.NoFocus | StopFlags.WatchingAds | StopFlags.NotPlayingGame);
}
