using Engine.Rendering;
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>A spider chart in the ellipse that fits its rectangle. A change to its fields shows at once.</summary>
[SceneData]
public sealed class RadarChart : Graphic, IUpdate
{
    public Texture? tex;
    public RadarChartElement[] elements = [];

    /// <summary>The value of an axis that has no element.</summary>
    public float defaultScale = 1;

    /// <summary>The angle of axis 0, in degrees anticlockwise from the right.</summary>
    public float angleOffset;
    public bool useDefaultColor = true;
    public Color defaultColor = Color.White;

    /// <summary>Whether the values are drawn.</summary>
    public bool isFill = true;

    /// <summary>Kept for a hollow look; nothing draws one.</summary>
    public float fillPercent = 0.8f;

    /// <summary>The number of axes.</summary>
    public int segment = 3;

    /// <summary>Whether a bar is drawn along each axis.</summary>
    public bool useStateLine = true;
    public Color lineColor = Color.White;

    /// <summary>Half the width of a bar.</summary>
    public float lineWidth = 0.5f;

    /// <summary>Whether the bars reach the rim, rather than <see cref="lineLength"/>.</summary>
    public bool useDefaultLength = true;
    public float lineLength = 50;

    public void SetElement(int i, float f) => elements[i].value = f;

    public void Update() => MarkChanged();

    protected override void Fill(QuadList quads)
    {
        for (var axis = 0; isFill && axis < segment; axis++)
        {
            var color = useDefaultColor || axis >= elements.Length ? defaultColor : elements[axis].color;
            Add(quads, color, ValuePoint(axis), ValuePoint((axis + 1) % segment), Vector2.Zero, Vector2.Zero);
        }

        for (var axis = 0; useStateLine && axis < segment; axis++)
        {
            var along = Direction(axis);
            var side = new Vector2(-along.Y, along.X) * lineWidth;
            var end = useDefaultLength ? RimPoint(axis) : along * lineLength;
            Add(quads, lineColor, end + side, end - side, -side, side);
        }
    }

    private Vector2 Direction(int axis)
    {
        var (sin, cos) = MathF.SinCos((360f / segment * axis + angleOffset) * Scalar.DegToRad);
        return new Vector2(cos, sin);
    }

    private Vector2 RimPoint(int axis) => Direction(axis) * Owner.RectTransform.Size / 2;

    private Vector2 ValuePoint(int axis) =>
        RimPoint(axis) * (axis < elements.Length ? elements[axis].value : defaultScale);

    private void Add(QuadList quads, Color color, Vector2 a, Vector2 b, Vector2 c, Vector2 d) => quads.Add(
        new(a, color, new(0, 0)), new(b, color, new(0, 1)), new(c, color, new(1, 0)), new(d, color, new(1, 1)), tex);
}

/// <summary>One axis of a <see cref="RadarChart"/>.</summary>
[SceneData]
public sealed class RadarChartElement
{
    /// <summary>0 is the centre and 1 the rim.</summary>
    public float value = 1;

    /// <summary>The colour of the triangle between this axis and the next.</summary>
    public Color color = Color.White;
}
