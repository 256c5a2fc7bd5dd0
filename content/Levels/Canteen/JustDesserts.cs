/*
 * Lays out a level in which three turnstiles stand in a row across the room, ahead of four
 * doughnut towers and two counters. Things on a counter or table are placed relative to that
 * piece, so moving a Setting takes its load along. The goal, the till counter and the menu share x
 * = 1.4, and the cake counter shares x = -1.35 with its jar shelf, so they need moving together.
 * The turnstiles start at 30, 45 and 60 degrees.
 */
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.CanteenProps;

namespace Drowsel.Content.Levels;

internal static partial class Canteen
{
    /// <summary>
    /// Picked by (tower + row) modulo the length, so neighbouring towers start one colour apart and
    /// four successive rows show all four icings. Tower 2, for example, has Lilac, Teal, the pink
    /// mix and Soil for rows 0 to 3.
    /// </summary>
    private static readonly Color[] Icings = [Color.Mix(Rose, Pink, 0.5f), Soil, Lilac, Teal];

    /// <summary>Through the turnstiles and the towers of doughnuts, to the till at the cake counter.</summary>
    public static void JustDesserts(LevelBuilder level) => level
        .Within(Walls(Rose, Lilac))
        .Goal(at: (1.4f, 3.9f), width: 2.4f)
        .Key(at: (-2.1f, 2.6f))
        .Add(new Setting(Counter(1.6f, Lilac, top: Paper))
            .With(Till(), at: (-0.3f, OnCounter, 0))
            .With(Clutter.Mug(), at: (0.45f, OnCounter, 0)), at: (1.4f, 4.63f))
        .Each([(-1.8f, -0.3f), (0, -0.3f), (1.8f, -0.3f)], (gates, spot, i) => gates
            .Add(Decor.RoundRug(0.88f, Butter), spot)
            .Add(TurnstileFoot(), spot)
            .Add(Turnstile(i == 1 ? Teal : Terracotta).OnSpindle(), spot, turn: 30 + 15 * i))
        .Each([(-0.95f, 2.5f), (-0.2f, 1.7f), (0.9f, 1.5f), (2, 1.65f)], (shop, spot, tower) => shop.Stack(
            (row, _) => Food.Doughnut(Icings[(tower + row) % Icings.Length]),
            size: (0.65f, Food.DoughnutHeight), rows: [1, 1, 1, 1], spot, mass: 0.4f))
        .Add(new Setting(Counter(2.6f, Teal, top: Oak))
            .With(Food.Cake(Rose), at: (-0.85f, OnCounter, 0))
            .With(Food.Cake(Butter), at: (0, OnCounter, 0))
            .With(Food.Cake(Lilac), at: (0.85f, OnCounter, 0)), at: (-1.35f, 4.63f))
        .Add(new Setting(RoundTable(Lilac)).With(Food.Cake(Teal), at: (0, OnTable, 0)), at: (-1.85f, -2.35f))
        .Loose(Stool(Rose), at: (2.3f, -1.9f), mass: 0.8f)
        .Loose(Stool(Teal), at: (2.2f, -2.7f), mass: 0.8f)
        .Hang(Awning(stripes: 16, Color.Mix(Rose, Pink, 0.6f)), x: 0, height: 2.45f)
        .Hang(Menu(), x: 1.4f, height: 1.75f)
        .Hang(JarShelf(jars: 6), x: -1.35f, height: 1.6f);
}
