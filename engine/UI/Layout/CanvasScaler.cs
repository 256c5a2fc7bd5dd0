namespace Engine.UI;

/// <summary>Scales the canvas beside it so that a layout made for one size suits any window.</summary>
[SceneData]
public sealed class CanvasScaler : Component
{
    /// <summary>The size, in canvas units, that the layout was made for. While it is zero nothing is scaled.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    public CanvasFit Fit { get; set; }

    /// <summary>Pixels to a canvas unit, in a view of this many pixels.</summary>
    internal float ScaleFor(Vector2 pixels)
    {
        var ratios = pixels / ReferenceResolution;
        var scale = Fit switch
        {
            CanvasFit.Width => ratios.X,
            CanvasFit.Height => ratios.Y,
            _ => MathF.Min(ratios.X, ratios.Y),
        };
        return float.IsFinite(scale) && scale > 0 ? scale : 1;
    }
}

/// <summary>What a <see cref="CanvasScaler"/> keeps of its reference resolution in a window of another shape.</summary>
public enum CanvasFit
{
    /// <summary>All of it stays in sight, and the canvas grows along the side that has room to spare.</summary>
    Whole,
    Width,
    Height,
}
