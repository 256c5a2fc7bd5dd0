namespace Zelkor.Haptics;

/// <summary>The kinds of vibration: five impacts, three notices and a selection tick.</summary>
public enum HapticType
{
    Light,
    Medium,
    Heavy,
    Soft,
    Rigid,
    Error,
    Warning,
    Success,
    Selection,
}
