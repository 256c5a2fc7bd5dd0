/*
 * Checks which buttons, badges, hints and panels lie over a level in its various states, and which
 * of two competing inputs takes effect. Offered lists the buttons that can be touched right now,
 * and many tests compare it with an expected array. Badges and the level row are brought up to
 * date when a level begins to wait, so tests that change coins, skins or levels call VisitShop
 * before looking. Lose puts a level into play and has its referee declare it lost.
 */
using Drowsel.Desktop.StandIns;
using Drowsel.Developer;
using Drowsel.Header;
using Drowsel.Levels;
using Drowsel.Lose;
using Drowsel.Rewards;
using Drowsel.Settings;
using Engine.Input;
using Zelkor;
using Zelkor.Advertising;
using Zelkor.Progress;
using Zelkor.Screens;
using Zelkor.Widgets;

namespace Drowsel.Tests;

public sealed class LevelOverlayTests
{
    [Fact]
    public void EachStateOfTheLevelOffersItsOwnButtons()
    {
        using var game = TestGame.Boot();
        // In the order in which Offered lists them, because the arrays are compared element by
        // element.
        ZButton[] waiting = [game.Header.buttonSettings, game.Footer.buttonShop, game.StartHint.buttonCloset];
        Assert.Equal(waiting, Offered(game));

        // Shop and closet buttons both lead to the shop, from which home is the single way back.
        foreach (var wayIn in waiting[1..])
        {
            game.Tap(wayIn);
            Assert.True(game.IsIn<SGameNormalStateShop>());
            Assert.Equal([game.Header.buttonHome], Offered(game));
            game.Tap(game.Header.buttonHome);
            // Gives the way back time to finish, until the buttons can be touched again.
            game.Run(0.5f);
            Assert.Equal(waiting, Offered(game));
        }

        game.Grab();
        Assert.Equal([game.Header.buttonRetry], Offered(game));
        Assert.Equal((false, true), (game.Header.goLevel.Active, game.Header.goLevelInGame.Active));
        Assert.False(game.StartHint.recTrHand.Owner.IsActiveInScene);

        game.Win();
        Assert.False(game.Header.buttonRetry.IsLive || game.Header.goLevelInGame.Active);
        game.CollectRewards();
        Assert.Equal(waiting, Offered(game));
        Assert.Equal($"{game.Progress.currency}", game.Header.textCurrency.Value);
        Assert.Equal("LEVEL 2", game.Header.textLevelInGame.Value);
    }

    [Fact]
    public void NothingButTheButtonsAndTheBannerTakesTheFirstTouch()
    {
        using var game = TestGame.Boot(coins: 600);
        // The banner takes the lowest 110 of every 1920 units of height. Y grows upwards here, so
        // a button clears it when its lower edge lies above this value.
        var banner = App.Screen.Height * 110 / 1920f;
        Assert.All(Offered(game), button => Assert.True(button.Owner.ScreenRect.Min.Y > banner));
        for (var y = banner + 1; y < App.Screen.Height; y += 12)
        {
            // Probes the screen in a grid of 12 pixels. A point passes when nothing takes the
            // touch there or when the thing hit belongs to a button.
            for (var x = 0; x < App.Screen.Width; x += 12)
                Assert.True(App.Pointers.TopAt(new Vector2(x, y)) is not { } hit || hit.Find<ZButton>() is not null);
        }

        // The hint's hand is drawn above the level but must let the touch through, so pressing on
        // it starts play.
        game.Press(game.StartHint.recTrHand.Owner.ScreenRect.Center);
        Assert.True(game.IsIn<SGameNormalStatePlay>());
    }

    [Fact]
    public void TheLoginBonusKeepsTouchesFromTheButtonsBehindIt()
    {
        // The bonus is offered at the second start, hence the restart.
        using var game = TestGame.Boot().Restart();
        game.Run(1);
        Assert.True(game.Shows<SRewardStateLoginBonus>());
        Assert.Empty(Offered(game));
    }

    [Fact]
    public void NoPanelIsDrawnWhileTheScenesStart()
    {
        using var game = TestGame.Boot();
        var plemmor = Z.RequireDomain<Plemmor>();
        plemmor.RequireGear<GRequestExperience>().Request("Main", 0);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            // Looked up again in each frame, because the scenes are being replaced. A domain is
            // null while its scene is not loaded, and that counts as not drawn.
            SceneDomain?[] panels = [Z.Domain<SLose>(), Z.Domain<SSettings>(), Z.Domain<SDebug>()];
            Assert.DoesNotContain(panels, static panel => panel?.zCanvasArr[0].canvasSelf.IsLive ?? false);
        }

