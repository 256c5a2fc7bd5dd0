/*
 * Picks one of four stored insets by the kind of tall screen and its orientation. An ordinary
 * screen, like a category outside the enum, falls to the default arm and gets zero on each edge.
 */
namespace Zelkor.Screens;

/// <summary>The insets of each kind of tall screen, in each orientation.</summary>
public struct ScreenOffsets
{
    public ViewAreaOffset iOSAllScreenDisplayPortrait, iOSAllScreenDisplayLandscape;
    public ViewAreaOffset androidAllScreenDisplayPortrait, androidAllScreenDisplayLandscape;

    public readonly ViewAreaOffset GetViewAreaOffset(ResolutionCategory category, bool isPortrait) => category switch
    {
        ResolutionCategory.AllScreenDisplay_iOS =>
            isPortrait ? iOSAllScreenDisplayPortrait : iOSAllScreenDisplayLandscape,
        ResolutionCategory.AllScreenDisplay_Android =>
            isPortrait ? androidAllScreenDisplayPortrait : androidAllScreenDisplayLandscape,
        _ => default,
    };
}
