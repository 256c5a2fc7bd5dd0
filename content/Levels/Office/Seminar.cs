using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.OfficeProps;

namespace Drowsel.Content.Levels;

public static partial class Office
{
    /// <summary>He is to give the talk, and the way to the lectern leads through rows of chairs on castors.</summary>
    public static void Seminar(LevelBuilder level) => level
        .Within(Walls(Lilac))
        .Goal(at: (-1.2f, 3.9f), width: 2.5f)
        .Key(at: (2.15f, 1.7f))
        .Add(Lectern(), at: (-1.2f, 4.65f))
        .Add(Decor.Rug(5.1f, 3.5f, Sky), at: (0, 0.6f))
        .Each(
            [
                (-1.8f, 1.7f), (-0.9f, 1.7f), (0, 1.7f), (0.9f, 1.7f),
                (-1.35f, 0.6f), (-0.45f, 0.6f), (0.45f, 0.6f), (1.35f, 0.6f),
                (-1.8f, -0.5f), (-0.9f, -0.5f), (0, -0.5f), (0.9f, -0.5f), (1.8f, -0.5f),
            ],
            (rows, spot, i) => rows.Add(Furniture.Chair(Decor.Pastel(i)).OnCastors(), spot, turn: 150 + i * 37 % 60))
        .Add(new Setting(Sideboard(doors: 3, Denim))
            .With(Trophy(), at: (-0.45f, OnDesk, 0))
            .With(Ream(Rose), at: (0.3f, OnDesk, 0), turn: 10), at: (1.15f, 4.7f))
        .Add(SideTable(Binders(1)), at: (1.1f, 3.3f))
        .Loose(Clutter.Plant(Lilac), at: (2.3f, 4.45f))
        .Add(new Setting(Sideboard(doors: 3, Rose))
            .With(Clutter.Mug(Teal), at: (-0.5f, OnDesk, 0))
            .With(Clutter.Mug(Butter), at: (-0.15f, OnDesk, -0.05f))
            .With(Lamp(Teal), at: (0.45f, OnDesk, 0)), at: (-2.45f, -2.5f), turn: -90)
        .Loose(Equipment.WaterCooler(), at: (2.3f, -2.8f), turn: 25, mass: 3)
        .Hang(Decor.Chart(3.2f, 1.8f), x: -0.85f, height: 2.05f)
        .Hang(Decor.Clock(Teal), x: 1.75f, height: 2.2f);
}
