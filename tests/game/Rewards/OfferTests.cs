/*
 * Plays the whole game up to the panels that offer a skin for a video, and checks what is offered,
 * won or left locked. Reach brings the game to the offer of one skin type and returns its two
 * buttons, its pivot and the skin's index, so the theories treat item, worker and hand alike. The
 * facts check when an offer comes at all, by way of finds, owned skins and restarts. Each test
 * works on one game whose progress carries over from step to step, so the order of wins, retries
 * and restarts matters.
 */
using Drowsel.Levels;
using Drowsel.Rewards;
using Zelkor.Progress;
using Zelkor.Widgets;

namespace Drowsel.Tests;

public sealed class OfferTests : RewardTest
{
    /// <summary>
    /// The appeal and the success may be reported under different names: the item is announced as
    /// Surprise, but its win is logged as LoginBonus.
    /// </summary>
    [Theory]
    [InlineData(SkinType.Item, "Surprise", "LoginBonus")]
    [InlineData(SkinType.Human, "Progress", "Progress")]
    [InlineData(SkinType.Hand, "LoginBonus", "LoginBonus")]
    public void AVideoSeenOutWinsTheSkinThatIsShown(SkinType type, string appeal, string video)
    {
        var offer = Reach(type);
        var name = Game.SkinName(type, offer.Index);
        Assert.Equal(name, ShownOn(offer.Pivot));

        Game.TapWhenOffered(offer.Claim);
        Game.CloseVideoEarly();
        // The second try fails while opening, after the first was closed early. Neither may unlock
        // the skin, and the claim has to stay open for the third.
        Game.Mediation.RewardedVideos.FailingDisplays = 1;
        Game.TapWhenOffered(offer.Claim);
        Game.Run(0.5f);
        Assert.False(Skins.IsUnlocked(type, offer.Index));

        Game.TapWhenOffered(offer.Claim);
        Game.WatchVideo();
        Assert.False(offer.Claim.IsLive);
        Assert.Contains($"RewardBasedVideo:Appeal:{appeal}_{name}", Events);
        Assert.Contains($"RewardBasedVideo:Success:{video}_{name}", Events);

        Game.CollectRewards();
        Game.Grab();
        Assert.Equal(name, ShownOn(WhereWorn(type)));
        Game.LetGo();
        // Restarting reads the progress back, so this checks that the skin was saved as equipped
        // and not just put on.
        Game.Restart();
        Assert.Equal(offer.Index, Equipped(type));
    }

