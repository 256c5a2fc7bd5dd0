namespace Zelkor.Progress;

/// <summary>Moves the player through the levels.</summary>
public sealed class GProgress : Gear<HyperCasual>
{
    /// <summary>The scene number of the current level.</summary>
    public int GetLevel() => domain.levelArrSwapped is { Length: > 0 } order
        ? order[(domain.level - 1) % order.Length]
        : throw new InvalidOperationException($"There is no level to play: see \"{HyperCasualSettings.Path}\".");

    public void SetLevel(int level)
    {
        domain.level = Check.AtLeast(level, 1, nameof(level));
        domain.RequireGear<GSave>().SaveLevel();
    }

    /// <summary>Moves on a level; the largest that can be stored is played for ever after.</summary>
    public void GoNextLevel() => SetLevel(Saturating.Add(domain.level, 1));

    protected override void EnterGear()
    {
        domain.RequireGear<GLoad>().LoadLevel();
        if (domain.level < 1)
            SetLevel(1);
    }
}
