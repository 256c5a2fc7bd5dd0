using Engine.Rendering;

namespace Zelkor.Feature.Mirror.Simple;

/// <summary>
/// Makes its object's renderer a flat mirror that faces the object's back. Each camera that sees it gets a reflection
/// of its own, drawn by a hidden camera.
/// </summary>
public sealed class Mirror : Component, IRenderListener
{
    public const string ReflectionTexParamStr = "_ReflectionTex";

    /// <summary>How many mirrors deep a mirror still reflects; deeper ones are black.</summary>
    public const int nestCountMax = 1;

    private const int UnreflectedLayer = 4;

    private static readonly PropertyId ReflectionId = ReflectionTexParamStr;

    /// <summary>How many reflections, of any mirrors, are being drawn inside each other.</summary>
    private static int nestCount;

    /// <summary>Whether reflections are drawn without shadows, the only light worked out for each pixel.</summary>
    [SceneData] public bool m_DisablePixelLights = true;

    /// <summary>The side of each reflection's square texture, in pixels.</summary>
    [SceneData] public int m_TextureSize = 256;

    /// <summary>How far behind the glass the reflecting plane lies.</summary>
    [SceneData] public float m_ClipPlaneOffset = 0.07f;

    /// <summary>Layer 4 is left out whatever this says.</summary>
    [SceneData] public LayerMask m_ReflectLayers = LayerMask.All;

    private readonly Dictionary<Camera, (Camera Camera, RenderTexture Texture)> mirrorDatas = [];

    /// <summary>What the material showed before each reflection camera that is still drawing came to see it.</summary>
    private readonly Stack<(Camera Viewer, Texture? Before)> texs = [];

    private Material? mat;

    /// <summary>Sets the matrix that mirrors row vectors in a plane with a unit normal.</summary>
    public static void CalculateReflectionMatrix(ref Matrix4x4 reflectionMat, Vector4 plane) =>
        reflectionMat = Matrix4x4.CreateReflection(plane.AsPlane());

    /// <summary>Gives <paramref name="dest"/> the backdrop and the lens of <paramref name="src"/>.</summary>
    public static void UpdateCameraModes(Camera src, Camera? dest)
    {
        if (dest is not { IsAlive: true })
            return;

        dest.CopyBackdrop(src);
        (dest.Far, dest.Near, dest.IsOrthographic) = (src.Far, src.Near, src.IsOrthographic);
        (dest.FieldOfView, dest.Aspect, dest.OrthographicSize) = (src.FieldOfView, src.Aspect, src.OrthographicSize);
    }

    public void WillBeDrawn(Camera camera)
    {
        if (mat is null)
            return;

        // A reflection camera's eye is where its view puts it, not at its object.
        var isInFront = Vector3.Dot(Transform.Forward, camera.View.Inverse.Translation - Transform.Position) < 0;
        var reflection = nestCount <= nestCountMax && isInFront ? Reflect(camera) : Texture.Black;
        if (nestCount > 0)
            texs.Push((camera, mat.GetTexture(ReflectionId)));
        mat.Set(ReflectionId, reflection);
    }

    public void SceneDrawn(Camera camera)
    {
        if (texs.TryPeek(out var top) && top.Viewer == camera)
            mat?.Set(ReflectionId, texs.Pop().Before);
    }

    /// <summary>The hidden camera and the texture that serve a viewer; they are made when they are missing.</summary>
    public (Camera Camera, RenderTexture Texture) GetMirrorData(Camera cam)
    {
        ForgetLostViewers();
        var (camera, texture) = mirrorDatas.GetValueOrDefault(cam);
        if (texture is not { IsAlive: true } || texture.Width != m_TextureSize)
        {
            texture?.DestroyNow();
            texture = new RenderTexture(m_TextureSize, m_TextureSize, hasDepth: true)
            {
                Name = $"__MirrorReflection{GetHashCode()}",
            };
        }

        if (camera is not { IsAlive: true })
        {
            camera = new Camera { Enabled = false };
            App.Scenes.Spawn(new SceneObject($"Mirror Refl Camera id{GetHashCode()} for {cam.GetHashCode()}")
            {
                Position = Transform.Position,
                Angles = Transform.EulerAngles,
                Components = [camera, new Skybox()],
            });
        }

        return mirrorDatas[cam] = (camera, texture);
    }

    /// <summary>The reflecting plane in a camera's view space, facing against the normal.</summary>
    public Vector4 CameraSpacePlane(Camera cam, Vector3 pos, Vector3 normal, float sideSign) => -Plane.Through(
        Vector3.Transform(pos + normal * m_ClipPlaneOffset, cam.View),
        Vector3.TransformNormal(normal, cam.View)).AsVector4() * sideSign;

    protected override void OnAwake() => mat = Find<Renderer>()?.OwnMaterial;

    protected override void OnDisable()
    {
        foreach (var data in mirrorDatas.Values)
            Free(data);
    }

    private static void Free((Camera Camera, RenderTexture Texture) data)
    {
        data.Camera.Owner.DestroyNow();
        data.Texture.DestroyNow();
    }

    private RenderTexture Reflect(Camera viewer)
    {
        var (camera, texture) = GetMirrorData(viewer);
        var (position, normal, mirroring) = (Transform.Position, Transform.Forward, Matrix4x4.Identity);
        UpdateCameraModes(viewer, camera);
        CalculateReflectionMatrix(ref mirroring, new(normal, -Vector3.Dot(normal, position) - m_ClipPlaneOffset));
        camera.CustomView = mirroring * viewer.View;
        camera.CustomProjection = viewer.ObliqueProjection(CameraSpacePlane(camera, position, normal, 1));
        camera.Layers = m_ReflectLayers.Bits & ~(1 << UnreflectedLayer);
        camera.Target = texture;
        RenderMirrored(camera);
        return texture;
    }

    private void RenderMirrored(Camera camera)
    {
        var graphics = App.Graphics;
        var before = (nestCount, graphics.InvertsCulling, graphics.DrawsShadows);
        nestCount++;
        graphics.InvertsCulling = nestCount % 2 == 1;
        graphics.DrawsShadows &= !m_DisablePixelLights;
        try
        {
            camera.Render();
        }
        finally
        {
            (nestCount, graphics.InvertsCulling, graphics.DrawsShadows) = before;
        }
    }

    private void ForgetLostViewers()
    {
        foreach (var (viewer, data) in mirrorDatas)
        {
            if (!viewer.IsAlive && mirrorDatas.Remove(viewer))
                Free(data);
        }
    }
}
