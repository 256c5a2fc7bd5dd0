namespace Zelkor;

/// <summary>Tells the desktop platforms apart.</summary>
public static class PlatformHelper
{
    public static bool IsWindows => OperatingSystem.IsWindows();

    public static bool IsMac => OperatingSystem.IsMacOS();
}
