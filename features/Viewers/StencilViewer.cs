/*
 * Once the camera has rendered, draws one quad for each stencil value, counting up from 0. The
 * mode picks between a colour set for each value and one table texture set for them all. Either
 * way a material is built, passed to Cover value by value and destroyed within the call, so
 * changed fields show at the next render.
 */
using Engine.Rendering;

namespace Zelkor.Feature.Visualize.Stencil;

/// <summary>Paints its camera's image by the value that each pixel has in the stencil buffer.</summary>
[SceneData]
public sealed class StencilViewer : Behaviour, ICameraListener
{
    private static readonly PropertyId ReferenceId = "_StencilReferenceID", TableId = "_StencilTable";

    public StencilViewerMode _stencilViewerMode = StencilViewerMode.StencilTable;

    /// <summary>The values from 0 up to this one, without it, are shown.</summary>
    public int _maxStencilID = 4;

    public Color[] _colours = [];
    public Texture? _stencilTable;
    public Shader _stencilViewerColor = null!, _stencilViewerTable = null!;

    /// <summary>Where a value's look comes from.</summary>
    public enum StencilViewerMode { StencilColors, StencilTable }

    public void RenderViaStencilColors()
    {
        var material = new Material(_stencilViewerColor);
        // The smaller bound keeps the index inside the array: with a maximum of 4 and two colours,
        // only 0 and 1 are drawn.
        for (var value = 0; value < Math.Min(_maxStencilID, _colours.Length); value++)
        {
            material.Color = _colours[value];
            Cover(material, value);
        }

        material.DestroyNow();
    }

    public void RenderViaStencilTable()
    {
        var material = new Material(_stencilViewerTable);
        material.Set(TableId, _stencilTable);
        for (var value = 0; value < _maxStencilID; value++)
            Cover(material, value);
        material.DestroyNow();
    }

    void ICameraListener.AfterRender()
    {
        if (_stencilViewerMode == StencilViewerMode.StencilColors)
            RenderViaStencilColors();
        else
            RenderViaStencilTable();
    }

    private static void Cover(Material material, int value)
    {
        // All quads share one material, so the value must be set before each draw.
        material.Set(ReferenceId, value);
        App.Graphics.DrawQuad(material, pass: 0);
    }
}
