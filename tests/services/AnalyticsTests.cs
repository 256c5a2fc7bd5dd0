/*
 * Boots a small game and checks what analytics leaves behind: lines in the event file and counters
 * in the store under MD5 keys. A test first prepares the store, clock or SDK, then calls Start,
 * drives the gears of the analytics domain and reads the results back. Restart shows which of them
 * persist. Start-up writes events of its own, so tests delete the file or look only at its last
 * lines.
 */
using Drowsel.Desktop.StandIns;
using Zelkor;
using Zelkor.Tracking;
using static Drowsel.Tests.ServicesApp;

namespace Drowsel.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ServicesApp app = new();

    /// <summary>
    /// Looked up at each use, so that after Restart it gives the domain of the new run.
    /// </summary>
    private static Analytics Analytics => Z.RequireDomain<Analytics>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheSdksAreStartedInOrderAndNoKeyIsWrittenDown()
    {
        app.Start();

        Assert.Equal(
            [
                "attribution attach", "analytics initialize", "social initialize", "social activateApp",
                "attribution start", "recording setUp",
            ],
            app.Events("call").Select(line => $"{line["service"]} {line["id"]}"));
        Assert.DoesNotContain("placeholder-", File.ReadAllText(app.EventFile) + app.ErrorOutput);
    }

    /// <summary>
    /// Already initialized: no answer is needed and activation follows. Answered but still not
    /// initialized: start-up goes on without activation. Neither: start-up gives up waiting after 5
    /// unscaled seconds.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 5)]
    public void StartUpOutlastsASocialSdkThatFailsOrStaysSilent(bool isInitialized, bool answers, int seconds)
    {
        // Has to be provided before Start, which is when the SDK is initialized.
        var social = new Social(isInitialized, answers);
        App.Provide<ISocialSdk>(social);

        app.Start();

        Assert.Equal(seconds, (int)App.Time.UnscaledNow);
        Assert.Equal((isInitialized, isInitialized), (Analytics.isSocialReady, social.WasActivated));
    }

    [Theory]
    [InlineData(FinishType.Success, "Playtime:Complete:0007 3, 0007 Complete")]
    [InlineData(FinishType.Skip, "Playtime:Skip:0007 3, Skip_0007 Fail")]
    [InlineData(FinishType.Failure, "Playtime:Fail:0007 3, 0007 Fail")]
    [InlineData(FinishType.Retry, "Playtime:Retry:0007 3")]
    public void ALevelReportsItsEndAndTheSecondsPlayedInFocus(FinishType finish, string ending)
    {
        app.Start();
        // Drops the start-up events, so the comparison below can cover the whole file.
        File.Delete(app.EventFile);

        Analytics.RequireGear<GStart>().StartGame("Main", 7);
        // A level already running can't be started again, and the refused call must not add a
        // second Start event.
        Assert.Throws<ArgumentException>(() => Analytics.RequireGear<GStart>().StartGame("Main", 7));
        // Only time in focus counts: 2 + 1.5 = 3.5 seconds, reported as 3. The 5 seconds out of
        // focus would make it 8.
        app.Run(2);
        app.SetFocus(false);
        app.Run(5);
        app.SetFocus(true);
        app.Run(1.5f);
        Analytics.RequireGear<GFinish>().FinishGame("Main", 7, finish);

        // An event carries a value or a status; the missing one prints as nothing, so both fit one
        // format.
        var lines = app.Events().Select(line => $"{line["id"]} {line["value"]}{line["status"]}");
        Assert.Equal($"0007 Start, {ending}", string.Join(", ", lines));
        Assert.Throws<KeyNotFoundException>(() => Analytics.RequireGear<GFinish>().FinishGame("Main", 7, finish));
    }

    [Fact]
    public void OpeningsAreCountedAcrossRestarts()
    {
        app.Start();
        Analytics.RequireGear<GEventOpen>().SendOpen("Skin");
        app.Restart();
        Analytics.RequireGear<GEventOpen>().SendOpen("Skin");

        Assert.Equal(["Open:Skin:0001", "Open:Skin:0002"], app.Ids("design")[^2..]);
        Assert.Equal(2, App.Store.FindInt(Md5("Event_Open_Header_Skin")));
        // Two starts but one count: the first skin is unlocked, and reported, only on the first
        // start.
        Assert.Equal(1, App.Store.FindInt(Md5("Event_Skin_Unlock_Header_Hand")));
    }

    [Fact]
    public void StartsAndNewDaysAreCounted()
    {
        app.Start();
        Assert.Equal((1, 0), Counts());

        // From 09:30 the clock goes to 23:30, still the same day, then to 00:30. A day is counted
        // when the date changes, not after 24 hours.
        app.Clock.Advance(TimeSpan.FromHours(14));
        app.Restart();
        Assert.Equal((2, 0), Counts());

        app.Clock.Advance(TimeSpan.FromHours(1));
        app.Restart();
        Assert.Equal((3, 1), Counts());
        Assert.Equal(new DateTime(2030, 3, 4, 9, 30, 0), Analytics.RequireGear<GEventLogin>().firstLogin);
        Assert.Equal("2030-03-04T09:30:00Z", App.Store.FindString(Md5("first_open_date")));

        // An unreadable last login must not stop start-up. The start is counted, but no new day,
        // although three have passed.
        App.Store.Set(Md5("last_login"), "the other day");
        App.Store.Save();
        app.Clock.Advance(TimeSpan.FromDays(3));
        app.Restart();
        Assert.Equal((4, 1), Counts());

        static (int?, int?) Counts() =>
            (App.Store.FindInt(Md5("application_open_count")), App.Store.FindInt(Md5("login_total_days")));
    }

    [Fact]
    public void ACountBeyondTheRangeStaysAtTheTop()
    {
        // One count is too large for an int and the other is the largest int, stored as text.
        // Counting once more must not wrap to a negative number. Stop then reopens the app, so
        // that the store reads this file.
        File.WriteAllText(Path.Combine(app.DataFolder, "prefs.json"), $$"""
            { "{{Md5("application_open_count")}}": 1e12, "{{Md5("Event_Open_Header_Skin")}}": "2147483647" }
            """);
        app.Stop();
        app.Start();
        Analytics.RequireGear<GEventOpen>().SendOpen("Skin");

        Assert.Equal(int.MaxValue, App.Store.FindInt(Md5("application_open_count")));
        Assert.Equal(int.MaxValue, App.Store.FindInt(Md5("Event_Open_Header_Skin")));
    }

    [Fact]
    public void ADormantPeriodIsMeasuredInEachUnit()
    {
        var (now, then) = (new DateTime(2031, 1, 1, 0, 30, 0), new DateTime(2030, 11, 30, 23, 0, 0));

        var periods = Enum.GetValues<PeriodType>().Select(unit => AnalyticsDef.CalcDormantPeriod(now, then, unit));

        // Seconds, minutes and hours are elapsed time, cut to whole units: 31 days and 1.5 hours
        // make 745 hours. Days, months and years compare calendar fields instead, so November 30
        // to January 1 is 32 days, 2 months and 1 year.
        Assert.Equal([44_730 * 60, 44_730, 745, 32, 2, 1], periods);
        Assert.Throws<InvalidOperationException>(() => AnalyticsDef.CalcDormantPeriod(now, then, (PeriodType)6));
    }

    [Fact]
    public void TheEventFileStaysBoundedAndABrokenOneDisturbsNothing()
    {
        var log = new EventLog(new DataFiles(App), app.Clock);
        // Forty lines of over a tenth of the limit come to more than four times the limit, so old
        // events have to be dropped.
        for (var i = 0; i < 40; i++)
            log.Write("test", "design", $"{i}", new { padding = new string('x', EventLog.MostBytes / 10) });

        var files = new DirectoryInfo(app.DataFolder).GetFiles("events*");
        Assert.InRange(files.Sum(file => file.Length), EventLog.MostBytes, 2.2 * EventLog.MostBytes);
        Assert.Equal("39", app.Ids("design")[^1]);

        File.Delete(app.EventFile);
        // A directory in the file's place makes writing fail; Start must still succeed.
        Directory.CreateDirectory(app.EventFile);
        app.Start();
    }

    /// <summary>
    /// IsInitialized keeps its given value even after an answer, which allows the case of an SDK
    /// that reports completion without being ready.
    /// </summary>
    private sealed class Social(bool isInitialized, bool answers) : ISocialSdk
    {
        public bool IsInitialized => isInitialized;

        public bool WasActivated { get; private set; }

        public void Initialize(Action completed)
        {
            if (answers)
                App.Post(completed);
        }

        public void ActivateApp() => WasActivated = true;
    }
}
