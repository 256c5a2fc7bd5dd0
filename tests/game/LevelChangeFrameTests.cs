/*
 * Records the drawn frames while a level changes and checks what each of them shows. ChangeLevel
 * plays up to the change, starts a Film just before it and returns once the next level waits.
 * FramesAfterTheCover then cuts the film down to the frames since the level cover went. The
 * interstitial test films the closing of an ad in the same way. Checking single frames catches
 * flickers that a look at the final state would miss.
 */
using Drowsel.Levels;
using Drowsel.Levels.Hand;
using Drowsel.Rewards;
using Zelkor;
using Zelkor.Advertising;

namespace Drowsel.Tests;

/// <summary>What the player sees, frame by frame, as one level gives way to the next or to itself again.</summary>
public sealed class LevelChangeFrameTests
{
    private static readonly Vector2 Middle = new(270, 480);

    public enum Change
    {
        /// <summary>A win held to its end, the finger lifted only during the rewards.</summary>
        WonHolding,

        /// <summary>Retry, tapped in the pause after the finger let go.</summary>
        RetriedLettingGo,
    }

    public static TheoryData<Change> Changes => [Change.WonHolding, Change.RetriedLettingGo];

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheNextLevelShowsNoHandUntilItsFirstTouchAndThenItsOwn(Change change)
    {
        using var game = TestGame.Boot();
        using var film = ChangeLevel(game, change);
        game.Run(0.5f);
        game.Press(Middle);

        // The press also runs a frame, so the last shot is the first one with a touch. The shots
        // before it are those of the untouched level.
        var level = FramesAfterTheCover(game, film);
        var hand = game.Level.player.goSelf;
        Assert.All(level[..^1], shot => Assert.False(shot.Shows(hand), $"The old hand is drawn at {shot}."));
        Assert.True(level[^1].Shows(hand));
        Assert.True(game.Level.player.stateCurrent is PlayerStateDown);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheWaitingLevelIsWholeInTheFrameInWhichTheCoverGoes(Change change)
    {
        using var game = TestGame.Boot();
        using var film = ChangeLevel(game, change);

        // ChangeLevel lets two more frames pass once the level waits, so that there is a shot
        // without the cover to look at.
        var first = FramesAfterTheCover(game, film)[0];
        Assert.True(first.Shows(game.Level.human.goSelf), "No worker");
        Assert.True(first.Shows(game.Footer.buttonShop), "No shop button");
        Assert.True(first.Shows(game.StartHint.buttonCloset), "No closet button");
        Assert.True(first.Shows(game.Header.goLevel), "No row of levels");
        Assert.False(first.Shows(game.Header.goLevelInGame), "The title of the level in play");
    }

    [Fact]
    public void TheWinPanelIsOnScreenInTheFrameInWhichTheInterstitialGoes()
    {
        using var game = TestGame.Boot();
        // Makes an interstitial due, which then comes between the win and its panel.
        Z.RequireDomain<Ads>().numAdsTried = 10;
        game.Win(key: false);
        var ads = game.Mediation.Interstitials;
        game.RunUntil(() => ads.Shown?.FinalButton.Owner.CanBeTouched == true);
        // Kept before the tap, because the shots have to be searched for this ad after it has
        // closed.
        var ad = ads.Shown!.Owner;

        // Started while the ad is still up. The leading shots show the ad, and the first one
        // without it is the frame to be judged.
        using var film = Film.Of(game);
        game.Tap(ads.Shown.FinalButton);
        game.RunUntil(() => game.Shows<SRewardStateWin>());
        game.Step();

        var first = film.Shots.SkipWhile(shot => shot.Shows(ad)).First();
        Assert.True(first.Shows(game.Reward.goWin) && first.Shows(game.Reward.goImageBackgroundWin));
    }

    private static Film ChangeLevel(TestGame game, Change change)
    {
        // The caller owns the film and disposes it.
        Film film;
        if (change == Change.WonHolding)
        {
            game.Press(Middle);
            game.Run(1);
            game.Move(Middle + new Vector2(0, 80), frames: 20);
            game.RunUntil(() => game.IsWon);
            // The finger stays down past the win and is lifted half a second into the rewards.
            game.Run(0.5f);
            game.Release();
            game.TapWhenOffered(game.Reward.buttonClaimCurrency);
            // Starts after the claim, so that the film holds the change of level and not the
            // rewards before it.
            film = Film.Of(game);
        }
        else
        {
            game.Grab();
            game.Run(0.3f);
            game.Release();
            game.Step(5);
            // Confirms that five frames after the release the pause is still running; otherwise
            // this would be a retry of another kind.
            Assert.True(game.Level.player.stateCurrent is PlayerStateRelease);
            film = Film.Of(game);
            game.Tap(game.Header.buttonRetry);
        }

        game.RunUntil(() => game.IsIn<SGameNormalStateAwait>());
        game.Step(2);
        return film;
    }

    /// <summary>The frames since the cover was last drawn, which it must have been.</summary>
    private static Film.Shot[] FramesAfterTheCover(TestGame game, Film film)
    {
        var shots = film.Shots;
        // The last covered frame counts, as the cover may be drawn in many. If it is last drawn in
        // shot 9 of shots 0 to 11, shots 10 and 11 are returned. An index of -1 means that it was
        // not drawn at all.
        var covered = shots.ToList().FindLastIndex(shot => shot.Shows(game.LevelCover));
        Assert.True(covered >= 0, "The level changed uncovered.");
        return [.. shots.Skip(covered + 1)];
    }
}
