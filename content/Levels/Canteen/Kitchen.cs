/*
 * Lays out a level whose way to the stove is crossed by two rails of hanging pans, at z = -1.15
 * and 0.45. Pans adds a rail and its pans and returns the builder, so it chains like the builder's
 * own methods. The stove, its wisps, the hood above and the goal are all centred on x = 0. The two
 * stacks of pots take pastels 0 and 1, then 3 and 4.
 */
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.CanteenProps;

namespace Drowsel.Content.Levels;

internal static partial class Canteen
{
    /// <summary>Two curtains of hanging pans to clatter through, on the way to the stove.</summary>
    public static void Kitchen(LevelBuilder level) => level
        .Within(Walls(Teal.Lighter(), Denim))
        .Goal(at: (0, 3.9f))
        .Key(at: (-2.1f, 2.8f))
        .Item(at: (2.05f, -2.3f))
        .Add(new Setting(Stove())
            .With(Food.Pot(Terracotta, Butter), at: (-0.55f, OnCounter, 0))
            .With(Food.Pot(Denim, Peach), at: (0.55f, OnCounter, 0)), at: (0, 4.63f))
        .Add(Wisps(0.5f), at: (0, 1.1f, 4.6f))
        .Pans(count: 7, z: -1.15f)
        .Pans(count: 6, z: 0.45f)
        .Each([(-1, 2.2f), (0.95f, 2.2f)], (floor, spot, tower) => floor.Stack(
            (row, _) => Food.Pot(Decor.Pastel(3 * tower + row), Terracotta), size: (0.5f, 0.36f), rows: [1, 1], spot))
        .Add(new Setting(Counter(1.25f, Butter, top: Oak))
            .With(Food.Burger(), at: (-0.3f, OnCounter, 0))
            .With(Food.Bottle(Terracotta), at: (0.3f, OnCounter, 0)), at: (-2.05f, 4.63f))
        .Wall(Fridge(Butter), at: (2.15f, 4.68f))
        .Add(new Setting(Counter(1.6f, Rose, top: Oak))
            .With(Food.Plates(Teal), at: (0.45f, OnCounter, 0))
            .With(Food.Pot(Lilac, Leaf), at: (-0.4f, OnCounter, 0)), at: (2.38f, 3.1f), turn: 90)
        .Loose(Food.Sack(), at: (-2.25f, -2.6f), turn: -25, mass: 3)
        .Add(FullCrate(fruit: 1), at: (-2.2f, -1.55f), turn: -10)
        .Hang(Hood(), x: 0, height: 2.2f)
        .Hang(JarShelf(jars: 4), x: -1.9f, height: 1.9f)
        .Hang(Decor.Clock(), x: 1.28f, height: 1.9f);

    /// <summary>
    /// Hooks are 0.74 apart and centred on x = 0: seven run from -2.22 to 2.22, six from -1.85 to
    /// 1.85, so the second row hangs in the gaps of the first. Dividing by 2f matters, since
    /// whole-number division would push an even count off centre. Pans alternate between 1.3 and
    /// 1.6.
    /// </summary>
    private static LevelBuilder Pans(this LevelBuilder level, int count, float z) => level
        .Add(Rail(2 * Room.HalfWidth), at: (0, RailHeight, z))
        .Each(
            [.. Enumerable.Range(0, count).Select(i => (Spot)(0.74f * (i - (count - 1) / 2f), RailHeight, z))],
            (rail, hook, i) => rail.Add(HangingPan(1.3f + i % 2 * 0.3f, Decor.Pastel(i + count)).OnHook(), hook));
}
