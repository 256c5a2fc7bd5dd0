namespace Zelkor.Advertising;

/// <summary>Where an ad stands between being asked for and being closed.</summary>
public enum AdState
{
    None,
    Loading,
    Ready,
    Opened,
    Closed,
    Failed,
}
