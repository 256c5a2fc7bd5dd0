using Engine.Assets;

namespace Zelkor.Progress;

/// <summary>Pairs of a level and the scene that it shows in place of its own.</summary>
public sealed class LevelSwapTable : DataAsset
{
    /// <summary>The levels that change, counted from 1.</summary>
    public int[] intArrLevelFrom = [];

    /// <summary>The scene number that each of them shows.</summary>
    public int[] intArrLevelTo = [];

    /// <summary>What makes the table unusable, or null if nothing does.</summary>
    internal string? Flaw()
    {
        if (intArrLevelFrom.Length != intArrLevelTo.Length)
            return $"has {intArrLevelFrom.Length} from-levels but {intArrLevelTo.Length} to-levels";

        return intArrLevelFrom.CountBy(level => level)
            .Where(count => count.Value > 1)
            .Select(count => $"lists level {count.Key} twice among its from-levels")
            .FirstOrDefault();
    }

    /// <summary>The scene number that a level shows. The table must have no <see cref="Flaw"/>.</summary>
    internal int SceneOf(int level)
    {
        if (Array.IndexOf(intArrLevelFrom, level) is >= 0 and var own)
            return intArrLevelTo[own];

        // A level whose scene was taken gets the one that the chain of swaps has left over.
        while (Array.IndexOf(intArrLevelTo, level) is >= 0 and var taker)
            level = intArrLevelFrom[taker];
        return level;
    }
}
