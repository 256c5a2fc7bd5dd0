namespace Zelkor.Advertising;

/// <summary>Where on the screen a banner lies.</summary>
public enum AdBannerPosition
{
    Top,
    Center,
    Bottom,
}
