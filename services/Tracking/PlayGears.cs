/*
 * Times a level from its start to its end and hands the outcome to the event gears. StartGame
 * keeps a running timer in domain.timerDict under the game's name, and FinishGame or AbandonGame
 * takes it out by the same name, so a start must come first. Both endings share End, and differ
 * only in whether it gets a report to send.
 */
using Zelkor.Timers;

namespace Zelkor.Tracking;

/// <summary>Reports that a level is being played, and starts to time it.</summary>
public sealed class GStart : Gear<Analytics>
{
    public void StartGame(string nameGame, int level)
    {
        // Checked before anything changes, so a refused start leaves the running timer, the flags
        // and the recording as they were.
        if (domain.timerDict.ContainsKey(nameGame))
            throw new ArgumentException($"The game \"{nameGame}\" is already running.", nameof(nameGame));

        var timer = domain.timerDict[nameGame] = PlayTime.NewTimer();
        PlayTime.Flags.Set(StopFlags.PlayingGame);
        PlayTime.Flags.Clear(StopFlags.NotPlayingGame);
        timer.Start();

        domain.RequireGear<GEventLevel>().SendStart(level);
        domain.RequireGear<GRecordDisplay>().Start();
    }
}

/// <summary>Reports how a level ended and how long it was played.</summary>
public sealed class GFinish : Gear<Analytics>
{
    public void FinishGame(string nameGame, int level, FinishType finishType) =>
        End(nameGame, seconds => Report(finishType, level, seconds));

    /// <summary>Ends a play that was cut short, without a report.</summary>
    public void AbandonGame(string nameGame) => End(nameGame, report: null);

    private void End(string nameGame, Action<int>? report)
    {
        // Taking the timer out doubles as the check: a second end under this name throws before it
        // touches a flag or sends an event.
        if (!domain.timerDict.Remove(nameGame, out var timer))
            throw new KeyNotFoundException($"The game \"{nameGame}\" is not running.");

        timer.Stop();
        PlayTime.Flags.Set(StopFlags.NotPlayingGame);
        PlayTime.Flags.Clear(StopFlags.PlayingGame);
        // Read between Stop and Terminate; without a report, the time isn't read at all.
        report?.Invoke(timer.TimeElapsed());
        domain.RequireGear<GRecordDisplay>().Stop();
        timer.Terminate();
    }

    private void Report(FinishType finishType, int level, int seconds)
    {
        var (playtime, progression) = (domain.RequireGear<GEventPlaytime>(), domain.RequireGear<GEventLevel>());
        switch (finishType)
        {
            case FinishType.Success:
                playtime.SendSuccess(level, seconds);
                progression.SendSuccess(level);
                break;
            case FinishType.Skip:
                playtime.SendSkip(level, seconds);
                progression.SendSkip(level);
                break;
            case FinishType.Failure:
                playtime.SendFailure(level, seconds);
                progression.SendFailure(level);
                break;
            // A retry sends no progression event: level 7 retried after 40 seconds gives only
            // SendRetry(7, 40).
            case FinishType.Retry:
                playtime.SendRetry(level, seconds);
                break;
        }
    }
}

/// <summary>Records the screen during play, on the few devices that are fast enough for it.</summary>
public sealed class GRecordDisplay : Gear<Analytics>
{
    /// <summary>
    /// Null on other models, where Start and Stop then do nothing and the service isn't asked for.
    /// </summary>
    private static IScreenRecorderSdk? Recorder =>
        DeviceHelper.GetDeviceModel() is DeviceModel.iPhone12Pro or DeviceModel.iPhone12ProMax or DeviceModel.iPhoneEnd
            ? App.Service<IScreenRecorderSdk>()
            : null;

    public void Start() => Recorder?.StartRecording();

    public void Stop() => Recorder?.StopRecording();
}
