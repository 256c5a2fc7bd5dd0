using Zelkor.Screens;

namespace Zelkor.Widgets;

/// <summary>The scale that all of the interface shares.</summary>
internal static class SystemCanvas
{
    public static float UnitsPerPixel => 1 / Z.RequireDomain<Plemmor>().canvasSystemRoot.ScaleFactor;
}
