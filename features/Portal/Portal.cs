using Engine.Assets;
using Engine.Rendering;

namespace Zelkor.Feature.Portal;

/// <summary>
/// Shows on each portal what lies beyond its partner. The view is true for two that face opposite ways, with nothing
/// standing behind either.
/// </summary>
public sealed class Portal : BaseDomain
{
    /// <summary>Shows the part of its "_MainTex" that a surface covers of the screen.</summary>
    [SceneData] public Shader shScreenCutout = null!;

    /// <summary>The viewer. Move it before the domains' update, or the portals lag a frame behind.</summary>
    [SceneData] public Transform trCameraHolder = null!;

    [SceneData] public Camera camTarget = null!;
    [SceneData] public PortalPair[] portalPairs = [];

    public Transform trSelf = null!;
}

/// <summary>Owns the <see cref="Portal"/>.</summary>
public sealed class PortalBehaviour
    : DomainBehaviour<Portal, PortalStateAwake, PortalStateReady, PortalStateWork, PortalStateDestroy>;

/// <summary>Two portals that look out of each other. Element i of each array belongs to portal i.</summary>
public sealed class PortalPair
{
    /// <summary>Each needs a <see cref="MeshRenderer"/>.</summary>
    [SceneData] public Transform[] trsPortal = [];

    public MeshRenderer[] mrsPortal = [];
    public Camera[] camsPortal = [];
    public Material[] matsPortal = [];
    public RenderTexture[] rtsPortal = [];
}

/// <summary>A portal's surface as something to paint on, for a host to keep; the domain doesn't read it.</summary>
public sealed class PortalData
{
    [SceneData] public Texture? texPaint;
    [SceneData] public Material? matPaint;
    [SceneData] public Mesh? meshPaint;
    [SceneData] public SceneObject? goPaint;
    [SceneData] public PortalShareData? shareData;
}

/// <summary>The shaders and the brush that go with a <see cref="PortalData"/>.</summary>
public sealed class PortalShareData : DataAsset
{
    public Shader? shTexturePaint, shFixIslandEdge, shCombineMetallicSmoothness;
    public Color brushColor = Color.Red;
    public float brushSize = 0.3f;
    public float brushOpacity = 1;
    public float brushHardness = 0.5f;
}
