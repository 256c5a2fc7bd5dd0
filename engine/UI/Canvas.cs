using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A rectangle that stands in front of one camera and fills its view. That camera alone draws the graphics below it,
/// parents before children. Solid models hide the graphics that lie behind them, so z puts one in front of the other.
/// </summary>
/// <remarks>
/// Canvases are drawn by their camera's depth, then by <see cref="Renderer.SortOrder"/>, then far to near. One inside
/// another keeps its rectangle and takes the outer one's camera; it serves to give its graphics an order of their own.
/// </remarks>
public sealed class Canvas : Renderer
{
    private readonly List<Member> members = [];
    private readonly CanvasPainter painter = new();
    private Fitting fitted;
    private bool isFitting;

    /// <summary>Without a camera the canvas is laid out for the screen, but neither drawn nor touched.</summary>
    [SceneData]
    public Camera? Camera { get => Outer is { } outer ? outer.Camera : field; set; }

    /// <summary>How far in front of the camera it stands, in world units.</summary>
    [SceneData]
    public float Distance { get => Outer?.Distance ?? field; set; } = 10;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Outer?.ScaleFactor
        ?? (Node?.Find<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(PixelRect.Size) : 1);

    // Only the centre counts, for sorting. Taken from the camera, it is the same to the last bit for like canvases.
    public override Bounds Bounds => new(Center, Vector3.Zero);

    protected internal override bool HasHardEdges => painter.HasHardEdges;

    internal bool IsShown => IsLive && Camera is { IsLive: true, Target: null };

    /// <summary>From pixels of the camera's view, with z at the same scale, to the world.</summary>
    internal Matrix4x4 PixelsToWorld => Outer?.PixelsToWorld
        ?? Matrix4x4.CreateTranslation((-PixelRect.Size / 2).WithZ()) * Matrix4x4.CreateScale(1 / ScaleFactor)
        * Transform.LocalToWorld;

    private Canvas? Outer =>
        Node?.Parent is { Transform: RectTransform } parent ? parent.FindInParents<Canvas>() : null;

    private (float, long, int, float, long) DrawOrder =>
        (Camera!.Depth, Camera.LiveStamp, SortOrder, -Distance, LiveStamp);

    private Rect PixelRect => Camera?.PixelRect ?? new Rect(Vector2.Zero, App.Screen.Size);

    private Vector3 Center => Camera is { } camera
        ? camera.Transform.Position + camera.Transform.Forward * Distance
        : PixelRect.Center.WithZ();

    /// <summary>The place of a rectangle's centre on the screen, in pixels.</summary>
    internal Vector2 ScreenCenterOf(RectTransform rectangle) => ToScreen(rectangle, rectangle.Rect.Center);

    /// <summary>The upright box around a rectangle on the screen, in pixels.</summary>
    public Rect ScreenRectOf(RectTransform rectangle)
    {
        var rect = rectangle.Rect;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = ToScreen(rectangle, rect.PointAt(new Vector2(corner % 2, corner / 2)));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    /// <summary>The point of a rectangle's plane that lies under a pixel; not a number if there is none.</summary>
    internal Vector2 ScreenToLocal(RectTransform rectangle, Vector2 screenPoint) =>
        ToLocal(rectangle, RayThrough(screenPoint));

    internal static int CompareDrawOrder(Canvas a, Canvas b) => a.DrawOrder.CompareTo(b.DrawOrder);

    /// <summary>Adds the graphics that take a touch at a pixel, in the order they are drawn.</summary>
    internal void Raycast(Vector2 screenPoint, List<Graphic> results)
    {
        if (!PixelRect.Contains(screenPoint))
            return;

        var ray = RayThrough(screenPoint);
        foreach (var (graphic, inherited) in Members())
        {
            if (graphic.TakesTouches && inherited.TakesTouches && inherited.Clip?.Contains(screenPoint) != false
                && graphic.Transform is RectTransform rectangle && rectangle.Rect.Contains(ToLocal(rectangle, ray)))
                results.Add(graphic);
        }

        // Between looks the list holds nothing that may be destroyed in the meantime.
        members.Clear();
    }

    /// <summary>Places and sizes the rectangle for the camera and window as they are now.</summary>
    internal void FitToCamera()
    {
        if (isFitting || Runtime.Current is null || Transform is not RectTransform rectangle)
            return;

        isFitting = true;
        try
        {
            Fit(rectangle);
        }
        finally
        {
            isFitting = false;
        }
    }

    protected override void OnAwake()
    {
        Own(painter.Mesh);
        _ = Owner.RectTransform;
    }

    protected internal override bool IsSeenBy(Camera camera) => camera == Camera;

    internal override void Submit(DrawList draws) => painter.Paint(this, Members(), draws);

    private static Vector2 ToLocal(RectTransform rectangle, Ray ray)
    {
        // Depth is left at the scale of the width, so that a rectangle whose z scale is zero can still be touched.
        var placement = rectangle.LocalToWorld;
        placement.Z = new Vector4(rectangle.Forward * placement.X.Length(), 0);
        var toLocal = placement.Inverse;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return (origin - direction * (origin.Z / direction.Z)).XY;
    }

    private Ray RayThrough(Vector2 screenPoint) =>
        Camera?.ScreenToRay(screenPoint) ?? new Ray(screenPoint.WithZ(-1), Vector3.Forward);

    private Vector2 ToScreen(RectTransform rectangle, Vector2 local)
    {
        var world = rectangle.TransformPoint(local.WithZ());
        return (Camera?.WorldToScreen(world) ?? world).XY;
    }

    private void Fit(RectTransform rectangle)
    {
        var (camera, pixels) = (Camera, PixelRect.Size);
        var viewHeight = camera is null ? pixels.Y
            : camera.IsOrthographic ? 2 * camera.OrthographicSize
            : 2 * Distance * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegToRad);
        var size = pixels / ScaleFactor;
        var rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        var wanted = new Fitting(size, viewHeight / size.Y, Center, rotation, rectangle.Version);
        if (wanted == fitted || !(size.Y > 0))
            return;

        (rectangle.Anchor, rectangle.Pivot, rectangle.SizeDelta) = (new Vector2(0.5f), new Vector2(0.5f), size);
        (rectangle.Position, rectangle.Rotation) = (wanted.Center, rotation);
        rectangle.LocalScale = new Vector3(wanted.Scale) / (rectangle.Parent?.WorldScale ?? Vector3.One);
        fitted = wanted with { Version = rectangle.Version };
    }

    private List<Member> Members()
    {
        members.Clear();
        Gather(Owner, Inheritance.Of(Owner.Parent, this));
        return members;
    }

    private void Gather(SceneObject node, Inheritance inherited)
    {
        inherited = inherited.Through(node, this);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true } graphic)
                members.Add(new Member(graphic, inherited));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActiveInScene: true } child && child.Find<Canvas>() is null)
                Gather(child, inherited);
        }
    }

    internal readonly record struct Member(Graphic Graphic, Inheritance Inherited);

    private readonly record struct Fitting(Vector2 Size, float Scale, Vector3 Center, Quaternion Rotation, int Version);
}