    [Theory]
    [InlineData(SkinType.Item, 1.35f)]
    [InlineData(SkinType.Human, 1.35f)]
    [InlineData(SkinType.Hand, 2.1f)]
    public void TheWayOutComesLateAndLeavesTheSkinLocked(SkinType type, float delay)
    {
        var offer = Reach(type);
        // A tap 0.1 s before the delay must do nothing. For the item that is at 1.25 s; 0.2 s
        // later the button is live, which also shows that the early tap did not close the offer.
        Game.Run(delay - 0.1f);
        Game.Tap(offer.Decline);
        Game.Run(0.2f);
        Assert.True(offer.Decline.IsLive);

        Game.Tap(offer.Decline);
        Assert.False(offer.Decline.IsLive);
        Game.CollectRewards();
        Assert.False(Skins.IsUnlocked(type, offer.Index));
        Assert.Equal(0, Equipped(type));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheItemThatTheChestRoomGaveIsNotOfferedAgain(bool othersAreLocked)
    {
        // The level's item is drawn from the first tier; with the rest of that tier owned, so is the room's prize.
        var found = ShownOn(Game.Item!.trPivot)!;
        var items = Game.Progress.Settings.Skins(SkinType.Item);
        var owned = othersAreLocked ? items.indexArrTier1 : Enumerable.Range(0, items.goArrPrefabSkin.Length);
        // The found item stays locked and is the last of its tier to be so, which forces the chest
        // room to give that one. Nothing is equipped here, so the check of the worn item below
        // depends on the video alone.
        foreach (var index in owned.Where(index => Game.SkinName(SkinType.Item, index) != found))
            Skins.Unlock(SkinType.Item, index, doEquip: false);

        var screens = RecordScreens();
        // Two keys and the one from the win make the three that open the chest room.
        Give(RewardPointType.Key, 2);
        Game.Win(key: true, item: true);
        Game.GoOnTo<SRewardStateBoxItem>();
        Assert.Equal(found, ShownOn(Scene.goPivotBoxItem.Transform));
        OpenAllNine();

        if (othersAreLocked)
        {
            Game.GoOnTo<SRewardStateSurpriseItem>();
            var offered = ShownOn(Scene.trPivotItem);
            Assert.NotEqual(found, offered);
            Game.TapWhenOffered(Scene.buttonClaimSurprise);
            Game.WatchVideo();
            Assert.Equal(offered, Game.SkinName(SkinType.Item, Equipped(SkinType.Item)));
        }

        Game.CollectRewards();
        Assert.Equal(othersAreLocked ? ["BoxItem", "SurpriseItem", "Win"] : ["BoxItem", "Win"], screens);
    }

    [Fact]
    public void TheItemThatLayInTheLevelIsCarriedAndOffered()
    {
        var lying = ShownOn(Game.Item!.trPivot);
        // Without this, the comparisons below could pass with null on both sides.
        Assert.NotNull(lying);

        Game.FetchItem();
        Assert.Equal(lying, ShownOn(WhereWorn(SkinType.Item)));
        Game.Win(key: false);
        Game.GoOnTo<SRewardStateSurpriseItem>();
        Assert.Equal(lying, ShownOn(Scene.trPivotItem));
    }

    [Fact]
    public void AFindEndsWithItsLevelAndEveryLoadedLevelShowsItsItem()
    {
        Game.FetchItem();
        Retry();
        Assert.False(Scene.hasFoundItems);
        Assert.NotNull(ShownOn(Game.Item!.trPivot));

        // The find of level 1 is used up here. Level 2 is even and holds no item, so its win goes
        // from the result straight to the win panel; level 3 shows an item again.
        Game.Win(key: false, item: true);
        Game.CollectRewards();
        Assert.Null(Game.Item);
        Game.Win(key: false);
        Game.RunUntil(() => !Game.Shows<SRewardStateResult>());
        Assert.True(Game.Shows<SRewardStateWin>());

        Game.CollectRewards();
        Assert.NotNull(ShownOn(Game.Item!.trPivot));
    }

    [Fact]
    public void TheLoginBonusComesOnceARunFromTheSecondOnAndWaitsForAVideo()
    {
        Assert.True(Game.Shows<SRewardStateHide>());

        // The second run would bring the bonus, but with no video loaded it stays away. Once loads
        // succeed, it comes after the next win instead.
        Game.Restart(static mediation => mediation.RewardedVideos.FailingLoads = int.MaxValue);
        Assert.True(Game.Shows<SRewardStateHide>());

        Game.Mediation.RewardedVideos.FailingLoads = 0;
        Game.Win(key: false);
        Game.GoOnTo<SRewardStateLoginBonus>();
        Game.CollectRewards();

        Retry();
        Assert.True(Game.Shows<SRewardStateHide>());
    }

    [Fact]
    public void ATouchBeforeTheLoginBonusIsSeenStartsNeitherItsVideoNorTheLevel()
    {
        // Reach stops as soon as the panel's state begins, so the tap and the drag come before the
        // button is offered.
        var offer = Reach(SkinType.Hand);
        Game.Tap(offer.Claim);
        Game.Drag(App.Screen.Size / 2, App.Screen.Size / 3);

        Assert.Null(Game.Mediation.RewardedVideos.Shown);
        Assert.True(Game.IsIn<SGameNormalStateAwait>());
    }

    /// <summary>
    /// Needs a freshly booted game: level 1 holds the item, and the restart for the hand must start
    /// the second run.
    /// </summary>
    private Offer Reach(SkinType type)
    {
        switch (type)
        {
            case SkinType.Item:
                Game.Win(key: false, item: true);
                Game.GoOnTo<SRewardStateSurpriseItem>();
                return Surprise(Scene.trPivotItem);
            case SkinType.Hand:
                Assert.True(Game.Restart().Shows<SRewardStateLoginBonus>());
                return Surprise(Scene.trPivotHand);
            default:
                // A win adds 20 points, so 80 given beforehand fill the bar to 100.
                Give(RewardPointType.Progress, 80);
                Game.Win(key: false);
                Game.GoOnTo<SRewardStateProgress>();
                var index = Scene.skinUnitProgress.indexSkinDictEquip[type];
                return new(Scene.buttonClaimProgress, Scene.buttonLoseProgress, Scene.trPivotHuman, index);
        }

        Offer Surprise(Transform pivot) => new(
            Scene.buttonClaimSurprise, Scene.buttonLoseSurprise,
            pivot, Scene.skinUnitSurprise.indexSkinDictEquip[type]);
    }

    /// <summary>
    /// Looks the transform up at each call, since a new level or a restart brings other objects.
    /// </summary>
    private Transform WhereWorn(SkinType type) => type switch
    {
        SkinType.Item => Game.Level.human.ragdollParts.trItem,
        SkinType.Hand => Game.Level.player.trRoot,
        _ => Game.Level.human.trSelf,
    };

    private sealed record Offer(ZButton Claim, ZButton Decline, Transform Pivot, int Index);
}
