/*
 * Builds the hidden settings canvas: a panel with three rows and a close button. Row makes each
 * line and returns its Switch through an out parameter, straight into the SSettings that
 * SSettingsBehaviour then receives.
 */
using Drowsel.Content.Interface;
using Drowsel.Settings;
using Engine.UI;
using static Drowsel.Content.Interface.Kit;

namespace Drowsel.Content.Scenes;

/// <summary>A panel with a row for each of the player's switches.</summary>
internal static class SettingsScene
{
    /// <summary>
    /// The rows stand at 180, -24 and -228; each is 176 high, which leaves 28 between them.
    /// </summary>
    private const float RowStep = 204, SwitchWidth = 220, SwitchHeight = 124;

    public static IEnumerable<SceneObject> Build()
    {
        var settings = new SSettings();
        var canvas = new SceneCanvas("Settings", sortOrder: 90)
        {
            StartsHidden = true,
            Backdrop = [Dimmer()],
            Content =
            [
                Panel(920, 800, "SETTINGS").With(
                    Row(Icon.Vibration, "Vibration", out settings.switchVibration).At(0, RowStep - 24),
                    Row(Icon.Sound, "Sounds", out settings.switchSounds).At(0, -24),
                    Row(Icon.Music, "Music", out settings.switchMusic).At(0, -RowStep - 24),
                    settings.buttonClose = CloseButton()),
            ],
        };
        // Added to the canvas's root, so that it governs the backdrop as well as the panel.
        settings.canvasGroupViewArea = canvas.Root.Add(new CanvasGroup());
        return SceneCanvas.Scene(new SSettingsBehaviour { domain = settings }, canvas);
    }

    /// <summary>
    /// The switch keeps 32 from the right edge and so takes up 252; the name stops at 260, just
    /// short of it. The strike-through line belongs to the switch's fields but is placed on the
    /// icon.
    /// </summary>
    private static Image Row(Icon icon, string name, out Switch control)
    {
        control = Piece(new Switch
        {
            imageArrButton = [Face(Palette.Accept), Face(Palette.Steel)],
            imageLine = Box(Palette.Sand).Sized(140, 22).Tilted(-45).With(Box(Palette.Dismiss).Stretched(4)),
            textLabel = Title("", size: 58).Stretched(24, 14, 24, 0),
        }).At(Anchor.Right, -SwitchWidth / 2 - 32).Sized(SwitchWidth, SwitchHeight);
        // Both faces fill the same space, and the label is added after them so that it stays on
        // top.
        control.buttonSwitch = Pressable(control.With(control.imageArrButton).With(control.textLabel));
        return Well(800, 176).With(
            Picture(icon, 100, Palette.Charcoal).At(Anchor.Left, 92).With(control.imageLine),
            Label(name, size: 62, align: Alignment.Left).Stretched(176, 0, SwitchWidth + 40, 0),
            control);
    }

    private static Image Face(Color color) => Slab(color, radius: 44, lip: 14).Stretched();
}
