/*
 * Draws one camera in four steps that must keep their order, for each works from what the last
 * left in the fields. Run finds the camera's effects and listeners, Collect picks the renderers in
 * view and sorts their draws, Prepare makes the shadows and depth those draws call for, DrawScene
 * clears and draws, and ApplyEffects reworks the finished picture. Aim stands before the drawing
 * steps, since shadows, depth, commands and listeners can leave the device pointed elsewhere.
 * Per-render draws and the borrowed depth texture are let go even when a step throws.
 */
using Engine.Rendering.Gpu;

namespace Engine.Rendering;

/// <summary>
/// One render of one camera, step by step. A render that begins inside another has a pass of its own.
/// </summary>
internal sealed class CameraPass(Graphics graphics, Device device, ScreenBuffer screen, ShadowMap shadowMap)
{
    private static readonly PropertyId DepthTextureId = Shader.DepthTextureName;

    private readonly DrawList draws = new();
    private readonly List<Renderer> seen = [];
    private readonly List<IImageEffect> effects = [];
    private readonly List<ICameraListener> listeners = [];
    private RenderTexture? depthTexture;
    private Rect viewport;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Whether the shadow map holds this camera's shadows.</summary>
    public bool HasShadows { get; private set; }

    private DrawOptions Mirroring => new(IsMirrored: graphics.InvertsCulling);

    public void Run(Camera camera)
    {
        (Camera, viewport, HasShadows) = (camera, camera.PixelRect.Rounded, false);
        // A viewport that rounds to less than a pixel ends the pass before any listener hears of
        // it.
        if (viewport.Width < 1 || viewport.Height < 1)
            return;

        try
        {
            camera.Owner.FindLive(effects);
            camera.Owner.FindLive(listeners);
            // Comes before Collect, so that what a listener moves or hides still counts. The pixel
            // viewport is already fixed by then.
            foreach (var listener in listeners)
                App.Log.Guard(listener, static listener => listener.BeforeRender());

            Collect();
            Prepare();
            DrawScene();
            ApplyEffects();
        }
        finally
        {
            draws.Clear();
            seen.Clear();
            if (depthTexture is not null)
            {
                // The global goes first, so that no shader reads the texture once another borrower
                // may be drawing into it.
                graphics.Globals.Set(DepthTextureId, null);
                graphics.Temporaries.Return(depthTexture);
                depthTexture = null;
            }
        }
    }

    /// <summary>Points the device at the camera's part of its target.</summary>
    public void Aim()
    {
        device.Aim(Camera.Target ?? screen.Open(draws.HasHardEdges || Camera.ShowsGizmos), viewport);
        device.ViewProjection = Camera.ViewProjection;
    }

    private void Collect()
    {
        foreach (var renderer in App.Scenes.Live<Renderer>())
        {
            if (renderer.IsSeenBy(Camera))
                seen.Add(renderer);
        }

        // Runs before the draws are gathered, so a listener can still change what its renderer
        // submits. Only the first step chose who is seen, and that choice stands.
        foreach (var listener in App.Scenes.Live<IRenderListener>())
        {
            if (((Component)listener).Find<Renderer>() is { } renderer && seen.Contains(renderer))
                App.Log.Guard(listener, Camera, static (listener, camera) => listener.WillBeDrawn(camera));
        }

        draws.Begin(Camera);
        foreach (var renderer in seen)
        {
            // A canvas tells of its graphics one by one.
            if (renderer is not UI.Canvas)
                graphics.Record?.Add(Camera, renderer, opacity: 1);
            draws.Collect(renderer);
        }

        draws.Sort();
    }

