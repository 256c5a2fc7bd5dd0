/*
 * Checks that the game survives being closed at awkward moments: in the frames of its start, and
 * during the rewards after a win.
 */
using Drowsel.Content;
using Drowsel.Content.Core;
using Drowsel.Desktop.StandIns;
using Drowsel.Levels;
using Drowsel.Levels.Hand;
using Zelkor;

namespace Drowsel.Tests;

public sealed class BootTests
{
    [Fact]
    public void TheWindowCanBeClosedInAnyFrameOfTheStart()
    {
        using var app = new TestApp(GameCatalog.Create());
        var hasBooted = false;
        // Starts afresh in each pass and closes one frame later than the pass before, until a
        // start gets as far as the waiting player. That way each frame of the start is tried once.
        for (var frames = 1; !hasBooted; frames++)
        {
            LocalServices.ProvideTo(App);
            App.Scenes.LoadAsync(CoreScene.Path);
            app.Step(frames);
            // Read before Reopen ends this run. The domain is null while its scene is not there
            // yet.
            hasBooted = Z.Domain<SGameNormal>()?.player.stateCurrent is PlayerStateAwait;
            app.Reopen();
        }
    }

    [Fact]
    public void AWinIsKeptWhereverInTheRewardsTheGameIsQuit()
    {
        using var game = TestGame.Boot(coins: 50);
        foreach (var seconds in (float[])[0, 1.3f, 3])
        {
            // Taken anew in each round, since the rounds build on the progress of the ones before.
            var (level, coins) = (game.Progress.level, game.Progress.currency);
            game.Win(key: false);
            var pending = game.Progress.currencyTemp;
            game.Run(seconds);

            game.Restart().CollectRewards();

            // The coins that were not claimed yet are paid as the plain claim.
            Assert.Equal((level + 1, coins + pending), (game.Progress.level, game.Progress.currency));
        }
    }
}
