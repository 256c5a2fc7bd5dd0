using Engine.Assets;
using Engine.Rendering;

namespace Zelkor.Feature.Painter;

/// <summary>A domain whose object can be painted by a <see cref="GPainter"/>.</summary>
public interface IPaintable : IBaseDomain
{
    PainterData PainterData { get; }
}

/// <summary>The map that the brush paints on.</summary>
public enum PainterMode { Albedo, Metallic, Gloss }

/// <summary>The shaders and the brush that painted objects share.</summary>
public sealed class PainterShareData : DataAsset
{
    /// <summary>Paints in texture space, and also marks the texture's islands.</summary>
    [Separator("Shader")]
    public Shader shTexturePaint = null!;

    public Shader shFixIslandEdge = null!;

    /// <summary>For a host that paints metal and gloss; the painter doesn't read it.</summary>
    public Shader? shCombineMetallicSmoothness;

    [Separator("Parameters")]
    public Color brushColor = Color.Red;

    /// <summary>The radius in world units.</summary>
    public float brushSize = 0.3f;

    public float brushOpacity = 1;

    /// <summary>The share of the radius within which the paint is at its full strength.</summary>
    public float brushHardness = 0.5f;
}

/// <summary>One painted object, and all that the painter has made for it.</summary>
public sealed class PainterData : IDisposable
{
    /// <summary>Gives the painting its size.</summary>
    [SceneData] public Texture texPaint = null!;

    /// <summary>Shows the painting.</summary>
    [SceneData] public Material matPaint = null!;

    /// <summary>No two of its triangles may share a piece of the texture.</summary>
    [SceneData] public Mesh meshPaint = null!;

    [SceneData] public SceneObject goPaint = null!;
    [SceneData] public PainterShareData shareData = null!;

    public Camera cameraMain = null!;
    public PaintableTexture ptAlbedo = null!;

    /// <summary>For a host that paints metal and gloss to make.</summary>
    public PaintableTexture? ptMetallic, ptSmoothness;

    /// <inheritdoc cref="ptMetallic"/>
    public Material? matCombineMetallicSmoothness;

    /// <inheritdoc cref="ptMetallic"/>
    public RenderTexture? rtMetallicGlossMapCombined;

    /// <summary>Red where a triangle of the mesh lies in the texture.</summary>
    public RenderTexture rtMarkedIslands = null!;

    public CommandBuffer cbMarkingIslands = null!;
    public Texture tex2dSurvey = null!;

    /// <summary>How often the brush has been moved.</summary>
    public int numUpdates;

    internal Material matMarkingIslands = null!;

    /// <summary>Takes the brush away and the buffers off the camera, and frees what the painter made.</summary>
    public void Dispose()
    {
        GPainterUpdate.LiftBrush();
        cameraMain.Commands.Remove(cbMarkingIslands);
        foreach (var map in new[] { ptAlbedo, ptMetallic, ptSmoothness })
        {
            map?.SetInactiveTexture(cameraMain);
            map?.Dispose();
        }

        matPaint.Set(ptAlbedo.id, null);
        matMarkingIslands.DestroyNow();
        rtMarkedIslands.DestroyNow();
        tex2dSurvey.DestroyNow();
    }
}
