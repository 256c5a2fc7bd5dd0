/*
 * Lays out a level with three laid tables to steer between and seven loose stools around them. It
 * sets no walls of its own, unlike the other canteen levels. LaidTable puts down a table with its
 * pennant and meal, so a table is moved by its one spot, but the stools are listed separately and
 * have to be moved by hand. Each stool takes its colour and its turn, 40 degrees more than the
 * last, from its index.
 */
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.CanteenProps;

namespace Drowsel.Content.Levels;

internal static partial class Canteen
{
    /// <summary>A slalom round the flags of laid tables, to the buffet where he should be serving.</summary>
    public static void LunchHour(LevelBuilder level) => level
        .Goal(at: (1.3f, 3.9f), width: 2.6f)
        .Key(at: (-2.2f, 2))
        .Add(Buffet(Terracotta, Leaf, Butter, Rose), at: (1.3f, 4.63f))
        .LaidTable(Rose, at: (-1.2f, -0.9f))
        .LaidTable(Denim, at: (0.75f, -0.3f))
        .LaidTable(Terracotta, at: (-0.85f, 1.3f))
        .Each(
            [
                (-2.2f, -1.7f), (-2.3f, -0.2f), (1.85f, -0.8f), (1.6f, 0.5f),
                (-0.28f, -0.25f), (-1.6f, 0.4f), (0.3f, 1.5f),
            ],
            (room, spot, i) => room.Loose(Stool(Decor.Pastel(i)), spot, turn: 40 * i, mass: 0.8f))
        .Add(Trolley(Lilac).OnCastors(), at: (2.05f, 1.7f), turn: -20)
        .Wall(VendingMachine(Teal), at: (-2.2f, 4.68f))
        .Wall(VendingMachine(Lilac), at: (-1.2f, 4.68f))
        .Loose(Clutter.Bin(Terracotta), at: (-0.38f, 4.6f))
        .Loose(Clutter.Plant(Denim), at: (2.25f, -2.5f))
        .Hang(Menu(), x: 1.3f, height: 1.7f)
        .Hang(Awning(stripes: 7, Terracotta), x: 1.3f, height: 2.4f)
        .Hang(Decor.Clock(Teal), x: -0.32f, height: 2);

    /// <summary>
    /// The pennant and the table share one spot. The five things on the table lie 0.42 to 0.48 from
    /// its centre, which leaves the middle free for the pennant.
    /// </summary>
    private static LevelBuilder LaidTable(this LevelBuilder level, Color cloth, Spot at) => level
        .Wall(Pennant(cloth), at)
        .Add(new Setting(RoundTable(cloth))
            .With(Food.Burger(), at: (-0.44f, OnTable, -0.1f))
            .With(Food.Breakfast(), at: (0.42f, OnTable, -0.14f))
            .With(Clutter.Mug(Teal), at: (0, OnTable, -0.48f))
            .With(Food.Bottle(Terracotta), at: (0.3f, OnTable, 0.3f))
            .With(Food.Bottle(Fern), at: (-0.28f, OnTable, 0.34f)), at);
}
