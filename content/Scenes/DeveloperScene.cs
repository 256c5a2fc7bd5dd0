/*
 * Lays out a hidden panel of developer controls and ties them to an SDebug. Build creates the rows
 * first, and the Row helpers hand their fields and buttons straight to that object. The canvas
 * then places the rows and adds the refusal text and close button, so the controls are assigned
 * before the behaviour receives it.
 */
using Drowsel.Content.Interface;
using Drowsel.Developer;
using Engine.UI;
using Zelkor.Widgets;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>The developer's panel: a field and a button for each thing that can be changed.</summary>
internal static class DeveloperScene
{
    /// <summary>
    /// Rows are 150 high, so 20 is left between them; five rows have their centres at 376, 206, 36,
    /// −134 and −304.
    /// </summary>
    private const float RowStep = 170, FirstRow = 376;

    public static IEnumerable<SceneObject> Build()
    {
        var debug = new SDebug();
        Component[] rows =
        [
            Row("Level", "GO", out debug.inputFieldStageNo, out debug.buttonStageNo),
            Row("A/B situation", "GO", out debug.inputFieldABTestStage, out debug.buttonABTestStage),
            Row("Floor colour", "SET", out debug.inputFieldChangeFloorColor, out debug.buttonChangeFloorColor),
            Row("Wall colour", "SET", out debug.inputFieldChangeWallColor, out debug.buttonChangeWallColor),
            Row("Wall", debug.buttonActiveWallColor = RowButton("SHOW / HIDE", width: 496)),
        ];
        var canvas = new SceneCanvas("Developer", sortOrder: 100)
        {
            StartsHidden = true,
            Backdrop = [Dimmer()],
            Content =
            [
                Panel(960, 1130, "DEVELOPER").With(rows.Select((row, i) => row.At(0, FirstRow - i * RowStep))).With(
                    debug.textRefusal = Label("", 38, Palette.Tomato).At(Anchor.Bottom, 0, 104).Sized(820, 104),
                    debug.buttonClose = CloseButton()),
            ],
        };
        return SceneCanvas.Scene(new SDebugBehaviour { domain = debug }, canvas);
    }

    /// <summary>
    /// The field covers 226 to 516 from the right edge, clear of the button, which covers 20 to
    /// 210.
    /// </summary>
    private static Image Row(string name, string verb, out TextField field, out ZButton button) =>
        Row(name, button = RowButton(verb, width: 190)).With(field = Field(290).At(Anchor.Right, -371));

    private static Image Row(string name, ZButton button) =>
        Well(880, 150).With(Label(name, size: 48, align: Alignment.Left).Stretched(32, 0, 528, 0), button);

    /// <summary>
    /// Half the width keeps the right edge 20 inside the row: 190 gives −115, and 496 reaches to
    /// 516, where a field would end.
    /// </summary>
    private static ZButton RowButton(string words, float width) =>
        Button(words, Palette.Neutral, null, width, height: 120).At(Anchor.Right, -20 - width / 2);
}
