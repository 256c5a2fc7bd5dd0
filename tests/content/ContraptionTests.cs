/*
 * Plays levels with contraptions through touches, checking how a drop goal is won and that
 * machines don't pull the worker's joints apart.
 */
namespace Drowsel.Tests;

public sealed class ContraptionTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    public void ADropGoalIsWonOnlyByLettingGo(int level)
    {
        using var game = TestGame.Boot(level);

        game.CarryToGoal();
        // Twice the winning time passes with the finger still down, so time over the goal alone
        // can't win.
        game.Run(2 * Def.TIME_TO_WIN);
        Assert.False(game.IsWon);

        game.LetGo();
        game.RunUntil(() => game.IsWon, withinSeconds: Def.TIME_TO_WIN + 1);
    }

    [Theory]
    [InlineData(13, 2.2f, 0.8f)]
    [InlineData(14, 2.2f, -0.4f)]
    [InlineData(17, 2.2f, 0)]
    [InlineData(20, -2.2f, -0.7f)]
    public void AWorkerLeftBetweenAMachineAndTheWallIsUnhurt(int level, float x, float z)
    {
        using var game = TestGame.Boot(level);
        var worker = new WorkerWatch(game);

        // Watching starts before the carry, so the gap covers the whole game.
        game.CarryTo(new Vector2(x, z));
        game.Run(5);
        game.LetGo();
        game.Run(10);
        game.Win();

        Assert.InRange(worker.WidestGap, 0, 0.08f);
    }
}
