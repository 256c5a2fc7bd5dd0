/*
 * Turns attribution calls into lines of the event log.
 */
using Zelkor.Tracking;

namespace Drowsel.Desktop.StandIns;

/// <summary>Stands in for the attribution SDK.</summary>
internal sealed class LocalAttribution(EventLog events) : IAttributionSdk
{
    private const string Service = "attribution";

    public void Attach(SceneObject host) => events.Write(Service, "call", "attach", new { host = host.Name });

    /// <summary>
    /// Copies three settings by name, so whatever else the configuration holds stays out of the
    /// log.
    /// </summary>
    public void Start(AttributionConfig config) => events.Write(
        Service, "call", "start", new { config.IsProduction, config.AllowsLogSuppression, config.LogLevel });
}
