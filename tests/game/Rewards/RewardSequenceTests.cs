/*
 * Follows the panels that come after a win, and checks their order, what they pay and what is left
 * in the saved progress. Most cases set up points with Give, win a level, and then either step
 * from panel to panel or let CollectRewards run through them. Two recorders serve the checks:
 * RecordScreens notes the states entered, while PanelFilm inspects each frame for parts that are
 * wrongly on or off. Both have to be attached before the win, or they miss its first panels.
 */
using Drowsel.Rewards;
using Zelkor;
using Zelkor.Advertising;
using Zelkor.Progress;
using Zelkor.Widgets;

namespace Drowsel.Tests;

public sealed class RewardSequenceTests : RewardTest
{
    [Fact]
    public void APlainWinPaysWhatItsPanelShowsAndLeadsOn()
    {
        var screens = RecordScreens();
        Game.Win(key: false);
        Game.GoOnTo<SRewardStateWin>();
        var pending = Game.Progress.currencyTemp;
        // The win's coins wait in currencyTemp and reach the balance with the claim, which is why
        // Coins is still 0 after the early tap below.
        Assert.InRange(pending, 30, 33);
        Assert.Equal($"+{pending}", Scene.textClaimCurrency.Value);
        Assert.Equal("20% UNLOCKED", Scene.textProgress.Value);
        // The label names the new total at once, while the bar starts empty and has filled to 0.2
        // by the time the claim works.
        Assert.Equal(0, Scene.imageProgress.FillAmount, 0.02f);

        // At 0.9 s the tap is still ignored; at 1.1 s the same tap pays.
        Game.Run(0.9f);
        Game.Tap(Scene.buttonClaimCurrency);
        Assert.Equal(0, Coins);

        Game.Run(0.2f);
        Assert.Equal(0.2f, Scene.imageProgress.FillAmount, 0.001f);
        Game.Tap(Scene.buttonClaimCurrency);
        Assert.Equal(pending, Coins);

        Game.CollectRewards();
        Assert.Equal(["Win"], screens);
        Game.Restart();
        // Read after a restart, so coins, level and points are checked as they were saved. The
        // claim must not be paid a second time.
        Assert.Equal((pending, 2), (Coins, Game.Progress.level));
        Assert.Equal((20, 0), (Points(RewardPointType.Progress), Points(RewardPointType.Key)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWinPanelPromisesANewWorkerOnlyWhileOneCanCome(bool ownsEveryWorker)
    {
        // Has to come before the win, as the panel is compared with the skins owned when it opens.
        if (ownsEveryWorker)
            Game.OwnAll(SkinType.Human);
        // The bar is full at this win (80 + 20), the point at which a worker would be due.
        Give(RewardPointType.Progress, 80);
        Game.Win(key: false);
        Game.GoOnTo<SRewardStateWin>();
        Game.Run(1);

        Assert.All(Scene.goArrNextWorker, promise => Assert.Equal(!ownsEveryWorker, promise.IsActiveInScene));
        Assert.Equal(ownsEveryWorker, Scene.goEveryWorker.IsActiveInScene);
        Assert.Equal(!ownsEveryWorker, Scene.textProgress.IsLive && Scene.imageProgress.IsLive);
    }

    [Fact]
    public void OnlyAVideoThatIsSeenOutPaysThreefold()
    {
        Game.Win(key: false);
        Game.GoOnTo<SRewardStateWin>();
        var pending = Game.Progress.currencyTemp;
        // The button pays three times the coins in spite of the X2 in its name: 30 pending are
        // shown as +90.
        Assert.Equal($"+{3 * pending}", Scene.textClaimCurrencyX2.Value);

        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        Game.CloseVideoEarly();

        // This one fails to open, and no other can be had for a while.
        (Game.Mediation.RewardedVideos.FailingDisplays, Game.Mediation.RewardedVideos.FailingLoads) = (1, 1000);
        // The first tap uses up the failing display. The second finds no video loaded, since loads
        // fail as well, and must leave the panel as it is.
        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        Game.Mediation.RewardedVideos.FailingLoads = 0;
        // Loading takes a while after loads work again, so the last try waits until a video is
        // ready.
        Game.RunUntil(() => Z.RequireDomain<Ads>().RequireGear<IGRewardBasedVideo>().IsReady);
        Assert.Contains("RewardBasedVideo:Failure:CurrencyX3", Events);
        Assert.True(Game.Shows<SRewardStateWin>());
        Assert.Equal(0, Coins);

        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        Game.WatchVideo();
        Assert.False(Game.Shows<SRewardStateWin>());
        Game.CollectRewards();
        // The triple sum replaces the plain one: 30 pending give 90, not 120, even after the
        // restart.
        Assert.Equal(3 * pending, Game.Restart().Progress.currency);
    }

    [Fact]
    public void WhenEverythingIsDueTheScreensComeInOrder()
    {
        // Two keys plus the win's key make 3, and 80 points plus the win's 20 make 100, so both
        // rewards fall due together with the found item.
        Give(RewardPointType.Key, 2);
        Give(RewardPointType.Progress, 80);
        var screens = RecordScreens();
        Game.Win(key: true, item: true);
        Game.CollectRewards();

        Assert.Equal(["BoxItem", "SurpriseItem", "Win", "Progress"], screens);
        // Opening a panel's reward spends its points, 3 keys and 100 progress, with nothing left
        // over here.
        Assert.Equal((0, 0), (Points(RewardPointType.Progress), Points(RewardPointType.Key)));
        Assert.Equal(Def.CAMERA_DEPTH_REWARD_DEFAULT, Scene.cameraReward.Depth);
        Assert.False(Scene.cameraReward.IsLive);
    }

    [Fact]
    public void ThreeKeysOpenTheChestRoomAndFiveWinsBringAWorker()
    {
        var screens = RecordScreens();
        var interstitials = 0;
        // The handler checks the moment at which the ad closes: the game must still be in the
        // result state, before any panel is up.
        Game.Mediation.Interstitials.Hidden += () =>
        {
            interstitials++;
            Assert.True(Game.Shows<SRewardStateResult>());
        };
        for (var win = 0; win < 5; win++)
        {
            Game.Win();
            Game.CollectRewards();
        }

        // The third win brings the third key and so the chest room, before its own win panel. The
        // fifth brings progress to 5 × 20 = 100, and the worker comes after the win panel.
        Assert.Equal(["Win", "Win", "BoxItem", "Win", "Win", "Win", "Progress"], screens);
        Assert.Equal(1, interstitials);
    }

    [Fact]
    public void AnInterstitialThatFailsToOpenDoesNotHoldTheRewardsUp()
    {
        Z.RequireDomain<Ads>().numAdsTried = 10;
        Game.Mediation.Interstitials.FailingDisplays = 1;
        Game.Win(key: false);
        Game.CollectRewards();

        // The count drops to 0 when a display fails, which proves that an ad was really tried and
        // the rewards went on after it.
        Assert.Equal(0, Game.Mediation.Interstitials.FailingDisplays);
        Assert.InRange(Coins, 30, 33);
    }

    /// <summary>
    /// Both ways through the four panels have to give the same sequence, once by claiming
    /// everything and once by declining, with some taps doubled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryFrameFromTheFirstPanelToTheLastShowsThatPanelAlone(bool claims)
    {
        Give(RewardPointType.Key, 2);
        Give(RewardPointType.Progress, 80);
        // Attached before the win so that the first panel's first frame is seen.
        var film = new PanelFilm(Game);
        Game.Win(key: true, item: true);
        Game.GoOnTo<SRewardStateBoxItem>();
        if (claims)
        {
            OpenAllNine();
            // In the order in which the panels come; the chest room has been dealt with by then.
            ZButton[] claimed = [Scene.buttonClaimSurprise, Scene.buttonClaimCurrencyX2, Scene.buttonClaimProgress];
            foreach (var claim in claimed)
            {
                Game.TapWhenOffered(claim);
                Game.WatchVideo();
            }
        }
        else
        {
            Open(0, 1, 2);
            // Two taps on the same button in one frame may move on by one panel, not two.
            Game.TapTogetherWhenOffered(Scene.buttonLoseKeys, Scene.buttonLoseKeys);

            // A decline and a claim, or two claims, in one frame leave one panel; the video pays, but closes nothing.
            Game.TapTogetherWhenOffered(Scene.buttonLoseSurprise, Scene.buttonClaimSurprise);
            // The decline has closed the offer already while the claimed video is still up. Its
            // end must leave this win panel standing.
            Assert.True(Game.Shows<SRewardStateWin>());
            Game.WatchVideo();
            Game.TapTogetherWhenOffered(Scene.buttonClaimCurrency, Scene.buttonClaimCurrencyX2);
            Assert.True(Game.Shows<SRewardStateProgress>());
            Game.WatchVideo();
            Game.TapWhenOffered(Scene.buttonLoseProgress);
        }

        // The film stops looking when the level is no longer won, so its lists are complete from
        // here on.
        Game.RunUntil(() => !Game.IsWon);
        Assert.Empty(film.Faults);
        Assert.Equal(["BoxItem", "SurpriseItem", "Win", "Progress"], film.Panels);
    }

    [Fact]
    public void WithEverySkinOwnedNothingIsOfferedAndNothingTakenAway()
    {
        OwnEverySkin();
        foreach (var type in (SkinType[])[SkinType.Human, SkinType.Hand, SkinType.Item])
            Skins.Equip(type, 2);
        // A copy, as the live dictionary could change along with what is being checked.
        var worn = Game.Progress.indexSkinDictEquip.ToDictionary();
        Retry();

        Give(RewardPointType.Key, 2);
        Give(RewardPointType.Progress, 80);
        var screens = RecordScreens();
        Game.Win(key: true, item: true);
        Game.GoOnTo<SRewardStateBoxItem>();
        OpenAllNine();
        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        // Read while the video is still up, because the payment ends the wait of these coins.
        var pending = Game.Progress.currencyTemp;
        Game.WatchVideo();
        Game.CollectRewards();

        Assert.Equal(["BoxItem", "Win"], screens);
        // Starting from 0, the chests pay 260 and, with no item left to give,
        // Def.BEST_PRIZE_COINS. A win of 30 adds 90 more.
        Assert.Equal(260 + Def.BEST_PRIZE_COINS + 3 * pending, Coins);
        // The full bar is spent although no worker could be offered for it.
        Assert.Equal((0, 0), (Points(RewardPointType.Progress), Points(RewardPointType.Key)));
        Assert.Equal(worn, Game.Progress.indexSkinDictEquip);
        // With all hands owned, the second run has no login bonus to show.
        Assert.True(Game.Restart().Shows<SRewardStateHide>());
        Assert.Equal(worn, Game.Progress.indexSkinDictEquip);
    }

    /// <summary>
    /// The next win brings no key, so 3 keys are spent down to 0. It does add 20 progress: 100 + 20
    /// − 100 leaves 20.
    /// </summary>
    [Theory]
    [InlineData(RewardPointType.Key, 2, 3, 0)]
    [InlineData(RewardPointType.Progress, 80, 100, 20)]
    public void APanelThatWasCutOffByQuittingComesBackAtTheNextWin(
        RewardPointType type, int given, int full, int left)
    {
        Give(type, given);
        Game.Win(key: type == RewardPointType.Key);
        GoOnToPanel();
        // One chest is opened before the break, so that a prize already paid is part of the sum.
        if (type == RewardPointType.Key)
            Open(4);
        // What the chest paid is kept, and the coins of the win that were not claimed yet are paid at the restart.
        var coins = Coins + Game.Progress.currencyTemp;
        Assert.Equal(full, Points(type));

        Game.Restart();
        Game.CollectRewards();
        // Points still stand at the full count: they are spent when the panel is finished, not
        // when it opens.
        Assert.Equal((full, coins), (Points(type), Coins));

        Game.Win(key: false);
        GoOnToPanel();
        Game.CollectRewards();
        Assert.Equal(left, Points(type));

        void GoOnToPanel()
        {
            if (type == RewardPointType.Key)
                Game.GoOnTo<SRewardStateBoxItem>();
            else
                Game.GoOnTo<SRewardStateProgress>();
        }
    }

    [Fact]
    public void AKeySlidesTheCounterInAndOutAgainAtEachPlayAndIsLostWithARetry()
    {
        Give(RewardPointType.Key, 1);
        Game.Grab();
        // The right edge lies at or beyond the left border of the screen, so the counter is out of
        // sight.
        Assert.True(Scene.goKeyProgress.ScreenRect.Max.X <= 0);

        FetchTheKey();
        Retry();
        FetchTheKey();
        Retry();
        Game.Win(key: false);
        // Both fetched keys were lost with their retries, and the last win brought none, so the
        // given one remains.
        Assert.Equal(1, Points(RewardPointType.Key));

        void FetchTheKey()
        {
            Game.FetchKey();
            Game.LetGo();
            Game.Run(0.3f);
            // One key owned and one just fetched light two of three. A key kept from the first try
            // would light the third on the second call.
            Assert.Equal([true, true, false], Scene.imageArrKey.Select(static key => key.IsLive));
            Assert.Equal(0, Scene.goKeyProgress.ScreenRect.Min.X, 0.5f);
            // By 2.5 s after the key is let go of, the counter has slid out again.
            Game.Run(2.2f);
            Assert.True(Scene.goKeyProgress.ScreenRect.Max.X <= 0);
        }
    }

    /// <summary>Watches every frame from the first panel of a win until the level moves on.</summary>
    private sealed class PanelFilm
    {
        private readonly SReward scene;
        private readonly TestGame game;
        private readonly SceneObject[] switched;
        /// <summary>
        /// For each panel's state, the parts that must be on; the other parts of switched must be
        /// off in that state.
        /// </summary>
        private readonly Dictionary<Type, SceneObject[]> parts;
        /// <summary>
        /// The opacity in the frame before, which the next one must not fall below.
        /// </summary>
        private float alpha;

        public PanelFilm(TestGame game)
        {
            (this.game, scene) = (game, game.Reward);
            // The hand's pivot and the key counter belong to no panel in the table, so they count
            // as faults whenever they are on.
            switched =
            [
                scene.cameraReward.Owner, scene.goLightGift,
                scene.trPivotHuman.Owner, scene.trPivotHand.Owner, scene.trPivotItem.Owner,
                scene.goImageBackground, scene.goImageBackgroundBox, scene.goImageBackgroundWin,
                scene.goSurprise, scene.goProgress, scene.goWin, scene.goBox, scene.goKeyProgress,
            ];
            parts = new()
            {
                [typeof(SRewardStateBoxItem)] = [scene.goLightGift, scene.goImageBackgroundBox, scene.goBox],
                [typeof(SRewardStateSurpriseItem)] = Offer(scene.goSurprise, scene.trPivotItem),
                [typeof(SRewardStateWin)] = [scene.goImageBackgroundWin, scene.goWin],
                [typeof(SRewardStateProgress)] = Offer(scene.goProgress, scene.trPivotHuman),
            };
            game.FrameEnded += Look;
        }

        /// <summary>The panels in the order in which they were seen.</summary>
        public List<string> Panels { get; } = [];

        /// <summary>What was wrong, frame by frame.</summary>
        public List<string> Faults { get; } = [];

        private SceneObject[] Offer(SceneObject panel, Transform pivot) =>
            [scene.cameraReward.Owner, scene.goLightGift, scene.goImageBackground, panel, pivot.Owner];

        private void Look()
        {
            var state = scene.stateCurrent!.GetType();
            // Frames before the first panel, such as those of the result, are not judged. After
            // it, a state without a panel is a fault.
            if (Panels.Count == 0 && !parts.ContainsKey(state))
                return;
            if (!game.IsWon)
            {
                // Unsubscribes itself, so the frames of the next level add nothing.
                game.FrameEnded -= Look;
                return;
            }

            var frame = $"At {App.Time.Frame}, in {state.Name}";
            if (!parts.TryGetValue(state, out var shown))
            {
                Faults.Add($"{frame}: no panel");
                return;
            }

            var name = state.Name.Replace("SRewardState", "");
            // A panel is noted when it differs from the last one, so many frames give one entry,
            // but a panel that came back would be listed twice.
            if (Panels.LastOrDefault() != name)
                Panels.Add(name);
            if (!scene.canvasGroupViewArea.IsLive)
                Faults.Add($"{frame}: the canvas is off");
            // The canvas may fade in once and must then stay, without a dip between two panels.
            if (scene.canvasGroupViewArea.Alpha < alpha)
                Faults.Add($"{frame}: the panels fade out");
            alpha = scene.canvasGroupViewArea.Alpha;
            // Catches both errors: a part of this panel that is off, and a part of another that is
            // still on.
            foreach (var part in switched.Where(part => part.Active != shown.Contains(part)))
                Faults.Add($"{frame}: {part.Name} is {(part.Active ? "on" : "off")}");
        }
    }
}
