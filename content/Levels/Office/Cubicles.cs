/*
 * Furnishes one office level as a single chain of calls, each of which changes the same builder
 * and hands it on. Two partitions cross the room at different depths and reach towards opposite
 * sides, so that the way to the goal bends around both, with the key between them and the item
 * beyond the second. Things set on the sideboard are placed from its own origin: the printer's
 * -0.5 ends up at x -2.1.
 */
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.OfficeProps;

namespace Drowsel.Content.Levels;

public static partial class Office
{
    /// <summary>Two glass partitions to steer round, with a desk to clear in each bend.</summary>
    public static void Cubicles(LevelBuilder level) => level
        .Within(Walls(Butter))
        .Goal(at: (1.5f, 4), width: 2.3f, depth: 2)
        .Key(at: (-2.25f, 0.4f))
        .Item(at: (-2.2f, 3.2f))
        .Add(Workplace(Lilac, Cactus(Rose)), at: (1.5f, 4.55f))
        .Partition(width: 3.6f, Teal, at: (-0.95f, -0.9f))
        .Partition(width: 3.1f, Lilac, at: (1.2f, 1.6f))
        .Add(Decor.Rug(5.1f, 2, Mint.Lighter()), at: (0, 0.35f))
        .Add(Workplace(Teal, Lamp(Rose)), at: (-1.9f, -1.4f))
        .Loose(Clutter.Bin(Teal), at: (-2.3f, -2.5f))
        .Add(Workplace(Butter, Binders(3)), at: (1.9f, 1.1f))
        .Add(Furniture.Chair(Terracotta).OnCastors(), at: (1.6f, 0.1f), turn: 150)
        .Add(Furniture.Chair(Denim).OnCastors(), at: (-1.05f, 1.9f), turn: -30)
        .Stack((_, _) => Clutter.CardboardBox(0.5f), size: (0.5f, 0.5f), rows: [2, 1], at: (0, 0.6f))
        .Loose(Clutter.Plant(Rose), at: (2.25f, -2.8f))
        .Loose(Equipment.WaterCooler(), at: (2.35f, -1.6f), turn: 25, mass: 3)
        .Add(new Setting(Sideboard(doors: 4, Terracotta))
            .With(Equipment.Printer(), at: (-0.5f, OnDesk, 0))
            .With(Binders(), at: (0.25f, OnDesk, 0))
            .With(Clutter.Mug(Denim), at: (0.75f, OnDesk, 0)), at: (-1.6f, 4.7f))
        .Loose(Clutter.Plant(), at: (-0.1f, 4.5f))
        .Hang(Decor.Pinboard(), x: -1.7f, height: 2)
        .Hang(Decor.Clock(Denim), x: -0.25f, height: 2.1f)
        .Hang(Decor.Window(1.9f), x: 1.5f, height: 2.1f);

    /// <summary>
    /// The screen goes in as a wall, on the layer that stops the hand, while the glass is added
    /// without that layer. Both take the same width and spot, so that what is seen and what bars
    /// the way stay in line.
    /// </summary>
    private static LevelBuilder Partition(this LevelBuilder level, float width, Color fabric, Spot at) => level
        .Wall(Dividers.Screen(width, fabric).Barring(width, 0.15f), at)
        .Add(Dividers.Glass(width), at);
}
