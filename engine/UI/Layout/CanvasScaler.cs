namespace Engine.UI;

/// <summary>Scales the canvas beside it so that all of a layout made for one size shows in any window.</summary>
[SceneData]
public sealed class CanvasScaler : Component
{
    /// <summary>The size, in canvas units, that the layout was made for. While it is zero nothing is scaled.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>Pixels to a canvas unit, in a view of this many pixels.</summary>
    internal float ScaleFor(Vector2 pixels)
    {
        var ratios = pixels / ReferenceResolution;
        var scale = MathF.Min(ratios.X, ratios.Y);
        return float.IsFinite(scale) && scale > 0 ? scale : 1;
    }
}
