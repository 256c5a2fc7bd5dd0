namespace Zelkor;

/// <summary>The kinds of device.</summary>
public enum DeviceCategory
{
    Unknown,
    iPhone,
    iPad,
    Android,
}