        // Shows that the start was over within the 90 frames, so the loop has watched all of it.
        Assert.Equal(RequestExperienceState.Done, plemmor.requestExperienceState);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ASetSwitchSoonAfterARetryLeavesWhatFollowedTheOldLevelQuiet(int framesLater)
    {
        using var game = TestGame.Boot();
        game.FetchKey();
        // The first finger is still holding the key, so the retry is tapped with another.
        game.Tap(game.Header.buttonRetry.Owner.ScreenRect.Center, finger: 1);
        Assert.True(game.IsIn<SGameNormalStateRetry>());
        game.Step(framesLater);

        Z.RequireDomain<Plemmor>().RequireGear<GRequestExperience>().Request("Main", 0);
        game.RunUntil(() => Z.RequireDomain<Plemmor>().requestExperienceState == RequestExperienceState.Done);
        // Time for anything that the old level had scheduled to fire. It must not push the new
        // level out of its waiting state.
        game.Run(0.5f);

        Assert.True(game.IsIn<SGameNormalStateAwait>());
    }

    [Fact]
    public void TheHintTracesACrossAndStandsStillDuringPlay()
    {
        using var game = TestGame.Boot();
        var hand = game.StartHint.recTrHand;
        var (low, high) = (hand.AnchoredPosition, hand.AnchoredPosition);
        // About 504 frames, two rounds of 4.2 seconds at 60 frames a second.
        for (var frame = 0; frame < 2 * 4.2f * 60; frame++)
        {
            var before = hand.AnchoredPosition;
            game.Step();
            // The limit on the movement in one frame rules out jumps, also where one round passes
            // into the next.
            Assert.Near(before, hand.AnchoredPosition, within: 11);
            (low, high) = (Vector2.Min(low, hand.AnchoredPosition), Vector2.Max(high, hand.AnchoredPosition));
        }

        Assert.Equal((new(-130, -40), new(160, 250)), (Vector2.Round(low), Vector2.Round(high)));
        game.Grab();
        var left = hand.AnchoredPosition;
        game.Run(0.5f);
        Assert.Equal(left, hand.AnchoredPosition);
    }

    [Fact]
    public void TheBadgesShowWhenALevelBeginsToWaitWithCoinsForASkin()
    {
        // One coin short of the 600 that a skin costs in these tests.
        using var game = TestGame.Boot(coins: 599);
        var (closet, shop) = (game.StartHint.recTrSkinCaution, game.Footer.recTrCaution);
        var rest = closet.AnchoredPosition;
        game.Progress.RequireGear<GCurrency>().Earn(1);
        game.Step();
        Assert.Equal("600", game.Header.textCurrency.Value);
        // The coin count follows at once, but the badges wait until a level begins to wait again,
        // which the visit to the shop brings about.
        Assert.False(closet.Owner.IsActiveInScene || shop.Owner.IsActiveInScene);

        VisitShop(game);
        Assert.True(closet.Owner.IsActiveInScene && shop.Owner.IsActiveInScene);
        game.RunUntil(() => shop.AnchoredPosition.Y == -55, withinSeconds: 1.2f);
        game.RunUntil(() => closet.AnchoredPosition.X > rest.X + 9, withinSeconds: 1.2f);
        game.Tap(game.StartHint.buttonCloset);
        // Leaving for the shop stops the swinging and puts the badge back, so that its next swing
        // starts from rest and not from wherever this one was broken off.
        Assert.Equal((rest, Quaternion.Identity), (closet.AnchoredPosition, closet.LocalRotation));
    }

    /// <summary>
    /// One kind with something left to buy is enough for the badges. They go when the skins of all
    /// three kinds are owned.
    /// </summary>
    [Theory]
    [InlineData(true, SkinType.Human, SkinType.Hand)]
    [InlineData(true, SkinType.Human, SkinType.Item)]
    [InlineData(false, SkinType.Human, SkinType.Hand, SkinType.Item)]
    public void TheBadgesShowOnlyWhenTheCoinsBuySomethingThePlayerLacks(bool shown, params SkinType[] owned)
    {
        using var game = TestGame.Boot(coins: 600);
        game.OwnAll(owned);
        VisitShop(game);

        var (closet, shop) = (game.StartHint.recTrSkinCaution, game.Footer.recTrCaution);
        Assert.Equal((shown, shown), (closet.Owner.IsActiveInScene, shop.Owner.IsActiveInScene));
    }

