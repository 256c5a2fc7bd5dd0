using Drowsel.Content.Props;
using static Drowsel.Content.Palette;
using static Drowsel.Content.Props.OfficeProps;

namespace Drowsel.Content.Levels;

public static partial class Office
{
    /// <summary>Through the swing doors to the copier, past the towers of paper that it has turned out.</summary>
    public static void CopyRoom(LevelBuilder level) => level
        .Within(Walls(Teal.Lighter()))
        .Goal(at: (1.45f, 3.9f), width: 2.4f)
        .Key(at: (2.2f, 1.35f))
        .Add(Copier(), at: (1.45f, 4.6f))
        .Wall(Dividers.Slats(3.1f).Barring(3.1f, 0.44f), at: (1.2f, -0.3f))
        .Wall(Dividers.Slats(0.4f).Barring(0.4f, 0.44f), at: (-2.55f, -0.3f))
        .Add(Dividers.DoorPost(Walnut), at: (-2.4f, -0.3f))
        .Add(Dividers.DoorPost(Walnut), at: (-0.3f, -0.3f))
        .Add(Dividers.DoorLeaf(1, Terracotta).AsDoor(), at: (-2.35f, -0.3f))
        .Add(Dividers.DoorLeaf(1, Terracotta).AsDoor(), at: (-0.35f, -0.3f), turn: 180)
        .Add(Decor.Rug(1.7f, 2.8f, Denim.Lighter()), at: (-1.35f, -0.1f))
        .Each(
            [(-1.9f, 2.2f), (-1, 1.8f), (-0.1f, 1.55f), (0.8f, 1.7f), (-0.55f, 3), (-1.5f, 3.3f)],
            (room, spot, tower) => room.Stack(
                (row, _) => Ream(Decor.Pastel(tower + row)), size: (0.5f, 0.26f), rows: [1, 1, 1, 1], spot, mass: 0.4f))
        .Each(
            [(-2.3f, 3.5f), (-2.3f, 1.3f), (1.5f, 2.3f), (-1.3f, -2.9f), (1.4f, 1), (-1, -2.1f)],
            (floor, spot, i) => floor.Add(Sheet(), spot, turn: 50 * i + 20))
        .Wall(Furniture.Bookshelf().Barring(1.2f, 0.4f), at: (-2.05f, 4.78f))
        .Add(Furniture.FilingCabinet(Rose), at: (-1.05f, 4.65f))
        .Add(Furniture.FilingCabinet(Butter), at: (-0.42f, 4.65f))
        .Add(Sofa(Denim), at: (1.88f, -0.95f))
        .Add(SideTable(Cactus(Terracotta)), at: (2.25f, -2.1f))
        .Stack((_, _) => Clutter.CardboardBox(0.5f), size: (0.5f, 0.5f), rows: [2, 1], at: (-2.15f, -2.6f))
        .Hang(Decor.Pinboard(), x: 1.45f, height: 2.15f)
        .Hang(Decor.Painting(Butter), x: -0.55f, height: 2.1f)
        .Hang(Decor.Clock(), x: -2.05f, height: 2.35f);
}
