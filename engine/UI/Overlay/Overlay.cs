using Engine.Input;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// An immediate-mode interface over all cameras, for markers and developer panels. Unlike everywhere else, its pixels
/// count from the upper left corner, downward. Controls follow one another in a row.
/// </summary>
public sealed class Overlay
{
    private const float ControlHeightInEms = 1.4f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly QuadBatcher batcher = new();
    private readonly QuadList quads = new();
    private readonly Text caption = new SceneObject("Caption", new RectTransform()).Add(new Text { Wraps = false });
    private Vector2 cursor, pointer;
    private Vector2? pressedAt;
    private float rowHeight;

    internal Overlay() { }

    /// <summary>The event of the pass that is running.</summary>
    public OverlayEvent Event { get; private set; }

    /// <summary>Moves the textures that are drawn after it is set. Each listener begins with the identity.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>What the last repaint drew, in screen pixels.</summary>
    internal ReadOnlySpan<Draw> Draws => batcher.Draws;

    private bool IsRepainting => Event.Type == OverlayEventType.Repaint;

    private static Matrix4x4 ToScreen => Matrix4x4.CreateScale(1, -1, 1) with { M42 = App.Screen.Height };

    /// <summary>Stretches a texture over an area, blended by its alpha; with none the area takes the tint.</summary>
    public void Draw(Rect area, Texture? texture, Color? tint = null)
    {
        if (!IsRepainting)
            return;

        quads.Clear();
        quads.Add(area, tint ?? Color.White, texture, new Rect(0, 1, 1, -1));
        batcher.Add(quads, Matrix * ToScreen, Color.White, clip: null, snap: false);
    }

    /// <summary>Lays out a button; true in the pass in which it is clicked.</summary>
    public bool Button(string text, OverlayStyle style, float width) => Control(text, style, width, isOn: false);

    /// <summary>Lays out a button that stays down while it is on, and gives its new state.</summary>
    public bool Toggle(bool isOn, string text, OverlayStyle style, float width) =>
        isOn != Control(text, style, width, isOn);

    /// <summary>Puts the next control at the left edge, under those so far.</summary>
    internal void NewRow() => (cursor, rowHeight) = (new Vector2(0, cursor.Y + rowHeight), 0);

    internal void Step()
    {
        batcher.Begin();
        if (App.Scenes.Live<IOverlayListener>().Count == 0)
        {
            pressedAt = null;
            return;
        }

        foreach (var key in Keys)
        {
            if (App.Input.Keys.WentDown(key))
                Pass(OverlayEventType.KeyDown, key);
            if (App.Input.Keys.WentUp(key))
                Pass(OverlayEventType.KeyUp, key);
        }

        if (App.Input.Touches is [var touch, ..])
            Follow(touch);
        Pass(OverlayEventType.Repaint);
        batcher.End();
    }

    private void Follow(Touch touch)
    {
        pointer = touch.Position with { Y = App.Screen.Height - touch.Position.Y };
        if (touch.Phase == TouchPhase.Began)
            pressedAt = pointer;
        if (touch.Phase == TouchPhase.Ended)
            Pass(OverlayEventType.PointerUp);
        if (touch.IsOver)
            pressedAt = null;
    }

    private void Pass(OverlayEventType type, Key? key = null)
    {
        var keys = App.Input.Keys;
        Event = new OverlayEvent(type, key, keys.IsHeld(Key.LeftCommand) || keys.IsHeld(Key.RightCommand));
        (cursor, rowHeight) = (Vector2.Zero, 0);
        App.Scenes.Send<IOverlayListener, Overlay>(this, static (listener, overlay) =>
        {
            overlay.NewRow();
            overlay.Matrix = Matrix4x4.Identity;
            listener.DrawOverlay(overlay);
        });
        Event = default;
    }

    private bool Control(string text, OverlayStyle style, float width, bool isOn)
    {
        var (margin, padding) = (style.Margin, style.Padding);
        var height = MathF.Ceiling(style.FontSize * ControlHeightInEms) + padding.Y + padding.W;
        var area = new Rect(cursor.X + margin.X, cursor.Y + margin.W, width, height);
        cursor.X = area.Max.X + margin.Z;
        rowHeight = MathF.Max(rowHeight, margin.W + height + margin.Y);

        var isPressed = pressedAt is { } start && area.Contains(start) && area.Contains(pointer);
        if (IsRepainting)
            Paint(area, text, style, isOn || isPressed);
        return isPressed && Event.Type == OverlayEventType.PointerUp;
    }

    private void Paint(Rect area, string text, OverlayStyle style, bool isActive)
    {
        quads.Clear();
        quads.Add(area, isActive ? style.ActiveBackground : style.Background);
        batcher.Add(quads, ToScreen, Color.White, clip: null, snap: true);

        var (padding, corner) = (style.Padding, new Vector2(area.X, App.Screen.Height - area.Max.Y));
        var (low, high) = (new Vector2(padding.X, padding.Y), new Vector2(padding.Z, padding.W));
        var inside = new Rect(corner + low, area.Size - low - high);
        (caption.RectTransform.Size, caption.Value, caption.Color) = (inside.Size, text, Color.White);
        (caption.Size, caption.Bold, caption.Alignment) = (style.FontSize, style.Bold, style.Alignment);
        var placement = Matrix4x4.CreateTranslation(inside.Center.WithZ());
        batcher.Add(caption.Quads, placement, Color.White, clip: null, snap: true);
    }
}
