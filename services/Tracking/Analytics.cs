using Zelkor.Resources;
using Zelkor.Timers;

namespace Zelkor.Tracking;

/// <summary>The module that starts the outside measurement services and reports the player's doings to them.</summary>
public sealed class Analytics : BaseDomain
{
    public ResourceUnit<AnalyticsSettings> settings = null!;

    /// <summary>Whether the social SDK is initialised and has been told that the app is open.</summary>
    public bool isSocialReady;

    /// <summary>The second thing that start-up waits for. No service stands behind it, so it is set at once.</summary>
    public bool isCloudReady;

    /// <summary>The play timer of each running game, by the game's name.</summary>
    public readonly Dictionary<string, Timer> timerDict = [];

    /// <summary>Whether the social SDK has finished its start-up, well or badly.</summary>
    internal bool HasSocialAnswered { get; set; }

    internal static IAnalyticsSdk Sdk => App.Service<IAnalyticsSdk>();
}

/// <summary>Owns the analytics module.</summary>
public sealed class AnalyticsBehaviour
    : DomainBehaviour<Analytics, AnalyticsStateAwake, AnalyticsStateReady, AnalyticsStateWork, AnalyticsStateDestroy>
{
    // The whole app waits for this module, so a silent SDK must not keep the player at the splash.
    private const float SocialPatienceSeconds = 5;

    protected override Routine WarmUpDomain()
    {
        var patience = Wait.UnscaledSeconds(SocialPatienceSeconds);
        yield return Wait.For(
            ModuleSettings.Load<AnalyticsSettings>(AnalyticsSettings.Path, unit => domain.settings = unit));
        yield return Wait.Until(() => domain.HasSocialAnswered || patience.IsDone);
        yield return Wait.Until(() => domain.isCloudReady);
    }
}
