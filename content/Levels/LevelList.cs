namespace Drowsel.Content.Levels;

/// <summary>The levels, in the order of their scene numbers.</summary>
public static class LevelList
{
    private static readonly (Place Place, Action<LevelBuilder> Furnish)[] Levels =
    [
        (Office.Place, Office.FirstDay),
    ];

    public static IEnumerable<SceneSource> Scenes => Levels.Select(static (level, index) =>
        new SceneSource($"Levels/Level_{index + 1:0000}", () => LevelBuilder.Build(level.Place, level.Furnish)));
}
