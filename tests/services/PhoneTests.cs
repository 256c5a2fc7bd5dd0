using Drowsel.Desktop.StandIns;
using Engine.UI;
using Zelkor;
using Zelkor.Fenwa;
using Zelkor.Haptics;
using Zelkor.Kuvesh;
using Zelkor.Notifications;
using static Drowsel.Tests.ServicesApp;

namespace Drowsel.Tests;

public sealed class PhoneTests : IDisposable
{
    private readonly ServicesApp app = new();

    private static IGPushLocal Push => Z.RequireDomain<Notification>().RequireGear<IGPushLocal>();

    private static LocalNotificationCenter Center => (LocalNotificationCenter)App.Service<INotificationCenter>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void HapticsAreOnUntilThePlayerSwitchesThemOff()
    {
        app.Start();
        Assert.True(Z.RequireDomain<Haptic>().enable);
        // The default is written out on the first start, not merely assumed when the key is
        // missing.
        Assert.Equal(1, App.Store.FindInt(Md5("enable_haptic")));

        Z.RequireDomain<Haptic>().RequireGear<GSet>().SetActive(false);
        app.Restart();

        Assert.False(Z.RequireDomain<Haptic>().enable);
    }

    [Fact]
    public void EachDemoButtonAsksForItsKindOfVibration()
    {
        app.Start();
        // The existing feedback gear has to go first, so that requests reach the recording one.
        Z.RequireDomain<Haptic>().RemoveGear<IGFeedback>();
        var motor = Z.RequireDomain<Haptic>().AddGear<Motor>();
        var buttons = Enumerable.Range(0, 9).Select(_ => app.Spawn(new Button()).Get<Button>()).ToArray();
        // The demo gets its buttons before its first frame, and the step lets it run before they
        // are pressed.
        app.Spawn(new Demo_HapticFeedback { buttons = buttons });
        app.Step();

        foreach (var button in buttons)
            button.Submit();

        // The position of a button decides its kind, so the order of this list matters.
        Assert.Equal("Warning Error Success Light Medium Heavy Soft Rigid Selection", string.Join(' ', motor.Felt));
    }

