namespace Zelkor.Feature.Navigation;

/// <summary>
/// Searches the <see cref="WalkGrid"/> nearest to the start, and answers in the next frame unless it is destroyed.
/// </summary>
public sealed class PathSeeker : Component
{
    /// <summary>The mask that picks every grid.</summary>
    public const int AllGrids = -1;

    private int unanswered;

    /// <summary>Whether every search has been answered.</summary>
    public bool IsDone => unanswered == 0;

    public void Search(Vector3 start, Vector3 goal, Action<WalkPath> answer) =>
        Search(start, [goal], toAllGoals: false, answer);

    /// <summary>Searches for the goal that is the shortest walk away.</summary>
    /// <param name="toAllGoals">Whether the answer also keeps the ways to the others.</param>
    /// <param name="grids">One bit for each <see cref="WalkGrid.Number"/> that may be searched.</param>
    public void Search(
        Vector3 start, ReadOnlySpan<Vector3> goals, bool toAllGoals, Action<WalkPath> answer, int grids = AllGrids)
    {
        var kept = goals.ToArray();
        unanswered++;
        App.Post(() =>
        {
            unanswered--;
            if (!IsAlive)
                return;

            var grid = App.Scenes.Live<WalkGrid>().ToList()
                .Where(grid => (grids & (1 << grid.Number)) != 0)
                .MinBy(grid => grid.DistanceTo(start));
            var path = new WalkPath(Array.ConvertAll(kept, goal => grid?.FindWay(start, goal) ?? []), toAllGoals);
            path.Claim(this);
            answer(path);
            path.Release(this);
        });
    }
}
