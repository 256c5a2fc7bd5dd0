namespace Zelkor.Screens;

/// <summary>The screen's orientation, and the size that canvases are laid out for in it.</summary>
public sealed class AdjustScreenEventArgs(bool isPortrait, Vector2 referenceResolution) : EventArgs
{
    public readonly bool isPortrait = isPortrait;
    public readonly Vector2 referenceResolution = referenceResolution;
}
