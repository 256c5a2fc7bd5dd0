/*
 * Drives the developer panel as a user would, by tapping its fields and buttons and typing into
 * them. Open shows the panel and Enter replaces a field's text and confirms it. An accepted level
 * or situation starts a switch that runs over several frames, which IsSwitching reports, so a test
 * waits for its end before it looks at the result. Restarting the game then shows what was really
 * saved.
 */
using Drowsel.Content.Modelling;
using Drowsel.Developer;
using Drowsel.Levels;
using Drowsel.Rewards;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Zelkor;
using Zelkor.Experiments;
using Zelkor.Screens;
using Zelkor.Tracking;
using Zelkor.Widgets;

namespace Drowsel.Tests;

public sealed class DeveloperPanelTests
{
    private static int Situation =>
        Z.RequireDomain<ABTest>().RequireGear<GGet>().GetIndexSituation(DimensionType.Level);

    /// <summary>
    /// True from the request until the new experience is in place. A refused entry leaves it false.
    /// </summary>
    private static bool IsSwitching => Z.RequireDomain<Plemmor>().requestExperienceState != RequestExperienceState.Done;

    [Theory]
    [InlineData("waiting")]
    [InlineData("shopping")]
    [InlineData("playing")]
    [InlineData("rewarded")]
    public void AJumpAtAnyMomentLeadsToALevelThatCanBePlayed(string moment)
    {
        using var game = TestGame.Boot();
        // The case "waiting" needs no branch, as the game waits for a touch after booting.
        if (moment == "shopping")
        {
            game.Tap(game.Footer.buttonShop);
        }
        else if (moment == "playing")
        {
            game.Grab();
            game.LetGo();
        }
        else if (moment == "rewarded")
        {
            game.Win();
            game.GoOnTo<SRewardStateWin>();
        }

        var panel = Open(game);
        Assert.Equal($"{game.Progress.level}", panel.inputFieldStageNo.Value);
        Enter(game, panel.inputFieldStageNo, "4", panel.buttonStageNo);
        game.RunUntil(() => !IsSwitching);

        // A level left in the middle must not leave its timers behind, or they would run on into
        // the new one.
        Assert.Empty(Z.RequireDomain<Analytics>().timerDict);
        game.Grab();
        Assert.True(game.IsIn<SGameNormalStatePlay>());
        Assert.Equal("LEVEL 4", game.Header.textLevelInGame.Value);
        game.LetGo();
        Assert.Equal(4, game.Restart().Progress.level);
    }

    [Fact]
    public void ANewSituationIsSavedAndStartsAtTheFirstLevel()
    {
        using var game = TestGame.Boot(level: 4);
        var panel = Open(game);
        Enter(game, panel.inputFieldABTestStage, "1", panel.buttonABTestStage);
        Assert.True(IsSwitching);
        game.RunUntil(() => !IsSwitching);
        // A tuple is evaluated from left to right, so the restart comes first and Situation is
        // read from the restarted game.
        Assert.Equal((1, 1), (game.Restart().Progress.level, Situation));
    }

    [Fact]
    public void BadNumbersAreRefusedAndNothingIsSaved()
    {
        using var game = TestGame.Boot(level: 4);
        var panel = Open(game);
        // The last text is a valid int, so it shows that the panel has an upper limit of its own
        // and does not merely fail to parse.
        foreach (var text in (string[])["0", "-3", "", "2.5", "two", "2147483647"])
        {
            Enter(game, panel.inputFieldStageNo, text, panel.buttonStageNo);
            Assert.False(IsSwitching);
            Assert.Contains("level", panel.textRefusal.Value);
        }

        foreach (var text in (string[])["-1", "2", ""])
        {
            Enter(game, panel.inputFieldABTestStage, text, panel.buttonABTestStage);
            Assert.False(IsSwitching);
            Assert.Contains("from 0 to 1", panel.textRefusal.Value);
        }

        Assert.Equal((4, 0), (game.Restart().Progress.level, Situation));
    }

    [Fact]
    public void ItRecoloursTheFloorAndTheWallAloneEvenWhileTheWallIsOff()
    {
        using var game = TestGame.Boot();
        var panel = Open(game);
        Enter(game, panel.inputFieldChangeFloorColor, "3366cc", panel.buttonChangeFloorColor);
        game.Tap(panel.buttonActiveWallColor);
        Assert.False(game.Level.goWall.Active);
        // This text is no colour, and the wall is off at the moment. The wall still takes a
        // colour, the magenta that the field shows at the end.
        Enter(game, panel.inputFieldChangeWallColor, "no colour", panel.buttonChangeWallColor);
        game.Tap(panel.buttonActiveWallColor);
        Assert.True(game.Level.goWall.Active);

        Assert.Equal(Color.Hex(0x3366CC), game.Level.goFloor.Get<MeshRenderer>().Material!.Color);
        // The paint must stay white: had the panel coloured this material and not one of the
        // floor's own, other models painted with it would change too.
        Assert.Equal(Color.White, Model.Paint.Color);
        game.Tap(panel.buttonClose);
        Assert.False(panel.buttonClose.IsLive);
        // Opening again fills the fields from the current colours, which is why the lower-case
        // entry comes back in capitals.
        Open(game);
        Assert.Equal("3366CC", panel.inputFieldChangeFloorColor.Value);
        Assert.Equal("FF00FF", panel.inputFieldChangeWallColor.Value);
    }

    private static SDebug Open(TestGame game)
    {
        game.Developer.RequestNextState<SDebugStateShow>();
        // The requested state is entered in the next frame, so the panel can't be used before this
        // step.
        game.Step();
        return game.Developer;
    }

    private static void Enter(TestGame game, TextField field, string text, ZButton button)
    {
        game.Tap(field);
        // Backspace deletes to the left, so the caret has to stand behind the last character
        // first. The length is read once, before the deleting shortens it; an empty field gets no
        // backspace.
        game.Tap(Key.End);
        for (var left = field.Value.Length; left > 0; left--)
            game.Tap(Key.Backspace);
        game.Type(text);
        game.Tap(button);
    }
}
