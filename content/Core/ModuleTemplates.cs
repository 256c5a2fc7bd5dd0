/*
 * Pairs each module's name with a factory for an object that holds one owner component. Both
 * Module helpers end in the same Template, and an owner is made only when its factory runs. The
 * names come from nameof, so renaming a domain type also renames its template.
 */
using Zelkor.Advertising;
using Zelkor.Experiments;
using Zelkor.Fenwa;
using Zelkor.Gestures;
using Zelkor.Haptics;
using Zelkor.Notifications;
using Zelkor.Progress;
using Zelkor.Resources;
using Zelkor.Sounds;
using Zelkor.Timers;
using Zelkor.Tracking;

namespace Drowsel.Content.Core;

/// <summary>The modules that can be started. <c>Kernel/ZSettings.json</c> says which, and in what order.</summary>
internal static class ModuleTemplates
{
    public static IReadOnlyList<Template> All { get; } =
    [
        Module<OstrelBehaviour>(nameof(Ostrel)),
        Module<QuellanBehaviour>(nameof(Quellan)),
        Module(nameof(Halvenor), static () => new HalvenorBehaviour { domain = { numSoundsArrMax = [8, 2] } }),
        Module<TarvikBehaviour>(nameof(Tarvik)),
        Module<AdsBehaviour>(nameof(Ads)),
        Module<AnalyticsBehaviour>(nameof(Analytics)),
        Module<ABTestBehaviour>(nameof(ABTest)),
        Module<HyperCasualBehaviour>(nameof(HyperCasual)),
        Module<HapticBehaviour>(nameof(Haptic)),
        Module(nameof(Notification), static () => new NotificationBehaviour
        {
            domain = { idChannel_Android = "drowsel" },
        }),
        Module<ScreenshotBehaviour>(nameof(Screenshot)),
        Module<RemoteBehaviour>(nameof(Remote)),
    ];

    /// <summary>
    /// For owners that need no settings before they start.
    /// </summary>
    private static Template Module<TOwner>(string name) where TOwner : Component, new() =>
        Module(name, static () => new TOwner());

    /// <summary>
    /// Takes a function, not a finished component, so that each object built gets an owner of its
    /// own.
    /// </summary>
    private static Template Module(string name, Func<Component> owner) =>
        new(name, () => new SceneObject { Components = [owner()] });
}
