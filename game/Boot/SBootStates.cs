/*
 * Takes the boot scene from waking to the request for the game. Waking seeds the random numbers
 * and fetches the canvas that SBootBehaviour then waits on; getting ready loads the adverts and
 * sets the daily reminder. Once the modules have started, the behaviour requests SBootStateRun,
 * which asks for "Main" on entry and shows the banner on exit. The splash is destroyed last, with
 * the scene.
 */
using Zelkor.Advertising;
using Zelkor.Notifications;
using Zelkor.Screens;

namespace Drowsel.Boot;

public sealed class SBootStateAwake : SceneStateAwake<SBoot>
{
    protected override void EnterScene()
    {
        // UtcTicks is far too big for an int, so the unchecked cast keeps its low 32 bits instead
        // of risking an overflow error.
        App.Random.Seed(unchecked((int)App.Time.Provider.GetUtcNow().UtcTicks));
        domain.zCanvas = domain.zCanvasBehaviour.domain;
    }
}

public sealed class SBootStateReady : DomainState<SBoot>
{
    public override void Enter()
    {
        var ads = Z.RequireDomain<Ads>();
        ads.RequireGear<IGBanner>().Load();
        ads.RequireGear<IGInterstitial>().Load();
        ads.RequireGear<IGRewardBasedVideo>().Load();

        var notifications = Z.RequireDomain<Notification>().RequireGear<IGPushLocal>();
        notifications.Clear();
        notifications.Set(
            year: null, month: null, day: null, hour: 21, minute: null, second: null,
            repeats: true, title: "Boss!", message: "He’s been lazy!", badgeCount: 1);
    }
}

/// <summary>Lasts until the switch that it asks for unloads the scene.</summary>
public sealed class SBootStateRun : DomainState<SBoot>
{
    public override void Enter() =>
        Z.RequireDomain<Plemmor>().RequireGear<GRequestExperience>().Request("Main", 1, true);

    public override void Exit() => Z.RequireDomain<Ads>().RequireGear<IGBanner>().Show("DefaultBanner");
}

public sealed class SBootStateDestroy : SceneStateDestroy<SBoot>
{
    protected override void EnterScene() => Z.RequireDomain<Plemmor>().imageSplash.Destroy();
}
