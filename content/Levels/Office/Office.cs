/*
 * Supplies what the office levels share: a default floor and walls through Place, and furnished
 * desks and side tables as Settings. Room.Walls calls the lambda in Walls with each length it
 * needs, and a level that wants other paint hands its own Walls to Within, as Seminar does.
 * Ornaments stand at the furniture's height constants, so they follow if a height changes.
 */
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;
using static Drowsel.Content.Palette;

namespace Drowsel.Content.Levels;

/// <summary>The first place: desks and rugs on a pale wooden floor, between panelled walls.</summary>
public static partial class Office
{
    private const float OnDesk = Furniture.DeskHeight;
    private const float PlankWidth = 0.5f, PlankLength = 2.4f;

    public static Place Place { get; } = new(Floor, static () => Walls(Sky));

    private static Model Floor() => new Model()
        .Repeat(11 * 6, static (floor, i) => floor.Add(Plank(i % 11, i / 11)))
        .Add(OfficeProps.Planter(2 * Room.HalfWidth, Paper), at: (0, 0, Room.Near - 0.3f));

    /// <summary>
    /// Columns shift along Z by 0, 0.4, 0.8, 0.2 or 0.6 of a plank, so joints never meet side by
    /// side. Six rows are needed for that: the column shifted by 0.8 ends at 5 − 2.4 × 5.2 = −7.48,
    /// past Room.ApronEnd, where five rows would stop at −5.08.
    /// </summary>
    private static Model Plank(int column, int row) => new Model().Sheet(
        PlankWidth, PlankLength,
        (PlankWidth * (column - 5), 0, Room.Far - PlankLength * (row + 0.5f - column * 2 % 5 / 5f)),
        Birch.Lighter(0.3f + (column * 3 + row * 2) % 4 * 0.07f));

    private static Model Walls(Color paint) => Room.Walls(length => new Model()
        .Box((length, Room.WallHeight, 0.02f), (0, Room.WallHeight / 2 + 0.7f, 0.01f), paint, bevel: 0)
        .Box((length, 0.7f, 0.02f), (0, 0.35f, 0), Cream, bevel: 0)
        .Box((length, 0.07f, 0.08f), (0, 0.7f, 0), Paper, bevel: 0)
        .Box((length, 0.14f, 0.07f), (0, 0.07f, 0), Paper, bevel: 0));

    /// <summary>A desk with a computer and one more thing, all ready to be swept off it.</summary>
    private static Setting Workplace(Color drawers, Model ornament) =>
        new Setting(Furniture.Desk(drawers).Add(Equipment.Keyboard(), at: (-0.15f, OnDesk, -0.22f)))
            .With(Equipment.Monitor(), at: (-0.15f, OnDesk, 0.14f))
            .With(ornament, at: (0.54f, OnDesk, 0.05f));

    /// <summary>
    /// The prop needs its class name, because a bare SideTable here means this method.
    /// </summary>
    private static Setting SideTable(Model ornament) =>
        new Setting(OfficeProps.SideTable()).With(ornament, at: (0, OfficeProps.TableHeight, 0));
}
