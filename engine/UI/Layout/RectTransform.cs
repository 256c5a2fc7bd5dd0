namespace Engine.UI;

/// <summary>
/// A rectangle tied to its parent's by two anchors, in canvas units with y upward. There is no layout pass: whatever
/// is read follows from the present settings and window size.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle, anchoredPosition, sizeDelta = new(100);

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    [SceneData]
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    [SceneData]
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>Puts both anchors on one point, so that the size no longer follows the parent's.</summary>
    public Vector2 Anchor { set => AnchorMin = AnchorMax = value; }

    /// <summary>The point about which the rectangle turns and scales, as a fraction of it.</summary>
    [SceneData]
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    [SceneData]
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    [SceneData]
    public Vector2 SizeDelta
    {
        get
        {
            CatchUp();
            return sizeDelta;
        }
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The lower left corner's offset from its anchor. Setting it leaves the other corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - SizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from its anchor. Setting it leaves the other corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + SizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size as it comes out. Setting it keeps the anchors and the pivot.</summary>
    public Vector2 Size
    {
        get => Parent is RectTransform parent ? parent.Size * (anchorMax - anchorMin) + sizeDelta : SizeDelta;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    /// <inheritdoc cref="Size"/>
    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    /// <inheritdoc cref="Size"/>
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    internal Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * pivot, size);
        }
    }

    /// <summary>The corners in the world: lower left, upper left, upper right, lower right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var (min, max) = (Rect.Min, Rect.Max);
            Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
            return Array.ConvertAll(corners, corner => TransformPoint(corner.WithZ()));
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + anchoredPosition).WithZ(base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        }
    }

    /// <summary>A rectangle that fills its parent, but for a margin on every side.</summary>
    public static RectTransform Stretched(float margin = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2 * margin) };

    private protected override void CatchUp()
    {
        if (Parent is RectTransform parent)
            parent.CatchUp();
        else
            Node?.Find<Canvas>()?.FitToCamera();
    }

    private void SetOffsets(Vector2 min, Vector2 max) =>
        (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * pivot);
}
