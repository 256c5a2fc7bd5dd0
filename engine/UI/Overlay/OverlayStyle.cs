namespace Engine.UI;

/// <summary>The look of an overlay control. Edges are left, bottom, right and top, in pixels.</summary>
public sealed record OverlayStyle
{
    public static OverlayStyle Button { get; } = new();

    /// <summary>A flat, darker button for rows without gaps.</summary>
    public static OverlayStyle Toolbar { get; } = new() { Margin = Vector4.Zero, Background = Color.Hex(0x33384A) };

    public float FontSize { get; init; } = 14;

    public bool Bold { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    public Vector4 Margin { get; init; } = new(2);

    public Vector4 Padding { get; init; } = new(4);

    internal Color Background { get; init; } = Color.Hex(0x4C536B);

    /// <summary>The background of a control that is pressed or switched on.</summary>
    public Color ActiveBackground { get; init; } = Color.Hex(0x3C7FD6);
}
