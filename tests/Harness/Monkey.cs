using Drowsel.Levels;
using Drowsel.Settings;
using Engine.Input;
using Engine.UI;
using Zelkor;

namespace Drowsel.Tests.Harness;

/// <summary>A player who does anything at any time, the same for the same seed. Throws if the game breaks.</summary>
public sealed class Monkey
{
    private const int Fingers = 3;

    private readonly TestGame game;
    private readonly SeededRandom random;
    private readonly Vector2?[] fingers = new Vector2?[Fingers];

    public Monkey(TestGame game, int seed)
    {
        (this.game, random) = (game, new SeededRandom(seed));
        Worker = new WorkerWatch(game);
        game.FrameEnded += Look;
    }

    public WorkerWatch Worker { get; }

    /// <summary>The states of the level, the rewards and the settings that it has been in.</summary>
    public HashSet<Type> Seen { get; } = [];

    private Vector2 Anywhere => new Vector2(random.Value, random.Value) * App.Screen.Size;

    private Vector2 SomeButton =>
        App.Scenes.Live<Selectable>().ToList().FindAll(static button => button.Owner.CanBeTouched) is [_, ..] buttons
            ? buttons[random.Range(0, buttons.Count)].Owner.ScreenRect.Center
            : Anywhere;

    public void Play(int frames)
    {
        for (var end = App.Time.Frame + frames; App.Time.Frame < end;)
        {
            Act();

            // Often the next thing comes in the same frame, or in the one after.
            game.Step(random.Range(0, 3) is var wait and < 2 ? wait : random.Range(2, 70));
        }
    }

    /// <summary>Comes to its senses: from wherever it is, finds its way back to a level and wins it.</summary>
    public void WinTheNextLevel()
    {
        game.Mediation.RewardedVideos.FailingDisplays = game.Mediation.Interstitials.FailingDisplays = 0;
        game.Devices.HasFocus = true;
        LiftAll();

        // A win or an ad may be on its way.
        game.Run(Def.TIME_TO_WIN + 2);
        if (game.Mediation.RewardedVideos.Shown is not null)
            game.WatchVideo();
        if (game.Settings.EqualsCurrentState<SSettingsStateShow>())
            game.TapWhenOffered(game.Settings.buttonClose);
        game.Run(1);
        if (game.IsIn<SGameNormalStateShop>())
            game.TapWhenOffered(game.Header.buttonHome);
        if (!game.IsIn<SGameNormalStatePlay>())
            game.CollectRewards();

        game.Win(key: false);
    }

    private void Act()
    {
        var finger = random.Value < 0.85f ? 0 : random.Range(1, Fingers);
        switch (random.Range(0, 100))
        {
            case < 14:
                Press(finger, Anywhere);
                break;
            case < 24:
                Press(finger, SomeButton);
                Lift(finger, TouchPhase.Ended);
                break;
            case < 27:
                Press(finger, SomeButton);
                break;
            case < 77:
                Drag(finger);
                break;
            case < 86:
                Lift(finger, TouchPhase.Ended);
                break;
            case < 89:
                Lift(finger, TouchPhase.Canceled);
                break;
            case < 95:
                LiftAll();
                break;
            case < 98:
                game.Devices.HasFocus = !game.Devices.HasFocus;
                break;
            default:
                var ads = random.Value < 0.5f ? game.Mediation.RewardedVideos : game.Mediation.Interstitials;
                (ads.FailingLoads, ads.FailingDisplays) = (random.Range(0, 3), random.Range(0, 2));
                break;
        }
    }

    private void Press(int finger, Vector2 at)
    {
        Lift(finger, TouchPhase.Ended);
        Report(finger, TouchPhase.Began, at);
    }

    // A little more up the screen than down, so that it gets to see the whole room.
    private void Drag(int finger)
    {
        if (fingers[finger] is null)
            Press(finger, Anywhere);

        var step = new Vector2(random.Range(-70f, 70f), random.Range(-55f, 75f));
        Report(finger, TouchPhase.Moved, Vector2.Clamp(fingers[finger]!.Value + step, Vector2.Zero, App.Screen.Size));
    }

    private void Lift(int finger, TouchPhase phase)
    {
        if (fingers[finger] is { } at)
            Report(finger, phase, at);
    }

    private void LiftAll()
    {
        for (var finger = 0; finger < Fingers; finger++)
            Lift(finger, TouchPhase.Ended);
    }

    private void Report(int finger, TouchPhase phase, Vector2 at)
    {
        var touch = new Touch(finger, phase, at);
        fingers[finger] = touch.IsOver ? null : at;
        game.Devices.Report(touch);
    }

    private void Look()
    {
        if (App.Log.FaultCount > 0)
            throw new InvalidOperationException($"In frame {App.Time.Frame}:\n{game.ErrorOutput}");
        if (game.Progress.currency < 0)
            throw new InvalidOperationException($"In frame {App.Time.Frame} there are {game.Progress.currency} coins.");

        foreach (var scene in (ReadOnlySpan<SceneDomain>)[game.Level, game.Reward, game.Settings])
            Seen.Add(scene.stateCurrent!.GetType());
    }
}
