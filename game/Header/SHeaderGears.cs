using Engine.Animation;
using Zelkor.Progress;

namespace Drowsel.Header;

/// <summary>Writes the player's level into the title, and its group of levels into the row.</summary>
public sealed class GReflectLevel : Gear<SHeader>
{
    public void Reflect()
    {
        var level = Modules.Progress.level;
        var levelSeparation = Modules.Progress.Settings.levelSeparation;
        var first = level - (level - 1) % Check.AtLeast(levelSeparation, 1);
        for (var slot = 0; slot < domain.imageArrLevel.Length; slot++)
        {
            var number = first + slot;
            domain.textArrLevel[slot].Value = $"{number}";
            domain.imageArrLevel[slot].Enabled = number > level;
            domain.imageArrLevelCleared[slot].Enabled = number < level;
            domain.imageArrLevelPlaying[slot].Enabled = number == level;
        }

        domain.textLevelInGame.Value = Modules.Progress.RequireGear<GGenerateText>().GenerateTitleLevel();
    }
}

/// <summary>Narrows the mask over the stars by a tenth for each miss.</summary>
public sealed class GStarSystemReflector : Gear<SHeader>
{
    /// <summary>The mask's width while nothing has been missed.</summary>
    public const float FullWidth = 340;

    private const float WidthOfAMiss = FullWidth / 10;

    private Tween? tweener;

    public void Reset() => UpdateStarSystemMask(FullWidth);

    public void UpdateNumMisses(int value)
    {
        tweener?.Kill();
        if (value < 1)
            return;

        var width = FullWidth - value * WidthOfAMiss;
        tweener = Tween.Between(width + WidthOfAMiss, width, 0.2f, UpdateStarSystemMask);
    }

    public void UpdateStarSystemMask(float width) => domain.recTrStarSystemMask.Width = width;

    protected override void ExitGear() => tweener?.Kill();
}

/// <summary>Writes the coins into their counter.</summary>
public sealed class GCurrencyReflector : Gear<SHeader>
{
    public void Set(int currency) => domain.textCurrency.Value = $"{currency}";
}
