using Engine.Rendering;

namespace Zelkor.Feature.Painter;

/// <summary>One map of a painted object, with the commands that add the brush to it at each render.</summary>
public sealed class PaintableTexture : IDisposable
{
    private static readonly PropertyId ObjectToWorldId = "mesh_Object2World";

    /// <summary>The material property that shows the map.</summary>
    public readonly string id;

    /// <summary>What the object shows. It follows <see cref="paintedTexture"/> at each render.</summary>
    public readonly RenderTexture runTimeTexture;

    /// <summary>The painting so far.</summary>
    public readonly RenderTexture paintedTexture;

    public readonly CommandBuffer cb;

    private readonly Material mPaintInUV, mFixedEdges;
    private readonly RenderTexture fixedIlsands;

    public PaintableTexture(
        Color clearColor,
        int width,
        int height,
        string id,
        Shader sPaintInUV,
        Mesh mToDraw,
        Shader fixIlsandEdgesShader,
        RenderTexture markedIlsandes)
    {
        this.id = id;
        (runTimeTexture, paintedTexture, fixedIlsands) = (new(width, height), new(width, height), new(width, height));
        App.Graphics.Clear(runTimeTexture, clearColor);
        App.Graphics.Clear(paintedTexture, clearColor);

        mPaintInUV = new Material(sPaintInUV) { Texture = paintedTexture };
        if (!App.Graphics.Compiles(sPaintInUV, pass: 0))
            App.Log.Error($"Invalid Shader Pass: {sPaintInUV}");

        mFixedEdges = new Material(fixIlsandEdgesShader) { Texture = paintedTexture };
        mFixedEdges.Set("_IlsandMap", markedIlsandes);

        cb = new CommandBuffer("TexturePainting" + id);
        cb.SetTarget(runTimeTexture);
        cb.DrawMesh(mToDraw, Matrix4x4.Identity, mPaintInUV);
        cb.Blit(runTimeTexture, fixedIlsands, mFixedEdges);
        cb.Blit(fixedIlsands, runTimeTexture);
        cb.Blit(runTimeTexture, paintedTexture);
    }

    /// <summary>Has the camera paint this map at each render, once for each time that this is called.</summary>
    public void SetActiveTexture(Camera camera) => camera.Commands.Add(cb);

    /// <summary>Stops the camera painting this map, however often it was started.</summary>
    public void SetInactiveTexture(Camera camera) => camera.Commands.RemoveAll(cb.Equals);

    public void UpdateShaderParameters(Matrix4x4 localToWorld) => mPaintInUV.Set(ObjectToWorldId, localToWorld);

    public void Dispose()
    {
        runTimeTexture.DestroyNow();
        paintedTexture.DestroyNow();
        fixedIlsands.DestroyNow();
        mPaintInUV.DestroyNow();
        mFixedEdges.DestroyNow();
    }
}
