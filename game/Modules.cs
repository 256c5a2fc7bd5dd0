using Zelkor.Advertising;
using Zelkor.Haptics;
using Zelkor.Progress;
using Zelkor.Screens;

namespace Drowsel;

/// <summary>Short ways to the modules and gears that most of the game's scenes call.</summary>
internal static class Modules
{
    public static HyperCasual Progress => Z.RequireDomain<HyperCasual>();

    public static GSkin Skins => Progress.RequireGear<GSkin>();

    public static GCurrency Coins => Progress.RequireGear<GCurrency>();

    public static GTouchBlocker TouchBlocker => Z.RequireDomain<Plemmor>().RequireGear<GTouchBlocker>();

    public static GRewardBasedVideoHelper Videos => Z.RequireDomain<Ads>().RequireGear<GRewardBasedVideoHelper>();

    /// <summary>The short haptic pulse that goes with everything the player gains.</summary>
    public static void Pulse() => Z.RequireDomain<Haptic>().RequireGear<IGFeedback>().Feedback(HapticType.Rigid);

    /// <summary>Shows a rewarded video and, if the player sees it out, gives the reward.</summary>
    public static void WatchVideo(string placement, Action reward) => Videos.Show(placement, rewarded =>
    {
        if (rewarded)
            reward();
    });
}
