using Engine.Assets;
using Engine.Rendering;

namespace Zelkor.Screens;

/// <summary>The screen module's settings.</summary>
public sealed class PlemmorSettings : DataAsset
{
    public const string Path = "Kernel/PlemmorSettings";

    /// <summary>A square picture, of which the screen shows the middle.</summary>
    public Sprite? spriteSplash;

    public Vector2 referenceResolutionPortrait, referenceResolutionLandscape;

    /// <summary>The transitions, in the order of the indices by which they are asked for.</summary>
    public Template[] prArrTransition = [];

    public ScreenOffsets screenTypeOffsetsDefault;
}
