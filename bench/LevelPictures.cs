using Drowsel.Tests.Harness;

namespace Drowsel.Bench;

/// <summary>Pictures every level as the player first sees it, to compare them side by side.</summary>
internal static class LevelPictures
{
    private const int Levels = 20;

    /// <param name="args">The folder for the pictures, if not <c>artifacts/levels</c>.</param>
    public static void Run(string[] args)
    {
        var folder = Directory.CreateDirectory(args is [var chosen] ? chosen : "artifacts/levels").FullName;
        for (var level = 1; level <= Levels; level++)
        {
            using var game = TestGame.Boot(level);
            game.Run(1);
            game.Screenshot().Save(Path.Combine(folder, $"level{level:00}.png"));
        }

        Console.WriteLine($"levels: {folder}");
    }
}
