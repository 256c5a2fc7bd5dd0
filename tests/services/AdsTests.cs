using Drowsel.Desktop.StandIns;
using Engine.UI;
using Zelkor;
using Zelkor.Advertising;
using Zelkor.Screens;
using Zelkor.Timers;
using Zelkor.Tracking;
using static Drowsel.Tests.ServicesApp;

namespace Drowsel.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly ServicesApp app = new();
    /// <summary>
    /// Collects what the video callbacks answer, so both the value and the number of calls can be
    /// checked.
    /// </summary>
    private readonly List<bool> payments = [];

    public enum Ending { Watched, ClosedEarly, ClickedThenWatched, FailedToDisplay }

    private static Ads Ads => Z.RequireDomain<Ads>();

    /// <summary>
    /// The cast gives access to the switches of the local SDK: how many loads or displays fail, and
    /// what is shown now.
    /// </summary>
    private static LocalMediation Sdk => (LocalMediation)App.Service<IMediationSdk>();

    private static GInterstitialHelper Interstitials => Ads.RequireGear<GInterstitialHelper>();

    private static GRewardBasedVideoHelper Videos => Ads.RequireGear<GRewardBasedVideoHelper>();

    private static bool IsBlocked => Z.RequireDomain<Plemmor>().imageSystemTouchBlocker.Enabled;

    private static bool IsWatching => Z.RequireDomain<Quellan>().stopFlagsCurrent.HasFlag(StopFlags.WatchingAds);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Ending.Watched, true)]
    [InlineData(Ending.ClosedEarly, false)]
    [InlineData(Ending.ClickedThenWatched, true)]
    [InlineData(Ending.FailedToDisplay, false)]
    public void HoweverAVideoEndsItAnswersOnceAndFreesTheTouches(Ending ending, bool pays)
    {
        StartWithAds();
        // The number of coming displays that fail; with 1 the next load and display are normal
        // again.
        Sdk.RewardedVideos.FailingDisplays = ending == Ending.FailedToDisplay ? 1 : 0;

        Videos.Show("CurrencyX3", payments.Add);
        // Asked twice on purpose: while the first is under way the second is dropped, and its
        // callback is never called.
        Videos.Show("CurrencyX3", payments.Add);
        // Checked before the first step, because a tap in the gap before the ad appears must
        // already be caught.
        Assert.True(IsBlocked);
        app.Step();
        if (ending != Ending.FailedToDisplay)
        {
            var ad = Sdk.RewardedVideos.Shown!;
            Assert.True(IsWatching);
            if (ending == Ending.ClickedThenWatched)
                app.Tap(ad.Card);
            // The reward falls due between these two times: closing after 2.8 seconds pays
            // nothing, after 3 seconds it pays.
            app.Run(ending == Ending.ClosedEarly ? 2.8f : 3);
            // Even an earned reward is paid only when the ad is closed.
            Assert.Empty(payments);
            app.Tap(ad.CloseButton);
        }

        // Leaves time for the next video to load, which the readiness check below relies on.
        app.Run(4);

        Assert.Equal([pays], payments);
        Assert.False(IsBlocked || IsWatching);
        Assert.True(Ads.RequireGear<IGRewardBasedVideo>().IsReady);
        // Without a click the counter is absent from the store, not zero.
        Assert.Equal(ending == Ending.ClickedThenWatched ? 1 : null, App.Store.FindInt("num_click_reward_based_video"));
    }

    [Theory]
    [InlineData(Ending.Watched)]
    [InlineData(Ending.ClickedThenWatched)]
    [InlineData(Ending.FailedToDisplay)]
    public void HoweverAnInterstitialEndsTheGameGoesOnAndTheNextIsLoaded(Ending ending)
    {
        StartWithAds();
        Sdk.Interstitials.FailingDisplays = ending == Ending.FailedToDisplay ? 1 : 0;

        Assert.True(Interstitials.ShowByRule("DefaultInterstitial"));
        // Taken after the show has begun, so it waits for this ad.
        var finished = Interstitials.WaitUntilFinishWatching();
        app.Step();
        if (ending != Ending.FailedToDisplay)
        {
            var ad = Sdk.Interstitials.Shown!;
            // A tap this early is ignored: the ad is still up a second later. The same button
            // works once a few more frames have passed.
            app.Tap(ad.CloseButton);
            app.Run(1);
            Assert.True(IsBlocked && IsWatching && !finished.IsDone);
            if (ending == Ending.ClickedThenWatched)
                app.Tap(ad.Card);
            app.Step(5);
            app.Tap(ad.CloseButton);
        }

        app.Step(5);

        // A failed display must finish the wait too, or a game that waits for it would hang.
        Assert.True(finished.IsDone);
        Assert.False(IsBlocked || IsWatching);
        Assert.Equal(AdState.Ready, Ads.RequireGear<IGInterstitial>().AdStateCurrent);
        Assert.Equal(ending == Ending.ClickedThenWatched ? 1 : null, App.Store.FindInt("num_click_interstitial"));
    }

    [Fact]
    public void ACallbackThatThrowsStillFreesTheTouches()
    {
        StartWithAds();

        Videos.Show("AddCurrency", _ => throw new FormatException());
        Close(Sdk.RewardedVideos);

        // The exception surfaces as a fault of the app and is collected here, after which the
        // touches must be free all the same.
        app.TakeFault<FormatException>();
        Assert.False(IsBlocked);
    }

    [Fact]
    public void AnAdTakesEveryTouchEvenWhenTheBlockerIsOff()
    {
        StartWithAds();
        Videos.Show("AddCurrency", null);
        app.Step();

        // With the blocker gone, only the ad itself can stop touches from reaching the game.
        Z.RequireDomain<Plemmor>().RequireGear<GTouchBlocker>().Disable();

        var ad = Sdk.RewardedVideos.Shown!.Owner;
        // Both opposite corners, one pixel in, and the centre: at these points the topmost target
        // must belong to the ad.
        Assert.All([Vector2.One, App.Screen.Size / 2, App.Screen.Size - Vector2.One],
            point => Assert.True(App.Pointers.TopAt(point)?.Owner.IsWithin(ad)));
    }

    [Fact]
    public void AnAdThatIsNotAtHandIsReportedAndLoadedUntilItComes()
    {
        // Not StartWithAds, since no video may have been requested yet.
        app.Start();
        // Drops the events of the start, so the lists below hold only what this test causes.
        File.Delete(app.EventFile);
        Sdk.RewardedVideos.FailingLoads = 3;

        Videos.Appeal("Offer");
        Videos.Show("Offer", payments.Add);
        Videos.Show("Offer", payments.Add);
        Assert.False(Interstitials.Show("Break") || IsBlocked);
        // The first failed show starts a load and the second joins it instead of asking again.
        Assert.Equal(1, Sdk.RewardedVideos.LoadRequests);
        var loaded = Ads.RequireGear<IGRewardBasedVideo>().WaitUntilLoaded();
        app.RunUntil(() => loaded.IsDone);
        // Three failures and the load that succeeds.
        Assert.Equal(4, Sdk.RewardedVideos.LoadRequests);
        // A show without an ad does not call back, not even with false.
        Assert.Empty(payments);

        Videos.Show("Offer", null);
        Close(Sdk.RewardedVideos);
        Interstitials.Show("Break");
        app.Step();

        Assert.Equal(
            [
                "RewardBasedVideo:Appeal:Offer", "RewardBasedVideo:Failure:Offer", "RewardBasedVideo:Failure:Offer",
                "Interstitial:Failure:Break", "RewardBasedVideo:Success:Offer", "Interstitial:Success:Break",
            ],
            app.Ids("design"));
        // Distinct folds the two failed offers into one line, so four lines remain of the five ad
        // events.
        Assert.Equal(
            [
                "FailedToShow RewardBasedVideo Mediation Offer", "FailedToShow Interstitial Mediation Break",
                "Shown RewardBasedVideo Mediation Offer", "Shown Interstitial Mediation Break",
            ],
            app.Events("ad").Select(ad => $"{ad["outcome"]} {ad["type"]} {ad["network"]} {ad["id"]}").Distinct());
    }

    [Fact]
    public void AFailedLoadIsAskedForAgainAfterAPauseThatDoublesUpToAMinuteUntilOneComes()
    {
        // Set before the start, so that even the first load fails.
        Sdk.RewardedVideos.FailingLoads = int.MaxValue;
        StartWithAds();
        var pauses = LoadPauses(seconds: 130);
        // The pauses add up to 123 seconds, which fits into 130, and the next would end at 183.
        // Doubling 32 gives 64, cut to 60.
        Assert.Equal([1, 2, 4, 8, 16, 32, 60], pauses);

        Sdk.RewardedVideos.FailingLoads = 0;
        app.RunUntil(() => Ads.RequireGear<IGRewardBasedVideo>().IsReady, withinSeconds: 60);
        Videos.Show("Offer", payments.Add);
        app.Step();
        // Runs past the point at which the video can be closed with its reward.
        app.Run(3.1f);

        // After a load that came, the next one that fails is tried again soon.
        Sdk.RewardedVideos.FailingLoads = 2;
        app.Tap(Sdk.RewardedVideos.Shown!.CloseButton);
        // Closing asks for the next video at once, hence 0. It fails, as does the one after a
        // second, and the third comes two seconds later. A pause carried over from before would
        // have been 60.
        Assert.Equal([0, 1, 2], LoadPauses(seconds: 5));
        Assert.True(Ads.RequireGear<IGRewardBasedVideo>().IsReady);
    }

    /// <summary>
    /// A level is 25 seconds of play followed by an hour that must not count. With an interval of
    /// 60 the total is 75 at the third level, and the count begins again after an ad. In the last
    /// row 50 seconds are reached at the second level, before the fourth attempt, so either limit
    /// is enough.
    /// </summary>
    [Theory]
    [InlineData("", "xxxxxxx")]
    [InlineData(""" "numAdsShowedMax": 2 """, "xx-----")]
    [InlineData(""" "numAdsTriedMax": 3 """, "--x--x-")]
    [InlineData(""" "numAdsTriedMax": 0 """, "-------")]
    [InlineData(""" "numAdsTriedMax": 0, "timeTotalInterval": 60 """, "--x--x-")]
    [InlineData(""" "numAdsTriedMax": 4, "timeTotalInterval": 50 """, "-x-x-x-")]
    public void InterstitialsFollowTheRuleAndCountOnlyTheTimePlayed(string rule, string expected)
    {
        StartWithAds(rule);

        var shown = "";
        for (var level = 1; level <= expected.Length; level++)
        {
            Z.RequireDomain<Analytics>().RequireGear<GStart>().StartGame("Main", level);
            app.Clock.Advance(TimeSpan.FromSeconds(25));
            Z.RequireDomain<Analytics>().RequireGear<GFinish>().FinishGame("Main", level, FinishType.Success);
            // If this hour counted, the rules with an interval would show an ad after every level.
            app.Clock.Advance(TimeSpan.FromHours(1));

            shown += Interstitials.ShowByRule("DefaultInterstitial") ? 'x' : '-';
            // An ad left open would keep the next level from showing one.
            if (shown[^1] == 'x')
                Close(Sdk.Interstitials);
        }

        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// The columns are three limits and two elapsed times, in seconds. The quiet time must be
    /// exceeded, so 10 of 10 is not enough and 11 is, while the interval may be met exactly, as 30
    /// of 30 is. With all limits at zero nothing is due. In the last row the in-game limit of 5 is
    /// met and suffices by itself.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 10, 40, 10, false)]
    [InlineData(0, 30, 10, 29, 11, false)]
    [InlineData(0, 30, 10, 30, 11, true)]
    [InlineData(0, 0, 0, 99, 99, false)]
    [InlineData(5, 0, 10, 5, 5, true)]
    public void WithinALevelTheQuietTimeComesFirst(int only, int interval, int quiet, int total, int inGame, bool due)
    {
        app.Start();
        Z.RequireDomain<Analytics>().RequireGear<GStart>().StartGame("Main", 1);
        // Passes before the in-game timer starts, so at the end that timer reads inGame and the
        // total timer reads total.
        app.Clock.Advance(TimeSpan.FromSeconds(total - inGame));
        Ads.timerInGame.Start();
        app.Clock.Advance(TimeSpan.FromSeconds(inGame));

        var rule = new InterstitialConfig
        {
            timeInGameOnlyInterval = only,
            timeInGameInterval = interval,
            timeInGameNoAds = quiet,
        };

        Assert.Equal(due, rule.CanShowInGame(Ads.timerTotal, Ads.timerInGame));
    }

    [Fact]
    public void TheBannerAppearsOnceLoadedAsASlimStripAtTheBottom()
    {
        Sdk.Banners.FailingLoads = int.MaxValue;
        app.Start();
        var banner = Ads.RequireGear<IGBanner>();

        banner.Show("DefaultBanner");
        // Hidden before anything has loaded; a load that comes later must not bring the banner
        // back.
        banner.Hide();
        Assert.Equal(AdState.Failed, banner.AdStateCurrent);
        Sdk.Banners.FailingLoads = 0;
        app.Step(5);
        Assert.Null(Sdk.Banners.Shown);

        // Starts over with a fresh banner, so the second half does not depend on the failed load.
        banner.Destroy();
        banner.Create(AdBannerPosition.Bottom);
        banner.Show("DefaultBanner");
        app.RunUntil(() => Sdk.Banners.Shown is not null);
        // The strip is the one button below the banner object; Single fails if there are none or
        // several.
        var strip = Sdk.Banners.Shown!.FindAllInChildren<Button>().Single().Owner.ScreenRect;
        Assert.Equal(0, strip.Min.Y, tolerance: 0.5f);
        // Between 3 percent and 130 of 1920, about 6.8 percent, of the screen height.
        Assert.InRange(strip.Height / App.Screen.Height, 0.03f, 130 / 1920f);

        banner.Hide();
        Assert.Null(Sdk.Banners.Shown);
    }

    [Fact]
    public void MediaWithoutAnSdkAnswerAtOnce()
    {
        app.Write(AdsSettings.Path, """
            { "adMediaRectangle": "Network", "adMediaInterstitial": "Network", "adMediaRewardBasedVideo": "Exchange" }
            """);
        StartWithAds();

        Videos.Show("Offer", payments.Add);
        Videos.Show("Offer", payments.Add);

        // Without an SDK each show is over before the next begins, so both are answered, and with
        // a reward.
        Assert.Equal([true, true], payments);
        Assert.True(Interstitials.Show("Break") && Interstitials.WaitUntilFinishWatching().IsDone);
        Assert.False(IsBlocked);
        // The rectangle setting applies to the gear found under IGBanner.
        Assert.IsType<GRectangleDev>(Ads.Gear<IGBanner>());
    }

    [Fact]
    public void EveryThirdRectangleIsATrap()
    {
        var rotation = new GTrapRectangle();
        rotation.Init(3, 2, AdBannerPosition.Center, 3, AdBannerPosition.Bottom);

        var shows = Enumerable.Range(0, 6).Select(_ => (rotation.Show(""), rotation.trapIndex, rotation.normalIndex));

        // The tuples hold the result of Show and then the indices after it. The trap index wraps
        // at 2 and the normal index at 3, and each moves only when its own kind is shown. The
        // query is lazy, so the shows happen while this comparison walks through it.
        Assert.Equal([(false, 0, 1), (false, 0, 2), (true, 1, 2), (false, 1, 0), (false, 1, 1), (true, 0, 1)], shows);
    }

    /// <summary>
    /// The rule is the inside of a JSON object, and an empty one leaves the defaults. Storing 1
    /// picks the EveryFourthWin situation, so the file written here is the one in force. Both have
    /// to be done before the start.
    /// </summary>
    private void StartWithAds(string rule = "")
    {
        app.Write("Ads/Pacing/EveryFourthWin", $"{{ {rule} }}");
        App.Store.Set(Md5("AB_TEST_Ads_0001"), 1);
        app.Start();
        Ads.RequireGear<IGInterstitial>().Load();
        Ads.RequireGear<IGRewardBasedVideo>().Load();
        // One frame lets the local SDK answer the two loads.
        app.Step();
    }

    /// <summary>The whole seconds between one request for a video and the next, over this long.</summary>
    private List<int> LoadPauses(int seconds)
    {
        // The first pause is measured from this call, not from an earlier request.
        var (pauses, requests, last) = (new List<int>(), Sdk.RewardedVideos.LoadRequests, app.Clock.GetUtcNow());
        // A step is a sixtieth of a second, and requests are noticed after the frame in which they
        // were made.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            app.Step();
            if (Sdk.RewardedVideos.LoadRequests == requests)
                continue;

            requests = Sdk.RewardedVideos.LoadRequests;
            // Rounded, because a request falls on a frame and can be slightly late.
            pauses.Add((int)Math.Round((app.Clock.GetUtcNow() - last).TotalSeconds));
            last = app.Clock.GetUtcNow();
        }

        return pauses;
    }

    /// <summary>
    /// Waits a little over a second, since an interstitial ignores its close button before that,
    /// then gives the closing three frames to take effect. An ad must already have been asked for,
    /// or Shown is null here.
    /// </summary>
    private void Close(LocalFullScreenAds ads)
    {
        app.Run(1.1f);
        app.Tap(ads.Shown!.CloseButton);
        app.Step(3);
    }
}
