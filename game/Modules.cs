using Zelkor.Advertising;
using Zelkor.Haptics;
using Zelkor.Progress;
using Zelkor.Screens;

namespace Drowsel;

/// <summary>Short ways to the modules and gears that most of the game's scenes call.</summary>
internal static class Modules
{
    public static HyperCasual Progress => Z.Domain<HyperCasual>();

    public static GSkin Skins => Progress.Gear<GSkin>();

    public static GCurrency Coins => Progress.Gear<GCurrency>();

    public static GTouchBlocker TouchBlocker => Z.Domain<Plemmor>().Gear<GTouchBlocker>();

    public static GRewardBasedVideoHelper Videos => Z.Domain<Ads>().Gear<GRewardBasedVideoHelper>();

    /// <summary>The short haptic pulse that goes with everything the player gains.</summary>
    public static void Pulse() => Z.Domain<Haptic>().Gear<IGFeedback>().Feedback(HapticType.Rigid);

    /// <summary>Shows a rewarded video and, if the player sees it out, gives the reward.</summary>
    public static void WatchVideo(string placement, Action reward) => Videos.Show(placement, rewarded =>
    {
        if (rewarded)
            reward();
    });
}