    /// <summary>Makes what the scene's shaders and the effects will read.</summary>
    private void Prepare()
    {
        var sun = Sun.For(Camera);
        // Set after the listeners, because a camera rendered by one of them writes the same
        // globals for itself.
        ViewGlobals.Set(graphics.Globals, Camera, sun);

        // An effect may look for shadows anywhere in the air.
        var everywhere = new Bounds(Camera.Transform.Position, new Vector3(2 * Camera.Far));
        var receivers = effects.Count > 0 ? everywhere : draws.Receivers;
        // The map is drawn only if the settings, the sun and a receiving box all allow it; with no
        // effects and no receivers the box is null and the work is skipped.
        HasShadows = graphics.DrawsShadows && sun is { CastsShadows: true }
            && receivers is { } box && shadowMap.Draw(Camera, sun, box);

        // The draw list can't tell what effects and commands read, so a single one of either is
        // enough to make the texture.
        if (Camera.HasDepthTexture && (draws.ReadsDepth || effects.Count + Camera.Commands.Count > 0))
        {
            depthTexture = Borrow(PixelFormat.Depth);
            depthTexture.IsSmooth = false;
            device.Aim(depthTexture);
            device.Clear(null, depth: true);
            device.ViewProjection = Camera.ViewProjection;
            draws.DrawDepth(device, Mirroring, clip: null);
            graphics.Globals.Set(DepthTextureId, depthTexture);
        }

        for (var i = 0; i < Camera.Commands.Count; i++)
        {
            App.Log.Guard(Camera.Commands[i], graphics, static (commands, graphics) => commands.Run(graphics));
            // A target set by one buffer must not carry over to the next.
            graphics.Target = null;
        }
    }

    private void DrawScene()
    {
        Clear();
        if (Camera.Clear == ClearMode.Skybox && Camera.Find<Skybox>() is { Enabled: true, Material: { } sky })
        {
            // Needed even right after Clear, which returns without aiming when it wipes the whole
            // screen.
            Aim();
            device.Draw(new Draw(Quad.Mesh, sky, Matrix4x4.Identity), new DrawOptions(IsFlat: true));
        }

        if (draws.Count > 0)
        {
            Aim();
            draws.Draw(device, Mirroring with { IsShadowed = HasShadows });
        }

        App.Scenes.Send<IRenderListener, Camera>(Camera, static (listener, camera) => listener.SceneDrawn(camera));
        if (Camera.ShowsGizmos)
        {
            Aim();
            graphics.Gizmos.Draw(device);
        }

        foreach (var listener in listeners)
            App.Log.Guard(listener, static listener => listener.AfterRender());
    }

    private void Clear()
    {
        if (Camera.Clear == ClearMode.Nothing)
            return;

        Color? color = Camera.Clear == ClearMode.Depth ? null : Camera.Background;
        if (Camera.Target is null)
        {
            // All of the screen's depth goes, or a camera on a part of it could not move on to the smooth surface.
            var isWhole = Camera.Viewport == Rect.Unit;
            // With a background colour and a viewport on the left half, this wipes depth alone,
            // and the colour follows below through Aim.
            screen.Clear(isWhole ? color : null);
            if (isWhole || color is null)
                return;
        }

        Aim();
        device.Clear(color, depth: true);
    }

    private void ApplyEffects()
    {
        if (effects.Count == 0)
            return;

        var target = Camera.Target ?? screen.Resolve();
        var (source, destination) = (Borrow(), Borrow());
        device.Copy(target, viewport, source, source.Area);
        // The two textures swap after each success, so source holds the latest good picture. If
        // the second of three effects fails, the third reads the first one's result and overwrites
        // the failed one.
        foreach (var effect in effects)
        {
            // An effect that fails is left out.
            var faults = App.Log.FaultCount;
            App.Log.Guard(effect, (source, destination), static (it, call) => it.Apply(call.source, call.destination));
            if (App.Log.FaultCount == faults)
                (source, destination) = (destination, source);
        }

        device.Copy(source, source.Area, target, viewport);
        graphics.Temporaries.Return(source);
        graphics.Temporaries.Return(destination);
    }

    private RenderTexture Borrow(PixelFormat format = PixelFormat.Color) =>
        graphics.Temporaries.Borrow((int)viewport.Width, (int)viewport.Height, format: format);
}