    [Fact]
    public void NotificationsAreScheduledInLocalTimeAndKeptUntilCleared()
    {
        // Ten hours behind UTC, the 09:45:07 set below is 23:45:07 on the day before. A mix-up of
        // local and UTC time would change both hour and date.
        app.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-10), null, null));
        // A schedule file whose channel list is null must not prevent start-up.
        File.WriteAllText(Path.Combine(app.DataFolder, LocalNotificationCenter.FileName), """{ "channels": null }""");
        app.Restart();
        app.Clock.SetUtcNow(new DateTimeOffset(2030, 3, 4, 9, 45, 7, TimeSpan.Zero));

        // Parts left null come from the current local time, so hour 21 gives 21:45:07 today. That
        // is two hours past, yet it is kept as it is and repeats daily.
        Push.Set(null, null, null, 21, null, null, repeats: true, "Boss!", "He’s been lazy!", 1);
        // Delays count from now: two hours leads to 01:45:07 the next day, and zero to this very
        // moment. Without repeats the interval is null.
        Push.Set(TimeSpan.FromHours(2), repeats: true, "", "", 0);
        Push.Set(TimeSpan.Zero, repeats: false, "", "", 0);
        app.Restart();

        // A single channel is left after several starts, so starting again doesn't add another.
        var (channel, day) = (Assert.Single(Center.Channels), TimeSpan.FromDays(1));
        Assert.NotEmpty(channel.Id);
        Assert.Equal(new NotificationChannel(channel.Id, channel.Id, channel.Id, 3), channel);
        Assert.Equal(
            new LocalNotification(
                channel.Id, "Boss!", "He’s been lazy!", 1, "icon_small", "icon_large",
                new(2030, 3, 3, 21, 45, 7), day),
            Center.Scheduled[0]);
        Assert.Equal(
            [(new DateTime(2030, 3, 4, 1, 45, 7), day), (new DateTime(2030, 3, 3, 23, 45, 7), null)],
            Center.Scheduled.Skip(1).Select(notification => (notification.FireTime, notification.RepeatInterval)));

        // The restart shows that clearing reached the file too; otherwise the old schedule would
        // come back.
        Push.Clear();
        app.Restart();
        Assert.Empty(Center.Scheduled);
    }

    [Fact]
    public void AScheduleThatCantBeKeptIsToldOfThoughTheLoggerIsOff()
    {
        app.Start();
        var file = Path.Combine(app.DataFolder, LocalNotificationCenter.FileName);
        File.Delete(file);
        // A directory under the file's name makes saving fail. The complaint must name the path on
        // the error output even while the log is disabled.
        Directory.CreateDirectory(file);

        Push.Set(TimeSpan.FromHours(2), repeats: true, "Boss!", "He’s been lazy!", 1);

        Assert.False(App.Log.Enabled);
        Assert.StartsWith(file, app.ErrorOutput.ToString());
    }

    [Fact]
    public void SharesCarryTheirExtrasAndAMissingImageIsNotShared()
    {
        var image = Path.Combine(app.DataFolder, "shot.png");
        var uri = new Uri(image);
        // The file doesn't exist yet, so this yields an error message and no intent; the list
        // below has just the two later shares.
        SocialHub.ShareImage(image, "Too early", "Tell");
        // An empty file is enough, as sharing looks for the file and doesn't decode it.
        File.WriteAllBytes(image, []);

        SocialHub.ShareText("Level 7!", "Tell");
        SocialHub.ShareImage(image, "Look", "Show");

        Assert.Contains("Sharing failed: image file not found.", app.ErrorOutput.ToString());
        Assert.Equal(["android.intent.action.SEND", "android.intent.action.SEND"], app.Ids("intent"));
        Assert.Equal(
            [
                """text/plain Tell {"android.intent.extra.TEXT":"Level 7!"}""",
                $$"""image/* Show {"android.intent.extra.STREAM":"{{uri}}","android.intent.extra.TEXT":"Look"}""",
            ],
            app.Events("intent").Select(line => $"{line["type"]} {line["title"]} {line["extras"]!.ToJsonString()}"));
    }

    [Fact]
    public void PermissionsNeedADriverWhichGoesWithItsRuntime()
    {
        Permission.permissionDriver = new EditorPermissionDriver();
        Assert.Equal(PermissionState.Authorized, Permission.Request(PermissionType.Camera));

        // The driver is held statically and would outlive the app. After Stop and CheckDriver it
        // no longer answers, and a permission check throws until a new one is set.
        app.Stop();
        Permission.CheckDriver();

        Assert.Throws<InvalidOperationException>(() => Permission.Check(PermissionType.Camera));
    }

    [Fact]
    public void RemoteDefaultsAreThereAtOnceAndTheFetchTakesATenthOfASecond()
    {
        app.Start();
        var remote = app.Spawn(new RemoteBehaviour()).Get<RemoteBehaviour>().domain;
        var (getter, setter) = (remote.RequireGear<IGRemoteGetter>(), remote.RequireGear<IGRemoteSetter>());

        // No frame has run since the spawn, so the defaults can't depend on a fetch.
        Assert.True(remote.RequireGear<GDefaultValues>().EnableShowAds() && getter.GetBool("Show_Interstitial_1_2_3"));
        // Values keep their type: an int can be read as text but not as a long, and a key that is
        // already set is refused.
        setter.Set("long", 5L).Set("int", 5);
        Assert.Throws<ArgumentException>(() => setter.Set("long", 6L));
        Assert.Equal((5L, "5"), (getter.GetLong("long"), getter.GetString("int")));
        Assert.Throws<InvalidCastException>(() => getter.GetLong("int"));
        Assert.Throws<KeyNotFoundException>(() => getter.GetString("missing"));

        Assert.True(app.RunUntil(remote.EqualsCurrentState<RemoteStateRunDev>) > 6);
        var fetch = setter.Fetch();
        // RunUntil counts frames, 60 to the second, so 6 frames are the tenth of a second.
        Assert.Equal(6, app.RunUntil(() => fetch.IsDone));
        // The domain belongs to its behaviour and isn't registered globally, which is why it was
        // taken from the behaviour above.
        Assert.False(Z.HasDomain<Remote>());
    }

    [Fact]
    public void EveryLanguageNamesTheSameTongueOnBothPlatforms()
    {
        // A repeated Android folder would lower this count. The first entry is exempt from the
        // prefix rule; for the others the first two letters of the iOS code must follow "values-".
        Assert.Equal(40, KuveshDef.LanguageInfos.DistinctBy(language => language.android).Count());
        Assert.All(KuveshDef.LanguageInfos[1..],
            language => Assert.StartsWith($"values-{language.ios[..2]}", language.android));
    }

    /// <summary>
    /// Takes the place of the real feedback gear and records the requests in order.
    /// </summary>
    private sealed class Motor : Gear<Haptic>, IGFeedback
    {
        public List<HapticType> Felt { get; } = [];

        public void Feedback(HapticType hapticType) => Felt.Add(hapticType);
    }
}
