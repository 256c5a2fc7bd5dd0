namespace Zelkor.Screens;

/// <summary>An ordinary screen, or a tall one whose edges the interface must keep clear of.</summary>
public enum ResolutionCategory
{
    Normal,
    AllScreenDisplay_iOS,
    AllScreenDisplay_Android,
}
