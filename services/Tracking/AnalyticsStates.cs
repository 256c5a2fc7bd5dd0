/*
 * Starts the measurement SDKs in stages, then opens the module for events. Awake starts those that
 * need no key and records the social SDK's answer, for which warm-up waits up to five seconds.
 * Ready passes on keys from the loaded settings. Work adds the event gears and sends the login
 * event, and its exit removes them.
 */
namespace Zelkor.Tracking;

/// <summary>Starts the SDKs that need no settings.</summary>
public sealed class AnalyticsStateAwake : SemiSingletonStateAwake<Analytics>
{
    private static ISocialSdk Social => App.Service<ISocialSdk>();

    protected override void EnterSemiSingleton()
    {
        domain.isCloudReady = true;
        App.Service<IAttributionSdk>().Attach(domain.goSelf);
        Analytics.Sdk.Initialize(domain.goSelf);

        // If the SDK is already initialised, the answer is recorded at once instead of through a
        // callback.
        if (Social.IsInitialized)
            OnSocialAnswered();
        else
            Social.Initialize(OnSocialAnswered);
    }

    private void OnSocialAnswered()
    {
        // Set before the check, so that a failed start also ends the wait in warm-up. An answer
        // that comes after the five seconds is still handled, so isSocialReady can turn true later
        // than the Ready state.
        domain.HasSocialAnswered = true;
        if (!Social.IsInitialized)
            return;

        Social.ActivateApp();
        domain.isSocialReady = true;
    }
}

/// <summary>Starts the SDKs that need a key from the settings.</summary>
public sealed class AnalyticsStateReady : DomainState<Analytics>
{
    public override void Enter()
    {
        // WarmUpDomain has waited for the settings to load, so Value is present here.
        var settings = domain.settings.Value!;
        App.Service<IAttributionSdk>().Start(
            new AttributionConfig(IsProduction: true, AllowsLogSuppression: true, AttributionLogLevel.Information)
            {
                AppToken = settings.AttributionAppToken,
            });
        App.Service<IScreenRecorderSdk>().SetUp(settings.screenRecorderProjectKey);
    }
}

/// <summary>Takes events, and counts this start of the app.</summary>
public sealed class AnalyticsStateWork : DomainState<Analytics>
{
    public override void Enter()
    {
        domain.AddGear<GStart>();
        domain.AddGear<GFinish>();
        domain.AddGear<GEventLogin>();
        domain.AddGear<GEventLevel>();
        domain.AddGear<GEventAds>();
        domain.AddGear<GEventPlaytime>();
        domain.AddGear<GEventOpen>();
        domain.AddGear<GEventSkin>();
        domain.AddGear<GRecordDisplay>();
        domain.AddGear<GDimensionSetter>();
        // Sent last, because RequireGear needs GEventLogin to have been added.
        domain.RequireGear<GEventLogin>().Send();
    }

    public override void Exit()
    {
        domain.RemoveGear<GStart>();
        domain.RemoveGear<GFinish>();
        domain.RemoveGear<GEventLogin>();
        domain.RemoveGear<GEventLevel>();
        domain.RemoveGear<GEventAds>();
        domain.RemoveGear<GEventPlaytime>();
        domain.RemoveGear<GEventOpen>();
        domain.RemoveGear<GEventSkin>();
        domain.RemoveGear<GRecordDisplay>();
        domain.RemoveGear<GDimensionSetter>();
    }
}

public sealed class AnalyticsStateDestroy : SemiSingletonStateDestroy<Analytics>;
