/*
 * Runs the built drowsel program as a child process and judges it by its exit code, its two output
 * streams and the files it leaves behind. Tests go through Run, which starts the program in a
 * temporary folder, so relative paths in the arguments land there and Dispose removes them with
 * the folder. One test also keeps a TestApp open in this process, so that two games meet on one
 * data folder.
 */
using System.Diagnostics;
using Engine.Rendering;

namespace Drowsel.Tests;

/// <summary>Starts the real executable.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drowsel-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task RunsItsFramesAndLeavesAPictureOfTheLast()
    {
        var run = await Run("--data saves --size 90x160 --scene Transitions --frames 50 --screenshot last.png");

        // The error output is passed as the message, so a failed run shows what the program said.
        Assert.True(run.ExitCode == 0, run.Errors);
        var picture = Texture.Decode(File.ReadAllBytes(Path.Combine(folder.FullName, "last.png")));
        Assert.Equal(new Vector2(90, 160), picture.Size);
        // A picture that was only cleared holds a single colour, so more than two prove that the
        // scene was drawn.
        Assert.True(picture.Pixels.Distinct().Count() > 2);
        Assert.True(File.Exists(Path.Combine(folder.FullName, "saves", "prefs.json")));
    }

    [Fact]
    public async Task ASecondGameOnAHeldFolderSaysSoAndWritesNothingThere()
    {
        // It stays open until the test ends and so holds its data folder through the whole run of
        // the second game.
        using var first = new TestApp();
        App.Store.Set("coins", 600);
        App.Store.Save();
        // Taken after the save, so the snapshot holds the 600 coins and would show them being
        // overwritten.
        var before = FilesIn(first.DataFolder);

        var second = await Run($"--data {first.DataFolder} --size 90x160 --frames 60");

        Assert.True(second.ExitCode == 0, second.Errors);
        Assert.Contains($"{first.DataFolder} is in use by another game", second.Errors);
        Assert.Equal(before, FilesIn(first.DataFolder));
    }

    [Fact]
    public async Task HelpListsTheOptionsAndNeedsNoDisplay()
    {
        var run = await Run("--help", videoDriver: "none");

        Assert.Equal((0, ""), (run.ExitCode, run.Errors));
        // Splitting at white space leaves single words, so the options must come in this order,
        // with none missing or named twice.
        Assert.Equal(
            ["--data", "--size", "--scene", "--frames", "--screenshot", "--help"],
            run.Output.Split().Where(word => word.StartsWith("--")));
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--frames", "--frames")]
    [InlineData("--frames 0", "--frames needs a whole number above 0, not \"0\"")]
    [InlineData("--size 540", "--size needs")]
    [InlineData("--size 0x960", "--size needs")]
    [InlineData("--scene Nowhere", "Transitions")]
    [InlineData("--data saves --size 90x160 --frames 1 --screenshot no/such/folder.png", "folder.png")]
    [InlineData("--frames 1", "no display", "none")]
    [InlineData("--frames 1", "OpenGL 3.3", "dummy")]
    public async Task BadInputEndsWithOneClearLine(string arguments, string expected, string? videoDriver = null)
    {
        var run = await Run(arguments, videoDriver);

        Assert.Equal((1, ""), (run.ExitCode, run.Output));
        // TrimEnd takes off the last line break, which would otherwise count as a second, empty
        // line. Single then fails on two lines and hands back the one it finds.
        Assert.Contains(expected, Assert.Single(run.Errors.TrimEnd().Split('\n')));
    }

    // Every file with what it holds, but the lock, which may not be opened while it is held.
    private static Dictionary<string, string> FilesIn(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => file, file => file.EndsWith(".lock") ? "" : File.ReadAllText(file));

    /// <summary>
    /// Exit code and both streams come back together. With no driver named, Linux draws offscreen
    /// and needs no display.
    /// </summary>
    private async Task<(int ExitCode, string Output, string Errors)> Run(string arguments, string? videoDriver = null)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "drowsel"), arguments)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver ?? (OperatingSystem.IsLinux() ? "offscreen" : null) },
        };
        using var process = Process.Start(start)!;
        // Both reads start before the wait. A child that fills a redirected pipe blocks until
        // somebody reads it, so waiting first, or reading one stream to its end before the other,
        // could hang.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (process.ExitCode, await output, await errors);
    }
}
