/*
 * Boots a fresh game for each picture, plays it to the moment wanted and saves a screenshot as a
 * PNG named after the shot. Each game is disposed when its shot is done, before the next one
 * boots.
 */
using Drowsel.Tests.Harness;
using Zelkor.Progress;

namespace Drowsel.Bench;

/// <summary>Has the game take the README's pictures of itself.</summary>
internal static class Snapshots
{
    /// <param name="args">The folder for the pictures, if not <c>docs</c>.</param>
    public static void Run(string[] args)
    {
        var folder = args is [var chosen] ? chosen : "docs";
        Take("asleep", level: 1, static game => game.Run(1));
        Take("carried", level: 7, static game => game.CarryTo(new(0.3f, 1.2f), () => game.HandPosition.Z < 0.7f));
        Take("won", level: 19, static game =>
        {
            game.Win();
            game.Run(0.55f);
        });
        Take("shop", level: 1, static game =>
        {
            game.OwnAll(SkinType.Human);
            game.OpenShop();
            game.Run(1);
        });

        void Take(string name, int level, Action<TestGame> play)
        {
            // The purse grows by 32 coins for each level already passed: none at level 1, 192 at
            // level 7.
            using var game = TestGame.Boot(level, coins: 32 * (level - 1));
            play(game);
            game.Screenshot().Save(Path.Combine(folder, $"{name}.png"));
        }
    }
}
