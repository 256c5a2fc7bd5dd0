using Zelkor.Advertising;
using Zelkor.Fenwa;
using Zelkor.Notifications;
using Zelkor.Tracking;

namespace Drowsel.Desktop.StandIns;

/// <summary>The stand-ins for the outside SDKs. They use the window and the data folder, never the network.</summary>
public static class LocalServices
{
    /// <summary>Provides them all. Call it before the core scene is loaded.</summary>
    public static void ProvideTo(Runtime runtime)
    {
        var files = new DataFiles(runtime);
        var events = new EventLog(files, runtime.Time.Provider);
        runtime.Provide<IAnalyticsSdk>(new LocalAnalytics(events));
        runtime.Provide<IAttributionSdk>(new LocalAttribution(events));
        runtime.Provide<ISocialSdk>(new LocalSocial(events));
        runtime.Provide<IScreenRecorderSdk>(new LocalScreenRecorder(events));
        runtime.Provide<INotificationCenter>(new LocalNotificationCenter(files));
        runtime.Provide<IClassBridge>(new LocalClassBridge(files, events));
        runtime.Provide<IMediationSdk>(new LocalMediation());
    }
}
