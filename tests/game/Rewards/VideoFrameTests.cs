/*
 * Claims a reward by video, films the moment the video closes, and judges the first frame without
 * it. Reach plays to the panel of the claim and returns the button that starts the video. The film
 * begins when the video can be closed, so what is on screen straight after it decides the test,
 * even if a wrong panel would vanish one frame later.
 */
using Drowsel.Rewards;
using Zelkor.Progress;
using Zelkor.Widgets;

namespace Drowsel.Tests;

/// <summary>The frame in which a rewarded video leaves the screen, and what it shows in the video's place.</summary>
public sealed class VideoFrameTests : RewardTest
{
    public enum Claim
    {
        /// <summary>Three times the coins of the win.</summary>
        Coins,

        /// <summary>The worker of a full bar.</summary>
        Worker,

        /// <summary>Three more keys for the chest room.</summary>
        Keys,

        /// <summary>The item that the worker found in the level.</summary>
        Item,
    }

    [Theory]
    [InlineData(Claim.Coins)]
    [InlineData(Claim.Worker)]
    [InlineData(Claim.Keys)]
    [InlineData(Claim.Item)]
    public void WhatTheVideosEndLeadsToIsTheNextThingDrawn(Claim claim)
    {
        var button = Reach(claim);
        Game.TapWhenOffered(button);
        var videos = Game.Mediation.RewardedVideos;
        // Waits for the video's last button, so that the film holds just its end.
        Game.RunUntil(() => videos.Shown?.FinalButton.Owner.CanBeTouched == true);
        // Kept now, since the shots are searched for this object after the video has closed.
        var ad = videos.Shown!.Owner;

        using var film = Film.Of(Game);
        Game.WatchVideo();

        var next = film.Shots.SkipWhile(shot => shot.Shows(ad)).First();
        switch (claim)
        {
            case Claim.Keys:
                Assert.True(next.Shows(Scene.goBox), "No chest room");
                Assert.All(Scene.imageArrKeyRemaining, key => Assert.True(next.Shows(key)));
                // The new keys are there, so the choice to buy more or leave must be gone in the
                // same frame.
                Assert.False(next.Shows(Scene.buttonMoreKeys) || next.Shows(Scene.buttonLoseKeys), "The way out");
                break;
            case Claim.Item:
                Assert.True(next.Shows(Scene.goWin), "No win panel");
                Assert.False(next.Shows(Scene.goSurprise), "The offer that was left");
                break;
            // Coins and worker are the last panel of their win, so the cover of the level change
            // has to follow at once.
            default:
                Assert.True(next.Shows(Game.LevelCover), "No cover");
                Assert.False(next.Shows(Scene.goWin) || next.Shows(Scene.goProgress), "A panel that was left");
                break;
        }
    }

    private ZButton Reach(Claim claim)
    {
        switch (claim)
        {
            case Claim.Coins:
                Game.Win(key: false);
                Game.GoOnTo<SRewardStateWin>();
                return Scene.buttonClaimCurrencyX2;
            case Claim.Worker:
                // With the win's 20 points the bar reaches 100.
                Give(RewardPointType.Progress, 80);
                Game.Win(key: false);
                Game.GoOnTo<SRewardStateProgress>();
                return Scene.buttonClaimProgress;
            case Claim.Item:
                Game.Win(key: false, item: true);
                Game.GoOnTo<SRewardStateSurpriseItem>();
                return Scene.buttonClaimSurprise;
            default:
                // Two keys and the win's key open the room, and three chests use them up, which
                // brings up the button for more.
                Give(RewardPointType.Key, 2);
                Game.Win();
                Game.GoOnTo<SRewardStateBoxItem>();
                Open(0, 1, 2);
                return Scene.buttonMoreKeys;
        }
    }
}
