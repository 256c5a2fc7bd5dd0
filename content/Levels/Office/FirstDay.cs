using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.OfficeProps;

namespace Drowsel.Content.Levels;

public static partial class Office
{
    /// <summary>Teaches the game: straight up the carpet, through the skittles and past the key, to his desk.</summary>
    public static void FirstDay(LevelBuilder level) => level
        .Goal(at: (0, 3.75f), depth: 2.5f)
        .Key(at: (0, 1))
        .Add(Workplace(Denim, Lamp(Terracotta)), at: (0, 4.55f))
        .Add(Decor.Rug(2.1f, 3.55f, Lilac), at: (0, 0.6f))
        .Each(
            [(0, -0.9f), (-0.3f, -0.45f), (0.3f, -0.45f), (-0.6f, 0), (0, 0), (0.6f, 0)],
            (lane, spot, _) => lane.Loose(Bottle(), spot, mass: 0.5f))
        .Add(Workplace(Rose, Cactus(Terracotta)), at: (-1.92f, 2))
        .Loose(Furniture.Chair(Rose), at: (-1.9f, 1.1f), turn: 160, mass: 4)
        .Add(Workplace(Teal, Binders()), at: (1.92f, 1.6f))
        .Loose(Furniture.Chair(Teal), at: (1.85f, 0.7f), turn: 205, mass: 4)
        .Add(Furniture.FilingCabinet(), at: (-2.35f, 4.65f))
        .Add(Furniture.FilingCabinet(Lilac), at: (-1.72f, 4.65f))
        .Loose(Clutter.Plant(), at: (2.2f, 4.4f))
        .Loose(Clutter.Bin(), at: (1.7f, 3.3f))
        .Loose(Equipment.WaterCooler(), at: (2.35f, -0.9f), turn: 20, mass: 3)
        .Loose(Clutter.Plant(Denim), at: (2.25f, -2.9f))
        .Add(Sofa(Terracotta), at: (-2.33f, -1.9f), turn: -90)
        .Add(SideTable(Lamp(Butter)), at: (-2.3f, -0.55f))
        .Add(Decor.RoundRug(0.85f, Peach), at: (-1.7f, -1.9f))
        .Hang(Decor.Window(2.2f), x: 0, height: 2.05f)
        .Hang(Decor.Clock(), x: -2, height: 1.85f)
        .Hang(Decor.Painting(Peach), x: 2, height: 1.85f)
        .Hang(Decor.Bunting(5.4f), x: 0, height: 3.4f);
}
