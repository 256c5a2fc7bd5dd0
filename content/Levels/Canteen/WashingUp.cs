using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.CanteenProps;

namespace Drowsel.Content.Levels;

internal static partial class Canteen
{
    /// <summary>Send the spilt fruit rolling into the dirty plates, and him to the sink.</summary>
    public static void WashingUp(LevelBuilder level) => level
        .Within(Walls(Denim.Lighter(), Rose))
        .Goal(at: (-1.3f, 3.9f))
        .Key(at: (2.15f, 0.7f))
        .Add(new Setting(Sink())
            .With(Food.Plates(Rose), at: (-0.86f, OnCounter, 0))
            .With(Food.Bottle(Teal), at: (0.85f, OnCounter, 0)), at: (-1.3f, 4.63f))
        .Add(Wisps(0.45f), at: (-1.3f, 0.9f, 4.6f))
        .Each(
            [(-1.3f, -0.9f), (0.1f, -0.5f), (1.5f, -0.7f), (-0.7f, 0.4f), (0.9f, 0.7f), (-1.9f, 0.2f), (-1.5f, -2.5f)],
            (floor, spot, i) => floor.Loose(Food.Melon(), spot, turn: 50 * i, mass: 0.8f))
        .Each(
            [
                (-0.6f, -0.6f), (0.8f, -0.3f), (0.1f, 0.4f), (1.4f, 0.1f), (-1.3f, 0.9f), (-0.2f, 1.2f),
                (2.3f, -1.3f), (1.9f, -2.1f), (-2.1f, -0.7f), (-0.95f, -1.8f), (1.5f, 1.4f), (2.3f, -2.7f),
            ],
            (floor, spot, i) => floor.Loose(Food.Fruit(i), spot, turn: 70 * i, mass: 0.3f))
        .Loose(Crate(), at: (-2.15f, -1.65f), turn: 25)
        .Loose(Crate(), at: (2.2f, 2.5f), turn: -70)
        .Each([(-2.2f, 1.4f), (-0.8f, 1.55f), (0.4f, 2.1f), (0.55f, 3.3f)], (floor, spot, tower) => floor.Stack(
            (row, _) => Food.Plates(Decor.Pastel(tower + row)),
            size: (0.6f, Food.PlatesHeight), rows: [1, 1, 1, 1], spot, mass: 0.4f))
        .Add(Puddle(), at: (1.2f, 2.8f), turn: 30)
        .Add(Puddle(), at: (-1.7f, 1.3f), turn: 170)
        .Loose(Warning(), at: (1.6f, 3.4f), turn: 10)
        .Add(Trolley(Teal).OnCastors(), at: (0.7f, 4.6f))
        .Add(FullCrate(fruit: 0), at: (2.2f, 4.6f))
        .Hang(Decor.Window(2), x: -1.3f, height: 2.15f)
        .Hang(JarShelf(jars: 6, firstColor: 2), x: 1.4f, height: 1.7f)
        .Hang(Decor.Clock(Rose), x: 1.4f, height: 2.55f);
}
