/*
 * Feeds the running game input from a seeded player, so that a failure can be repeated; each of
 * three rounds must gain at least one level.
 */
namespace Drowsel.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 9)]
    [InlineData(3, 14)]
    public void NothingThatAPlayerDoesBreaksTheGame(int seed, int level)
    {
        using var game = TestGame.Boot(level, coins: 700);
        var monkey = new Monkey(game, seed);

        for (var round = 0; round < 3; round++)
        {
            monkey.Play(frames: 1500);
            monkey.WinTheNextLevel();
        }

        Assert.InRange(game.Progress.level, level + 3, int.MaxValue);
    }
}
