/*
 * Writes each analytics call as one line in the shared event log, with the kind telling the calls
 * apart and the details adding their own properties.
 */
using Zelkor.Advertising;
using Zelkor.Tracking;

namespace Drowsel.Desktop.StandIns;

/// <summary>Stands in for the analytics SDK.</summary>
internal sealed class LocalAnalytics(EventLog events) : IAnalyticsSdk
{
    private const string Service = "analytics";

    public void Initialize(SceneObject host) => events.Write(Service, "call", "initialize", new { host = host.Name });

    public void SendDesignEvent(string id, float value) => events.Write(Service, "design", id, new { value });

    public void SendProgressionEvent(ProgressionStatus status, string id) =>
        events.Write(Service, "progression", id, new { status });

    public void SendAdEvent(AdOutcome outcome, AdType type, string network, string placement) =>
        events.Write(Service, "ad", placement, new { outcome, type, network });

    /// <summary>
    /// The number is padded to at least two digits to form the id, so 3 is logged as "03".
    /// </summary>
    public void SetCustomDimension(int number, string value) =>
        events.Write(Service, "dimension", $"{number:00}", new { value });
}
