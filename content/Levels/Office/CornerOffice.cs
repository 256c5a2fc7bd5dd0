using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.OfficeProps;

namespace Drowsel.Content.Levels;

public static partial class Office
{
    /// <summary>The boss has walled himself in with the archive, and the only way to his desk is through it.</summary>
    public static void CornerOffice(LevelBuilder level) => level
        .Within(Walls(Rose))
        .Goal(at: (0, 3.85f), width: 2.7f, depth: 2.3f)
        .Key(at: (2.05f, 2.3f))
        .Item(at: (-2, 1.35f))
        .Add(new Setting(GrandDesk())
            .With(Lamp(Fern), at: (-0.75f, OnDesk, 0.1f))
            .With(Trophy(), at: (0.75f, OnDesk, 0.05f)), at: (0, 4.53f))
        .Add(Decor.Rug(1.8f, 3.75f, Color.Mix(Rose, Tomato, 0.35f)), at: (0, 0.75f))
        .Stack((row, i) => ArchiveBox(Decor.Pastel(2 * row + i)),
            size: (0.72f, 0.48f), rows: [7, 6, 5], at: (0, -0.35f))
        .Add(PuttingGreen(), at: (-2, 3))
        .Loose(Flag(Tomato), at: (-2, 3.6f), mass: 0.4f)
        .Add(Aquarium(), at: (-2.1f, 4.68f))
        .Loose(Globe(), at: (2.1f, 4.4f))
        .Add(Sofa(Walnut), at: (2.33f, -2.4f), turn: 90)
        .Loose(Clutter.Plant(Charcoal), at: (-2.25f, -2.5f))
        .Loose(Clutter.Plant(Charcoal), at: (2.3f, 0.7f))
        .Hang(Portrait(), x: 0, height: 2.05f)
        .Hang(Decor.Window(1.4f), x: -1.8f, height: 2.15f)
        .Hang(Decor.Window(1.4f), x: 1.8f, height: 2.15f);
}