    /// <summary>
    /// The row shows blocks of five: level 7 belongs to (7 - 1) / 5 * 5 + 1 = 6 up to 10. Level 10
    /// still ends that block, and 11 opens the next. Round brackets mark a cleared level, square
    /// ones the level being played.
    /// </summary>
    [Theory]
    [InlineData(1, "[1] 2 3 4 5")]
    [InlineData(7, "(6) [7] 8 9 10")]
    [InlineData(10, "(6) (7) (8) (9) [10]")]
    [InlineData(11, "[11] 12 13 14 15")]
    public void TheRowShowsTheGroupOfTheLevel(int level, string expected)
    {
        using var game = TestGame.Boot();
        game.Progress.RequireGear<GProgress>().SetLevel(level);
        VisitShop(game);

        var header = game.Header;
        // Exactly one of a level's three images may be enabled. Any other combination gives "?"
        // and fails the comparison.
        Assert.Equal(expected, string.Join(' ', header.textArrLevel.Select((number, i) =>
            (header.imageArrLevelCleared[i].Enabled, header.imageArrLevelPlaying[i].Enabled,
                header.imageArrLevel[i].Enabled) switch
            {
                (true, false, false) => $"({number.Value})",
                (false, true, false) => $"[{number.Value}]",
                (false, false, true) => number.Value,
                _ => "?",
            })));
    }

    [Fact]
    public void RetryInMidCarryGivesTheSameLevelAfresh()
    {
        using var game = TestGame.Boot();
        game.FetchKey();
        game.Tap(game.Header.buttonRetry.Owner.ScreenRect.Center, finger: 1);
        Assert.True(game.IsIn<SGameNormalStateRetry>());
        game.RunUntil(() => game.Header.buttonSettings.Owner.CanBeTouched);
        game.Run(0.2f);

        // The first finger has been down all along. The new level must go on waiting in spite of
        // it, with its key back in place.
        Assert.True(game.IsIn<SGameNormalStateAwait>() && game.Key.goKey.Active);
        Assert.Equal(1, game.Progress.level);
        game.LetGo();
        game.Win();
        Assert.Equal(2, game.Progress.level);
    }

    // Clicks come before the goal's look at the clock, so in the very frame of the win the retry is first.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OfRetryAndWinTheFirstHolds(int framesLate, bool isWon)
    {
        int frames;
        // The rehearsal measures how many frames the win takes after the carry. It is disposed
        // before the real game boots, since both use the static App.
        using (var rehearsal = TestGame.Boot())
        {
            rehearsal.CarryToGoal();
            frames = rehearsal.RunUntil(() => rehearsal.IsWon);
        }

        using var game = TestGame.Boot();
        game.CarryToGoal();
        // The tap takes two frames, so with framesLate at 0 its release falls in the frame of the
        // win. Were the win due after 40 frames, 38 would pass here and the tap would fill 39 and
        // 40. One frame later the win is first.
        game.Step(frames - 2 + framesLate);
        game.Tap(game.Header.buttonRetry.Owner.ScreenRect.Center, finger: 1);
        Assert.Equal((isWon, !isWon), (game.IsWon, game.IsIn<SGameNormalStateRetry>()));
    }

    [Fact]
    public void OfShopAndPlayInOneFrameOnlyOneHappens()
    {
        using var game = TestGame.Boot();
        var shop = game.Footer.buttonShop.Owner.ScreenRect.Center;
        game.Press(shop, finger: 1);
        // Report hands in the lifted finger without running a frame, so the click on the shop and
        // the press on the level arrive in the same one.
        game.Devices.Report(new Touch(1, TouchPhase.Ended, shop));
        game.Press(App.Screen.Size / 2);
        game.Run(0.5f);

        Assert.True(game.IsIn<SGameNormalStateShop>());
        Assert.Equal([game.Header.buttonHome], Offered(game));
    }

