using System.Threading;
using Engine.Assets;
using Engine.Platform;
using Engine.Rendering.Gpu;

namespace Engine.Rendering;

/// <summary>Draws the cameras, and draws at once for those who ask. Without a context, drawing does nothing.</summary>
public sealed class Graphics
{
    private static readonly Material Copier = new(Shader.Unlit);
    private static readonly Matrix4x4 UnitToClip = Quad.Over(new Rect(-1, -1, 2, 2));

    private readonly Clock time;
    private readonly List<Camera> cameras = [];
    private readonly List<CameraPass> passes = [];
    private Device? device;
    private ScreenBuffer screen = null!;
    private ShadowMap shadowMap = null!;
    private int nesting, drawnFrame = -1;
    private bool hasLostRenderers;

    internal Graphics(GraphicsContext? context, Clock time)
    {
        this.time = time;
        if (context is not null)
            Attach(context);
    }

    public bool CanDraw => device is not null;

    /// <summary>
    /// Switched off, frames run without drawing until <see cref="DrawFrame"/> or a read asks for one.
    /// </summary>
    public bool DrawsEveryFrame { get; set; } = true;

    /// <summary>Values and keywords for all shaders, where their materials have none.</summary>
    public ShaderValues Globals { get; } = new();

    public TexturePool Temporaries { get; } = new();

    public Gizmos Gizmos { get; } = new();

    /// <summary>When set, each drawn frame writes into it what it showed.</summary>
    public FrameRecord? Record { get; set; }

    /// <summary>Whether front faces run anticlockwise, as they do for a camera that shows a reflection.</summary>
    public bool InvertsCulling { get; set; }

    /// <summary>Switched off, cameras save the shadow map, which is the only light worked out for each pixel.</summary>
    public bool DrawsShadows { get; set; } = true;

    /// <summary>
    /// What meshes and quads are drawn into; null is the image of the drawing camera, or else the screen.
    /// </summary>
    internal RenderTexture? Target { get; set; }

    /// <summary>How many buffers, textures, framebuffers and programs are alive on the GPU.</summary>
    public int ObjectCount => device?.Cache.ObjectCount ?? 0;

    /// <summary>How many meshes made while this runtime runs have not been destroyed, drawn or not.</summary>
    public int LiveMeshCount => Meshes.Count;

    internal Tally Meshes { get; } = new();

    internal MeshUses Uses { get; } = new();

    private CameraPass? Pass => nesting > 0 ? passes[nesting - 1] : null;

    private DrawOptions Shadowing => new(IsShadowed: Pass is { HasShadows: true });

    /// <summary>Gives a context to a runtime that began without one.</summary>
    public void Attach(GraphicsContext context)
    {
        if (CanDraw)
            throw new InvalidOperationException("The runtime has a graphics context already.");

        device = new Device(context.Gl, Globals, time);
        (screen, shadowMap) = (new ScreenBuffer(device), new ShadowMap(device, Globals));
    }

    /// <summary>Draws every live camera, in depth order, and puts the picture on the context's surface.</summary>
    public void DrawFrame()
    {
        if (device is null)
            return;

        drawnFrame = time.Frame;
        Record?.Begin(time.Frame);
        screen.Clear(Color.Black);
        foreach (var camera in CamerasByDepth())
        {
            if (camera.IsLive)
                App.Log.Guard(camera, static camera => camera.Render());
        }

        DrawOverlay();

        var picture = screen.Resolve();
        device.Copy(picture, picture.Area, null, picture.Area);
        device.Cache.Sweep(hasLostRenderers);
        hasLostRenderers = false;
    }

    /// <summary>Waits until all drawing that has been asked for is done.</summary>
    public void Finish() => device?.Finish();

    /// <summary>The screen as it was last drawn, fully opaque; black without a context.</summary>
    public Texture ReadScreen()
    {
        if (!DrawsEveryFrame && drawnFrame != time.Frame)
            DrawFrame();

        var picture = new Texture(App.Screen.Width, App.Screen.Height);
        device?.Read(screen.Resolve(), picture.Pixels);
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel = pixel with { A = byte.MaxValue };
        return picture;
    }

    /// <summary>Whether a pass compiles, without keywords. With no context to ask, it is taken to.</summary>
    public bool Compiles(Shader shader, int pass) => device?.Compiles(shader, pass) ?? true;

