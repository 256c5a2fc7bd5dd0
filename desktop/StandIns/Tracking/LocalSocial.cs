/*
 * Logs the social calls and reports initialization as done through a posted callback.
 */
using Zelkor.Tracking;

namespace Drowsel.Desktop.StandIns;

/// <summary>Stands in for the social SDK.</summary>
internal sealed class LocalSocial(EventLog events) : ISocialSdk
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        events.Write(Service, "call", "initialize");
        App.Post(() =>
        {
            // Set before the callback runs, so that code in completed already sees true.
            IsInitialized = true;
            completed();
        });
    }

    public void ActivateApp() => events.Write(Service, "call", "activateApp");
}