    [Fact]
    public void OnlyASkipVideoSeenOutMarksTheLevelAsSkipped()
    {
        using var game = TestGame.Boot();
        var skip = game.Header.buttonSkip;
        // Reads the log afresh at each call and counts its lines about level 1 being skipped.
        int Reports() => File.ReadLines(Path.Combine(game.DataFolder, EventLog.FileName))
            .Count(static line => line.Contains("\"Skip_0001\""));
        game.Grab();
        game.LetGo();
        // Switched on by hand, since the level doesn't offer the button by itself at this point.
        skip.Owner.Active = true;

        game.Tap(skip);
        game.CloseVideoEarly();
        // A video closed early must neither mark the level nor write a report.
        Assert.Equal((false, 0), (game.Level.didSkip, Reports()));
        game.Tap(skip);
        game.WatchVideo();
        Assert.Equal((true, 1), (game.Level.didSkip, Reports()));

        // Waits until the pulsing button is clearly smaller than normal. The check at the end then
        // shows that the new level resets the scale, and not that it happened to be 1.
        game.RunUntil(() => skip.Transform.LocalScale.X is > 0.89f and < 0.91f);
        game.Tap(game.Header.buttonRetry);
        game.RunUntil(game.IsIn<SGameNormalStateAwait>);
        Assert.Equal(Vector3.One, skip.Transform.LocalScale);
    }

    [Fact]
    public void MissesNarrowTheStarsUntilALevelWaitsAgain()
    {
        using var game = TestGame.Boot();
        game.Header.RequireGear<GStarSystemReflector>().UpdateNumMisses(3);
        game.Run(0.2f);
        // Three misses leave 0.7 of the full width: 340 * 0.7 = 238.
        Assert.Equal(238, game.Header.recTrStarSystemMask.Width);
        VisitShop(game);
        Assert.Equal(340, game.Header.recTrStarSystemMask.Width);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostLevelOffersARetryAfterAMoment(bool isAdDue)
    {
        using var game = TestGame.Boot();
        Z.RequireDomain<Ads>().numAdsTried = isAdDue ? 10 : 0;
        Lose(game);
        // The panel comes 48 frames after the loss, which is 0.8 seconds, give or take one frame.
        Assert.InRange(game.RunUntil(() => game.Lose.buttonRetry.IsLive), 47, 49);
        Assert.Equal([game.Lose.buttonRetry], Offered(game));

        game.Tap(game.Lose.buttonRetry);
        Assert.True(game.IsIn<SGameNormalStateReset>());
        game.RunUntil(game.IsIn<SGameNormalStateAwait>);
        Assert.Equal(isAdDue, game.Mediation.Interstitials.Shown is not null);
        Assert.False(game.Lose.buttonRetry.IsLive);
        Assert.Equal(1, game.Progress.level);
    }

    [Fact]
    public void TheLosePanelDoesNotOpenOverALevelThatWasResetMeanwhile()
    {
        using var game = TestGame.Boot();
        Lose(game);
        // The reset falls into the pause before the panel. The second that follows is longer than
        // the pause, so a panel still to come would have opened by then.
        game.Level.TryRequestNextState<SGameNormalStateReset>();
        game.Run(1);
        Assert.False(game.Lose.buttonRetry.IsLive);
    }

    /// <summary>
    /// FindAll keeps the order of this list, and the expected arrays rely on it. A button that is
    /// switched off or covered by something else is left out.
    /// </summary>
    private static ZButton[] Offered(TestGame game) => Array.FindAll(
        [
            game.Header.buttonSettings, game.Header.buttonRetry, game.Header.buttonHome, game.Header.buttonSkip,
            game.Footer.buttonShop, game.StartHint.buttonCloset, game.Lose.buttonRetry,
        ],
        static button => button.Owner.CanBeTouched);

    /// <summary>
    /// Goes to the shop and straight back, which makes the level begin to wait anew. It returns
    /// once the shop button can be touched again.
    /// </summary>
    private static void VisitShop(TestGame game)
    {
        game.Tap(game.Footer.buttonShop);
        game.Tap(game.Header.buttonHome);
        game.RunUntil(() => game.Footer.buttonShop.Owner.CanBeTouched);
    }

    /// <summary>
    /// The level is grabbed and let go first so that it is in play when the referee ends it. The
    /// step lets the loss take effect, and the pause before the panel runs from there.
    /// </summary>
    private static void Lose(TestGame game)
    {
        game.Grab();
        game.LetGo();
        game.Level.RequireGear<GReferee>().Lose();
        game.Step();
    }
}
