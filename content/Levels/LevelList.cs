/*
 * Pairs each level's furnishing method with its place and its numbered scene name.
 */
namespace Drowsel.Content.Levels;

/// <summary>The levels, in the order of their scene numbers.</summary>
public static class LevelList
{
    /// <summary>
    /// Each first number must follow on from the levels before it: with a sixth office level, all
    /// later runs would have to start one higher.
    /// </summary>
    public static IEnumerable<SceneSource> Scenes =>
    [
        .. From(1, Office.Place,
            Office.FirstDay, Office.Cubicles, Office.Seminar, Office.CopyRoom, Office.CornerOffice),
        .. From(6, Canteen.Place,
            Canteen.LunchHour, Canteen.Pantry, Canteen.Kitchen, Canteen.JustDesserts, Canteen.WashingUp),
        .. From(11, Warehouse.Place,
            Warehouse.Aisles, Warehouse.Skittles, Warehouse.Roundabout, Warehouse.RushHour, Warehouse.SpecialDelivery),
        .. From(16, Roof.Place, Roof.WashDay, Roof.FanClub, Roof.Garden, Roof.Party, Roof.LiftOff),
    ];

    /// <summary>
    /// Furnishing waits until the scene source calls its function; the third level of the run from
    /// 6 becomes Level_0008.
    /// </summary>
    private static IEnumerable<SceneSource> From(int first, Place place, params Action<LevelBuilder>[] levels) =>
        levels.Select((furnish, index) =>
            new SceneSource($"Levels/Level_{first + index:0000}", () => LevelBuilder.Build(place, furnish)));
}
