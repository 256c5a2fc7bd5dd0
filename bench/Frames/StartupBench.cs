/*
 * Measures the time from process start until the game is ready, with a Runtime that draws to an
 * offscreen context. RunAfresh starts the same executable with the argument that leads to Run, and
 * waits for it. Run then paces frames until the readiness condition holds and prints the elapsed
 * time.
 */
using System.Diagnostics;
using Drowsel.Content;
using Drowsel.Desktop;
using Drowsel.Desktop.StandIns;
using Drowsel.Levels;
using Engine.Platform;
using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Bench;

/// <summary>Boots as the executable does, in real time and drawing, until the first level takes touches.</summary>
internal static class StartupBench
{
    /// <summary>Measures in a new process, in which nothing has been compiled or loaded yet.</summary>
    public static void RunAfresh()
    {
        using var child = Process.Start(Environment.ProcessPath!, "startup");
        child.WaitForExit();
    }

    public static void Run()
    {
        var data = Directory.CreateTempSubdirectory("drowsel-");
        using (var context = GraphicsContext.Offscreen(540, 960))
        using (var runtime = new Runtime(
            new() { Catalog = GameCatalog.Create(), DataFolder = data.FullName, Graphics = context }))
        {
            LocalServices.ProvideTo(runtime);
            runtime.Scenes.LoadAsync(runtime.Catalog.Scenes[0].Path);
            var pacer = new FramePacer(TimeProvider.System);
            // The order matters: the experience state is asked for only once the SGameNormal
            // domain exists.
            while (!Z.HasDomain<SGameNormal>()
                || Z.RequireDomain<Plemmor>().requestExperienceState != RequestExperienceState.Done)
            {
                runtime.RunFrame();
                runtime.Graphics.Finish();
                Window.Sleep(pacer.NextPause(runtime.Time.TargetFrameRate));
            }

            // Counting from the process's own start includes the loading of .NET before any code
            // here ran.
            var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine($"startup_ms: {elapsed.TotalMilliseconds:F0}");
        }

        // The folder goes only after the using block has disposed of the runtime that was given
        // it.
        data.Delete(recursive: true);
    }
}
