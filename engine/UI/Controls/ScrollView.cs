namespace Engine.UI;

/// <summary>
/// Moves its content up and down under a finger or the mouse wheel, lets it glide on, and springs it back from beyond
/// its ends. It needs a graphic that takes touches, and a <see cref="RectMask"/> on the viewport.
/// </summary>
[SceneData]
public class ScrollView : Behaviour, IDragListener, IWheelListener, ILateUpdate
{
    // Rates are per second, lengths are canvas units.
    private const float Friction = 2.5f, SpringRate = 14, VelocityResponse = 25;
    private const float RestSpeed = 5, RestDistance = 0.1f, WheelStep = 140;

    // The content can be pulled past its end by at most this share of the viewport.
    private const float Give = 0.4f;

    private Vector2 grabbedAt, contentAtGrab, lastPosition;
    private int fingers;

    /// <summary>The rectangle that is moved; a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; private set; }

    private RectTransform Moved => Content ?? throw new InvalidOperationException($"{this} has no content.");

    private RectTransform Viewport => Moved.Parent as RectTransform
        ?? throw new InvalidOperationException($"The content of {this} is not inside a rectangle.");

    public void Touched() => Velocity = Vector2.Zero;

    public virtual void BeginDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || fingers++ > 0)
            return;

        grabbedAt = pointer.PressPosition;
        contentAtGrab = lastPosition = Moved.AnchoredPosition;
        Velocity = Vector2.Zero;
    }

    public virtual void Drag(PointerEvent pointer)
    {
        // Only the finger that took hold first moves the content.
        if (fingers == 0 || pointer.PressPosition != grabbedAt || Owner.FindInParents<Canvas>() is not { } canvas)
            return;

        var travel = canvas.ScreenToLocal(Viewport, pointer.Position) - canvas.ScreenToLocal(Viewport, grabbedAt);
        if (!travel.AllFinite)
            return;

        var wanted = contentAtGrab + travel * Vector2.UnitY;
        var excess = wanted - Limited(wanted);
        var give = Vector2.Max(Viewport.Size * Give, Vector2.One);
        Moved.AnchoredPosition = wanted - excess + excess * give / (Vector2.Abs(excess) + give);
    }

    public virtual void EndDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && fingers > 0)
            fingers--;
    }

    public void WheelTurned(float notches)
    {
        Velocity = Vector2.Zero;
        Moved.AnchoredPosition = Limited(Moved.AnchoredPosition - Vector2.UnitY * notches * WheelStep);
    }

    /// <summary>Sets the content gliding, so that something in it comes to rest as near the middle as it can.</summary>
    public void GlideTo(RectTransform target)
    {
        var center = Viewport.InverseTransformPoint(target.TransformPoint(target.Rect.Center.WithZ())).XY;
        var wanted = Limited(Moved.AnchoredPosition + (Viewport.Rect.Center - center) * Vector2.UnitY);
        Velocity = (wanted - Moved.AnchoredPosition) * Friction;
    }

    public void LateUpdate()
    {
        var seconds = App.Time.UnscaledDelta;
        if (Content is null || seconds <= 0)
            return;

        if (fingers > 0)
        {
            var velocity = (Content.AnchoredPosition - lastPosition) / seconds;
            Velocity = Vector2.Lerp(velocity, Velocity, MathF.Exp(-VelocityResponse * seconds));
            lastPosition = Content.AnchoredPosition;
        }
        else
        {
            Glide(seconds);
        }
    }

    protected override void OnDisable() => (fingers, Velocity) = (0, Vector2.Zero);

    private void Glide(float seconds)
    {
        var (position, velocity) = (Moved.AnchoredPosition + Velocity * seconds, Velocity);
        var limited = Limited(position);
        for (var axis = 0; axis < 2; axis++)
        {
            var excess = (position[axis] - limited[axis]) * MathF.Exp(-SpringRate * seconds);
            position[axis] = limited[axis] + (MathF.Abs(excess) < RestDistance ? 0 : excess);
            velocity[axis] *= MathF.Exp(-(excess == 0 ? Friction : 2 * SpringRate) * seconds);
        }

        Moved.AnchoredPosition = position;
        Velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity;
    }

    /// <summary>The nearest position that leaves no gap; content too small for that keeps to the top.</summary>
    private Vector2 Limited(Vector2 position)
    {
        var (view, rect) = (Viewport.Rect, Moved.Rect);
        var origin = Moved.LocalPosition.AsVector2() - Moved.AnchoredPosition;
        var scale = Moved.LocalScale.AsVector2();
        var lowest = view.Max - rect.Max * scale - origin;
        var highest = view.Min - rect.Min * scale - origin;
        return position with { Y = MathF.Max(MathF.Min(position.Y, highest.Y), lowest.Y) };
    }
}
