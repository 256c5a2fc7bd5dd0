using Drowsel.Content;
using Drowsel.Desktop.StandIns;
using Engine.Audio;
using Engine.Platform;
using Engine.Rendering;

namespace Drowsel.Desktop;

/// <summary>Runs the game in a window until that is closed, or for the frames that were asked for.</summary>
internal static class Launcher
{
    private const string Title = "Drowsel", IconPath = "Sprites/Worker";

    private static readonly (int Width, int Height) UsualSize = (540, 960);

    /// <summary>Gives the process's exit code.</summary>
    public static int Run(Options options)
    {
        var catalog = CatalogFor(options.Scene);
        var (width, height) = options.Size ?? UsualSize;
        TimeProvider clock = options.Frames is null ? new HoldableClock(TimeProvider.System) : new SteppingClock();

        using var window = new Window(Title, width, height, fitsDisplay: options.Size is null);

        // Sound can't keep up with frames that run faster than real time.
        using var speaker = clock is SteppingClock ? null : Speaker.Open();

        // Not disposed after a fatal error: taking half-built scenes down would bury its message under more errors.
        var runtime = new Runtime(new Surroundings
        {
            Catalog = catalog,
            DataFolder = options.DataFolder,
            Time = clock,
            Input = window.Input,
            Graphics = window.Graphics,
            Speaker = speaker,
        });
        LocalServices.ProvideTo(runtime);
        if (runtime.Store.IsHeldElsewhere && clock is HoldableClock)
            TellOfAnotherGame(window, options.DataFolder);
        runtime.Scenes.LoadAsync(catalog.Scenes[0].Path);
        window.SetIcon(runtime.Assets.Load<Sprite>(IconPath).Texture);

        if (clock is HoldableClock realTime)
            Play(window, realTime);
        else
            Rush(window, (SteppingClock)clock, options.Frames!.Value);

        var screenshot = options.Screenshot is null ? null : runtime.Graphics.ReadScreen().EncodePng();
        runtime.Dispose();
        if (screenshot is not null)
            Save(options.Screenshot!, screenshot);
        return options.Frames is not null && runtime.Log.FaultCount > 0 ? 1 : 0;
    }

    private static Catalog CatalogFor(string? demo)
    {
        try
        {
            return demo is null ? GameCatalog.Create() : GameCatalog.CreateForDemo(demo);
        }
        catch (KeyNotFoundException unknown)
        {
            throw new FatalException(unknown.Message, unknown);
        }
    }

    // The store has said so on standard error; a player who started the game from a menu sees only the window.
    private static void TellOfAnotherGame(Window window, string folder) => MessageBox.Warn(
        window,
        Title,
        $"Drowsel is already open on {folder}.\n\nThis window saves nothing there, so nothing that you win in it is "
        + "kept. Play in the other one, or close both and start again.");

    private static void Play(Window window, HoldableClock clock)
    {
        window.WaitsForDisplay = true;
        var pacer = new FramePacer(clock);
        while (!window.IsClosing)
        {
            RunFrame(window);
            if (window.IsMinimised)
                StandStill(window, clock);
            Window.Sleep(pacer.NextPause(App.Time.TargetFrameRate));
        }
    }

    // As a phone app in the background: no frames, and no time passes for the game. The frame that saw the window go
    // has already told the game that the focus went.
    private static void StandStill(Window window, HoldableClock clock)
    {
        clock.Hold();
        while (window.IsMinimised && !window.IsClosing)
        {
            Window.WaitForEvents(TimeSpan.FromMilliseconds(250));
            window.ReadEvents();
        }

        clock.Release();
    }

    private static void Rush(Window window, SteppingClock clock, int frames)
    {
        window.WaitsForDisplay = false;
        while (!window.IsClosing && App.Time.Frame < frames)
        {
            clock.Step();
            RunFrame(window);
        }
    }

    private static void RunFrame(Window window)
    {
        window.ReadEvents();
        App.RunFrame();
        window.Present();
    }

    private static void Save(string file, byte[] screenshot)
    {
        try
        {
            File.WriteAllBytes(file, screenshot);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The screenshot can't be written: {exception.Message}", exception);
        }
    }
}
