/*
 * Lays out a level around a pyramid of 28 cans on a rug, with a smaller one of 6 to the side.
 * Pyramid turns a list of row sizes into a stack of cans coloured by Labels. The rug and the great
 * pyramid have the same spot written out twice, so both must change together. Two jar shelves hang
 * one above the other, the upper starting from another colour.
 */
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.CanteenProps;

namespace Drowsel.Content.Levels;

internal static partial class Canteen
{
    private static readonly Color[] Labels = [Terracotta, Teal, Color.Mix(Rose, Pink, 0.4f), Denim];

    /// <summary>The cans that he should have shelved stand in a great pyramid, right in his way.</summary>
    public static void Pantry(LevelBuilder level) => level
        .Within(Walls(Butter, Teal))
        .Goal(at: (-1.35f, 3.9f), width: 2.5f)
        .Key(at: (1.7f, 2.4f))
        .Add(new Setting(Counter(1.9f, Teal, top: Oak))
            .With(Food.Can(Terracotta), at: (-0.55f, OnCounter, 0))
            .With(Clutter.CardboardBox(0.45f), at: (0.5f, OnCounter, 0), turn: 15), at: (-1.35f, 4.63f))
        .Add(Decor.Rug(3.8f, 1.5f, Butter), at: (0.1f, -0.1f))
        .Pyramid([7, 6, 5, 4, 3, 2, 1], at: (0.1f, -0.1f))
        .Pyramid([3, 2, 1], at: (-2, 1.3f))
        .Add(FullCrate(fruit: 1), at: (-2.2f, -1.3f), turn: -15)
        .Add(FullCrate(fruit: 0), at: (-2.15f, -2.4f), turn: 10)
        .Wall(Fridge(Rose), at: (2.2f, 4.68f))
        .Add(FullCrate(fruit: 0), at: (1.2f, 4.6f))
        .Loose(Food.Sack(), at: (0.35f, 4.6f), mass: 3)
        .Loose(Food.Sack(), at: (0.7f, 3.9f), turn: -20, mass: 3)
        .Add(Trolley(Terracotta).OnCastors(), at: (2.1f, -1.5f), turn: 25)
        .Loose(Food.Sack(), at: (2.3f, -2.5f), turn: 20, mass: 3)
        .Hang(JarShelf(jars: 12), x: -0.55f, height: 1.65f)
        .Hang(JarShelf(jars: 12, firstColor: 3), x: -0.55f, height: 2.35f);

    /// <summary>
    /// Rows are listed widest first. The remainder lets a pyramid have more rows than there are
    /// labels: with four labels, rows 4 to 6 of the great one repeat the colours of rows 0 to 2.
    /// </summary>
    private static LevelBuilder Pyramid(this LevelBuilder level, int[] rows, Spot at) => level.Stack(
        (row, _) => Food.Can(Labels[row % Labels.Length]), (Food.CanWidth, Food.CanHeight), rows, at, mass: 0.4f);
}
