using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.Rooftop;

namespace Drowsel.Content.Levels;

internal static partial class Roof
{
    /// <summary>Over the ducts and past two bare fans, which swat whatever hangs into them.</summary>
    public static void FanClub(LevelBuilder level) => level
        .Within(Above(City.Noon))
        .Upon(Paving(Color.Mix(Sky, Cloud, 0.6f), across: 5, along: 1))
        .Goal(at: (-0.2f, 4.15f), width: 2.2f, depth: 1.7f)
        .Key(at: (2.2f, 1.7f))
        .Item(at: (-2.2f, 0.55f))
        .Add(FuseBox(), at: (-0.2f, 4.75f))
        .Loose(Toolbox(), at: (0.55f, 4.2f), turn: 20)
        .Wall(WaterTower(), at: (2.05f, 4.3f))
        .Wall(Dish(), at: (-2.15f, 4.45f))
        .Add(FanWell(1.1f), at: (1.05f, 0))
        .Add(BareFan(1, Coral).Turning(seconds: 3), at: (1.05f, 0))
        .Add(FanWell(1.1f), at: (-1, 1.95f))
        .Add(BareFan(1, Teal).Turning(seconds: 2.4f), at: (-1, 1.95f))
        .Add(Duct(1.3f), at: (-1.05f, -0.7f))
        .Add(Duct(1.7f), at: (1.85f, 2.85f))
        .Add(Duct(1.3f), at: (-2.35f, -1.9f), turn: 90)
        .Each([(-2.15f, -0.7f), (-2.15f, -3.05f), (2.2f, -1.95f)], (roof, at, i) => roof
            .Add(Cooler(Decor.Pastel(2 + 3 * i).Lighter()), at)
            .Add(Fan(0.4f, Paper).Turning(seconds: 0.8f), at: (at.Position.X, CoolerHeight, at.Position.Z)))
        .Each(
            [
                (-1.3f, DuctHeight, -0.7f), (-0.8f, DuctHeight, -0.7f), (0.8f, 1.7f), (-1.1f, 0.3f), (-1.3f, -2.3f),
                (1.3f, DuctHeight, 2.85f), (1.85f, DuctHeight, 2.85f), (2.4f, DuctHeight, 2.85f),
            ],
            (roof, at, i) => roof.Loose(Pigeon(), at, turn: 60 + 110 * i, mass: 0.4f))
        .Add(Cowl(), at: (-2.35f, 3.3f))
        .Add(Cowl(), at: (2.3f, -3.2f));
}