    /// <summary>Fills a texture with a colour, and resets its depth and stencil.</summary>
    public void Clear(RenderTexture texture, Color color)
    {
        device?.Aim(texture);
        device?.Clear(color, depth: true);
    }

    /// <summary>Stretches a texture over another, as the "_MainTex" of a material if one is given.</summary>
    /// <param name="pass">Null draws every pass in turn.</param>
    public void Blit(Texture source, RenderTexture destination, Material? material = null, int? pass = null)
    {
        if (source == destination)
            throw new ArgumentException($"{source} can't be drawn into itself.");

        // A software renderer copies far faster than it draws.
        if (material is null && source is RenderTexture { IsAlive: true, Format: PixelFormat.Color } plain
            && (plain.Size, plain.Format) == (destination.Size, destination.Format))
        {
            device?.Copy(plain, plain.Area, destination, plain.Area);
            return;
        }

        device?.Aim(destination);
        DrawFlat(new Draw(Quad.Mesh, material ?? Copier, Matrix4x4.Identity) { Texture = source }, pass);
    }

    /// <summary>Covers the <see cref="Target"/> with a quad whose positions and texture coordinates run 0..1.</summary>
    /// <param name="pass">Null draws every pass in turn.</param>
    public void DrawQuad(Material material, int? pass = null)
    {
        Aim();
        DrawFlat(new Draw(Quad.Mesh, material, Matrix4x4.Identity), pass);
    }

    /// <summary>Draws a mesh's first submesh into the <see cref="Target"/>, as the drawing camera sees it.</summary>
    internal void DrawMesh(Mesh mesh, Matrix4x4 localToWorld, Material material)
    {
        Aim();
        device?.ViewProjection = Pass?.Camera.ViewProjection ?? Matrix4x4.Identity;
        device?.Draw(new Draw(mesh, material, localToWorld), Shadowing);
    }

    internal void BeginFrame() => Gizmos.Clear();

    internal void EndFrame()
    {
        if (DrawsEveryFrame)
            DrawFrame();
        Temporaries.Sweep();
    }

    internal void Render(Camera camera)
    {
        if (device is null)
            return;

        if (nesting == passes.Count)
            passes.Add(new CameraPass(this, device, screen, shadowMap));
        var outerTarget = Target;
        Target = null;
        try
        {
            passes[nesting++].Run(camera);
        }
        finally
        {
            (nesting, Target) = (nesting - 1, outerTarget);
        }
    }

    internal void Read(RenderTexture texture, Color32[] pixels) => device?.Read(texture, pixels);

    internal void Free(Asset asset) => device?.Cache.Free(asset);

    /// <summary>Has the next drawn frame free the meshes and textures that nothing uses any more.</summary>
    internal void NoteLostRenderer() => hasLostRenderers = true;

    internal void Dispose()
    {
        device?.Cache.Dispose();
        device = null;
    }

    // By insertion, so that cameras of one depth keep the order in which they became live.
    private List<Camera> CamerasByDepth()
    {
        cameras.Clear();
        foreach (var camera in App.Scenes.Live<Camera>())
        {
            var index = cameras.Count;
            while (index > 0 && cameras[index - 1].Depth > camera.Depth)
                index--;
            cameras.Insert(index, camera);
        }

        return cameras;
    }

    private void DrawOverlay()
    {
        var pixelsToUnit = Matrix4x4.CreateScale(new Vector3(Vector2.One / App.Screen.Size, 0));
        foreach (var draw in App.Overlay.Draws)
        {
            device?.Aim(screen.Resolve());
            DrawFlat(draw with { LocalToWorld = pixelsToUnit }, pass: null);
        }
    }

    private void Aim()
    {
        if (Target is null && Pass is { } pass)
            pass.Aim();
        else
            device?.Aim(Target ?? screen.Resolve());
    }

    private void DrawFlat(in Draw draw, int? pass)
    {
        device?.ViewProjection = UnitToClip;
        device?.Draw(draw, Shadowing with { IsFlat = true }, pass);
    }

    /// <summary>A count that any thread may change, as meshes are also made on workers.</summary>
    internal sealed class Tally
    {
        private int count;

        /// <summary>Tells this runtime's count from those of others.</summary>
        public Guid Id { get; } = Guid.NewGuid();

        public int Count => Volatile.Read(ref count);

        public void Add(int change) => Interlocked.Add(ref count, change);
    }
}
