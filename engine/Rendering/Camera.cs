namespace Engine.Rendering;

/// <summary>
/// Draws what lies along its object's forward direction. Screen points are pixels and viewport points 0..1, both from
/// the lower left; the z of either is the distance in front of the camera, in world units.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the object that carries the <see cref="Main"/> camera.</summary>
    public const string MainTag = "MainCamera";

    private Frustum frustum;
    private Matrix4x4 frustumMatrix;

    /// <summary>The first live camera whose object has the <see cref="MainTag"/>, if any.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in App.Scenes.Live<Camera>())
            {
                if (camera.Owner.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The <see cref="Main"/> camera, for those who can't do without it.</summary>
    public static Camera RequiredMain =>
        Main ?? throw new InvalidOperationException($"No live camera has the tag \"{MainTag}\".");

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    [SceneData]
    public float Depth { get; set; }

    /// <summary>The layers it shows.</summary>
    [SceneData]
    public LayerMask Layers { get; set; } = LayerMask.All;

    [SceneData]
    public ClearMode Clear { get; set; }

    [SceneData]
    public Color Background { get; set; } = Color.Black;

    [SceneData]
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [SceneData]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The angle from the bottom of a perspective view to its top, in degrees.</summary>
    [SceneData]
    public float FieldOfView { get; set; } = 60;

    [SceneData]
    public float Near { get; set; } = 0.3f;

    [SceneData]
    public float Far { get; set; } = 1000;

    /// <summary>The part of the target that it draws to, 0..1.</summary>
    [SceneData]
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>What it draws into; null is the screen.</summary>
    [SceneData]
    public RenderTexture? Target { get; set; }

    /// <summary>Whether shaders can read the depth of what it sees. It costs nothing until one does.</summary>
    [SceneData]
    public bool HasDepthTexture { get; set; }

    /// <summary>Whether it also draws the <see cref="Gizmos"/>.</summary>
    [SceneData]
    public bool ShowsGizmos { get; set; }

    /// <summary>Run in order at each render, after the depth texture is made and before the scene is drawn.</summary>
    public List<CommandBuffer> Commands { get; } = [];

    /// <summary>The viewport in pixels of the target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target?.Size ?? App.Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    /// <summary>Width over height: that of <see cref="PixelRect"/> until another is set.</summary>
    public float Aspect { get => field > 0 ? field : PixelRect.Width / PixelRect.Height; set; }

    /// <summary>Takes the place of the <see cref="View"/> that the transform gives.</summary>
    public Matrix4x4? CustomView { get; set; }

    /// <summary>Takes the place of the <see cref="Projection"/> that the settings give.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>From the world to view space, which looks down −Z.</summary>
    public Matrix4x4 View => CustomView ?? Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>From view space to clip space, where depth runs from −1 to 1.</summary>
    internal Matrix4x4 Projection => CustomProjection ?? PlainProjection;

    public Matrix4x4 ViewProjection => View * Projection;

    public Frustum Frustum
    {
        get
        {
            var matrix = ViewProjection;
            if (matrix != frustumMatrix)
                (frustum, frustumMatrix) = (Frustum.Of(matrix), matrix);
            return frustum;
        }
    }

    /// <summary>What its shadow map last covered, across the sun's rays.</summary>
    internal Rect ShadowArea { get; set; }

    private Matrix4x4 PlainProjection
    {
        get
        {
            var zoom = 1 / (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Scalar.DegToRad));
            var sides = new Matrix4x4 { M11 = zoom / Aspect, M22 = zoom };
            var range = Near - Far;
            return IsOrthographic
                ? sides with { M33 = 2 / range, M43 = (Far + Near) / range, M44 = 1 }
                : sides with { M33 = (Far + Near) / range, M43 = 2 * Far * Near / range, M34 = -1 };
        }
    }

    /// <summary>Draws now, even if the camera is disabled.</summary>
    public void Render() => App.Graphics.Render(this);

    /// <summary>Clears from now on as another camera does, to the same colour or sky.</summary>
    public void CopyBackdrop(Camera other)
    {
        (Clear, Background) = (other.Clear, other.Background);
        if (Clear != ClearMode.Skybox)
            return;

        var sky = Find<Skybox>() ?? Owner.Add(new Skybox());
        sky.Material = other.Find<Skybox>() is { Enabled: true } shown ? shown.Material : null;
        sky.Enabled = sky.Material is not null;
    }

    /// <summary>Whether any of a box in the world may be in view.</summary>
    public bool Sees(Bounds box) => Frustum.Touches(box);

    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        return new Vector3(Projection.Project(seen).XY / 2 + new Vector2(0.5f), -seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var projection = Projection;
        var ahead = Vector4.Transform(new Vector3(0, 0, -point.Z), projection);
        var zoom = new Vector2(projection.M11, projection.M22);
        var across = ((point.XY * 2 - Vector2.One) * ahead.W - ahead.AsVector2()) / zoom;
        return Vector3.Transform(new Vector3(across, -point.Z), View.Inverse);
    }

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, ScreenToWorld(new Vector3(point, Far)) - origin);
    }

    /// <summary>
    /// The projection with a plane in view space as its near plane; what is on its positive side is kept.
    /// </summary>
    public Matrix4x4 ObliqueProjection(Vector4 plane)
    {
        // From plain depths, because the far plane of a projection that is oblique already may lie anywhere.
        var plain = PlainProjection;
        var projection = Projection with { M13 = 0, M23 = 0, M33 = plain.M33, M43 = plain.M43 };
        var clipCorner = new Vector4(MathF.CopySign(1, plane.X), MathF.CopySign(1, plane.Y), 1, 1);
        var farCorner = Vector4.Transform(clipCorner, projection.Inverse);
        var columns = Matrix4x4.Transpose(projection);
        columns.Z = plane * (2 / Vector4.Dot(plane, farCorner)) - columns.W;
        return Matrix4x4.Transpose(columns);
    }
}
