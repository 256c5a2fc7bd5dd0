namespace Zelkor.Haptics;

/// <summary>The module that takes requests for vibration, and keeps the player's choice about it.</summary>
public sealed class Haptic : BaseDomain
{
    /// <summary>Whether the player wants haptics.</summary>
    public bool enable;
}

/// <summary>Owns the haptic module.</summary>
public sealed class HapticBehaviour
    : DomainBehaviour<Haptic, HapticStateAwake, HapticStateReady, HapticStateWork, HapticStateDestroy>;

/// <summary>The constants of the haptic module.</summary>
public static class HapticDef
{
    /// <summary>Holds 1 while haptics are on.</summary>
    public static readonly string PP_KEY_ENABLE_HAPTIC = Hash.ComputeMD5("enable_haptic");
}
