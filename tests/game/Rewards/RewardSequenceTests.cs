using Drowsel.Rewards;
using Zelkor;
using Zelkor.Advertising;
using Zelkor.Progress;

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
        Assert.InRange(pending, 30, 33);
        Assert.Equal($"+{pending}", Scene.textClaimCurrency.Value);
        Assert.Equal("20% UNLOCKED", Scene.textProgress.Value);
        Assert.Equal(0, Scene.imageProgress.FillAmount, 0.02f);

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
        Assert.Equal((pending, 2), (Coins, Game.Progress.level));
        Assert.Equal((20, 0), (Points(RewardPointType.Progress), Points(RewardPointType.Key)));
    }

    [Fact]
    public void OnlyAVideoThatIsSeenOutPaysThreefold()
    {
        Game.Win(key: false);
        Game.GoOnTo<SRewardStateWin>();
        var pending = Game.Progress.currencyTemp;
        Assert.Equal($"+{3 * pending}", Scene.textClaimCurrencyX2.Value);

        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        Game.CloseVideoEarly();

        // This one fails to open, and no other can be had for a while.
        (Game.Mediation.RewardedVideos.FailingDisplays, Game.Mediation.RewardedVideos.FailingLoads) = (1, 1000);
        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        Game.Mediation.RewardedVideos.FailingLoads = 0;
        Game.RunUntil(() => Z.Domain<Ads>().Gear<IGRewardBasedVideo>().IsReady);
        Assert.Contains("RewardBasedVideo:Failure:CurrencyX3", Events);
        Assert.True(Game.Shows<SRewardStateWin>());
        Assert.Equal(0, Coins);

        Game.TapWhenOffered(Scene.buttonClaimCurrencyX2);
        Game.WatchVideo();
        Assert.False(Game.Shows<SRewardStateWin>());
        Game.CollectRewards();
        Assert.Equal(3 * pending, Game.Restart().Progress.currency);
    }

    [Fact]
    public void WhenEverythingIsDueTheScreensComeInOrder()
    {
        Give(RewardPointType.Key, 2);
        Give(RewardPointType.Progress, 80);
        var screens = RecordScreens();
        Game.Win(key: true, item: true);
        Game.CollectRewards();

        Assert.Equal(["BoxItem", "SurpriseItem", "Win", "Progress"], screens);
        Assert.Equal((0, 0), (Points(RewardPointType.Progress), Points(RewardPointType.Key)));
        Assert.Equal(Def.CAMERA_DEPTH_REWARD_DEFAULT, Scene.cameraReward.Depth);
        Assert.False(Scene.cameraReward.IsLive);
    }

    [Fact]
    public void ThreeKeysOpenTheChestRoomAndFiveWinsBringAWorker()
    {
        var screens = RecordScreens();
        var interstitials = 0;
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

        Assert.Equal(["Win", "Win", "BoxItem", "Win", "Win", "Win", "Progress"], screens);
        Assert.Equal(1, interstitials);
    }

    [Fact]
    public void AnInterstitialThatFailsToOpenDoesNotHoldTheRewardsUp()
    {
        Z.Domain<Ads>().numAdsTried = 10;
        Game.Mediation.Interstitials.FailingDisplays = 1;
        Game.Win(key: false);
        Game.CollectRewards();

        Assert.Equal(0, Game.Mediation.Interstitials.FailingDisplays);
        Assert.InRange(Coins, 30, 33);
    }

    [Fact]
    public void AKeySlidesTheCounterInAndOutAndIsLostWithARetry()
    {
        Give(RewardPointType.Key, 1);
        Game.Grab();
        Assert.True(Scene.goKeyProgress.ScreenRect.Max.X <= 0);

        Game.FetchKey();
        Game.LetGo();
        Game.Run(0.3f);
        Assert.Equal([true, true, false], Scene.imageArrKey.Select(static key => key.IsLive));
        Assert.Equal(0, Scene.goKeyProgress.ScreenRect.Min.X, 0.5f);
        Game.Run(2.2f);
        Assert.True(Scene.goKeyProgress.ScreenRect.Max.X <= 0);

        Retry();
        Game.Win(key: false);
        Assert.Equal(1, Points(RewardPointType.Key));
    }

    private List<string> RecordScreens()
    {
        var screens = new List<string>();
        var states = Scene.Gear<GStateSubscriber>();
        states.AddEvent<SRewardStateBoxItem>(() => screens.Add("BoxItem"));
        states.AddEvent<SRewardStateSurpriseItem>(() => screens.Add("SurpriseItem"));
        states.AddEvent<SRewardStateWin>(() => screens.Add("Win"));
        states.AddEvent<SRewardStateProgress>(() => screens.Add("Progress"));
        return screens;
    }
}
