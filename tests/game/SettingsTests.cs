/*
 * Checks the settings panel from both sides: what its switches show, and what the haptic and sound
 * domains have stored. Choices and Switches list vibration, sounds and music in the same order, so
 * one index or one array of expected values serves both. The other tests follow the panel's fade
 * and the touches it holds back.
 */
using Drowsel.Levels;
using Drowsel.Settings;
using Zelkor;
using Zelkor.Haptics;
using Zelkor.Sounds;

namespace Drowsel.Tests;

public sealed class SettingsTests
{
    private static bool[] Choices =>
    [
        Z.RequireDomain<Haptic>().enable,
        Z.RequireDomain<Halvenor>().enableArr[(int)SoundType.SE],
        Z.RequireDomain<Halvenor>().enableArr[(int)SoundType.BGM],
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASwitchChangesItsOwnChoiceForGood(int index)
    {
        using var game = TestGame.Boot();
        // The tapped switch goes off and the others stay on: index 1 expects true, false, true.
        bool[] expected = [index != 0, index != 1, index != 2];
        game.Tap(game.Header.buttonSettings);
        game.Tap(Switches(game)[index]);
        AssertShown(game, expected);

        // A second run may open with the login bonus, which has to be cleared before the header
        // can be used.
        game.Restart().CollectRewards();
        game.Tap(game.Header.buttonSettings);
        AssertShown(game, expected);
        game.Tap(Switches(game)[index]);
        AssertShown(game, [true, true, true]);
    }

    [Fact]
    public void ThePanelFadesAndKeepsTouchesFromTheLevelUntilItIsGone()
    {
        using var game = TestGame.Boot();
        var (view, floor) = (game.Settings.canvasGroupViewArea, App.Screen.Size * new Vector2(0.5f, 0.2f));
        game.Tap(game.Header.buttonSettings);
        Assert.Equal(0, view.Alpha);
        game.Run(0.35f);
        Assert.Equal(1, view.Alpha);

        // Neither the level nor the shop button behind the open panel may react.
        game.Tap(floor);
        game.Tap(game.Footer.buttonShop);
        Assert.True(game.IsIn<SGameNormalStateAwait>());

        game.Tap(game.Settings.buttonClose);
        // The fade has to finish within this narrow count, and right after it a press reaches the
        // level.
        Assert.InRange(game.RunUntil(() => !view.IsLive), 20, 22);
        game.Press(floor);
        Assert.True(game.IsIn<SGameNormalStatePlay>());
    }

    [Fact]
    public void ReopeningCancelsTheFadeOut()
    {
        using var game = TestGame.Boot();
        game.Tap(game.Header.buttonSettings);
        game.Tap(game.Settings.buttonClose);
        // Short enough that the fade-out is still running when the panel is asked to show again.
        game.Run(0.2f);
        game.Settings.RequestNextState<SSettingsStateShow>();
        game.Run(1);

        Assert.True(game.Settings.buttonClose.Owner.CanBeTouched);
        Assert.Equal(1, game.Settings.canvasGroupViewArea.Alpha);
    }

    private static Switch[] Switches(TestGame game) =>
        [game.Settings.switchVibration, game.Settings.switchSounds, game.Settings.switchMusic];

    private static void AssertShown(TestGame game, bool[] expected)
    {
        Assert.Equal(expected, Choices);
        foreach (var (control, isOn) in Switches(game).Zip(expected))
        {
            // The line across the switch is live when the choice is off, the reverse of the label.
            Assert.Equal((isOn ? "ON" : "OFF", !isOn), (control.textLabel.Value, control.imageLine.IsLive));
            Assert.Equal([isOn, !isOn], control.imageArrButton.Select(static face => face.IsLive));
        }
    }
}
