/*
 * Covers small aids for developers: the scene keeper's overlay controls, its personal settings
 * file and the flashlight. The controls are drawn by the nested Panel, which logs both their
 * callbacks and their return values. The other tests load a settings file written on the spot, or
 * start flashlight behaviours and query the shared domain.
 */
using Engine.UI;
using Zelkor;
using Zelkor.Feature.Torch;
using Zelkor.Peripheral.SceneKeeper;
using static Zelkor.Peripheral.SceneKeeper.SceneKeeperDef;

namespace Drowsel.Tests;

public sealed class DeveloperAidTests
{
    [Fact]
    public void TheSceneKeepersControlsStandInARowAndReportClicks()
    {
        using var app = new TestApp();
        var panel = new Panel();
        app.Spawn(panel);
        app.Step();

        // Three of the four taps operate a control and one changes nothing, so the widths are
        // checked along with the order.
        foreach (var x in (int[])[58, 62, 82, 142])
            app.Tap(new Vector2(x, App.Screen.Height - 8));

        // The check box reports its click through the callback alone, while the toggle also
        // returns true.
        Assert.Equal(["button", "box True", "toggle True", "toggle gave True"], panel.Heard);
    }

    [Fact]
    public void APersonsSettingsAreReadFromAFile()
    {
        // Pointing the resources folder at the data folder lets the asset loader find the file
        // that the test writes there.
        using var app = new TestApp(static plain => plain with { ResourcesFolder = plain.DataFolder });
        File.WriteAllText(
            Path.Combine(app.DataFolder, "Keeper.json"),
            """{ "gadgetExpandedDict": { "Scenes": true }, "expandedSceneNames": ["Core"] }""");

        var data = App.Assets.Load<SceneKeeperPersonalData>("Keeper");
        Assert.True(data.gadgetExpandedDict["Scenes"]);
        Assert.Equal(["Core"], data.expandedSceneNames);
    }

    [Fact]
    public void TheFirstFlashlightIsTheOneAndHasNoTorchToSwitch()
    {
        using var app = new CoreApp();
        var first = app.Start(new FlashlightBehaviour());
        app.Start(new FlashlightBehaviour());
        // Losing and regaining focus must be harmless without a torch.
        app.SetFocus(false);
        app.SetFocus(true);

        Assert.Same(first.domain, Z.Domain<Flashlight>());
        Assert.False(first.domain.RequireGear<GSwitchFlashlight>().Switch(true));
        Assert.False(first.domain.RequireGear<GGetState>().GetState());
        first.Owner.DestroyNow();
        // The domain goes with the first behaviour, even though the second is still alive.
        Assert.False(Z.HasDomain<Flashlight>());
    }

    private sealed class Panel : Behaviour, IOverlayListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Both states are passed as false on every draw, so a click is always reported as a change
        /// to True.
        /// </summary>
        public void DrawOverlay(Overlay overlay)
        {
            DrawButton("Open", STYLE_SCENES_IN_PROJECT_BUTTON, () => Heard.Add("button"));
            if (DrawCheckBox(false, STYLE_MULTI_SCENE_ITEM_HEADER, on => Heard.Add($"box {on}")))
                Heard.Add("box gave True");
            if (DrawToggle(false, "Debug", STYLE_SCENES_IN_PROJECT_NAME, on => Heard.Add($"toggle {on}")))
                Heard.Add("toggle gave True");
        }
    }
}
