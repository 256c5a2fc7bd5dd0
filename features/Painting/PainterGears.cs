using Engine.Rendering;

namespace Zelkor.Feature.Painter;

/// <summary>Paints on the texture of a domain's object. It brings the other painter gears with it.</summary>
public sealed class GPainter : Gear<IPaintable>
{
    /// <summary>Makes a white painting that the camera adds to at each render, until the domain is destroyed.</summary>
    public void Init(Camera camera)
    {
        var (data, share) = (domain.PainterData, domain.PainterData.shareData);
        var (width, height) = (data.texPaint.Width, data.texPaint.Height);
        data.cameraMain = camera;
        data.tex2dSurvey = new Texture(width, height);
        data.rtMarkedIslands = new RenderTexture(width, height, format: PixelFormat.Red);
        data.ptAlbedo = new PaintableTexture(
            Color.White,
            width,
            height,
            "_MainTex",
            share.shTexturePaint,
            data.meshPaint,
            share.shFixIslandEdge,
            data.rtMarkedIslands);
        data.matPaint.Set(data.ptAlbedo.id, data.ptAlbedo.runTimeTexture);

        data.matMarkingIslands = new Material(share.shTexturePaint);
        data.cbMarkingIslands = new CommandBuffer("markingIlsnads");
        data.cbMarkingIslands.SetTarget(data.rtMarkedIslands);
        data.cbMarkingIslands.DrawMesh(data.meshPaint, Matrix4x4.Identity, data.matMarkingIslands);
        camera.Commands.Add(data.cbMarkingIslands);
        data.ptAlbedo.SetActiveTexture(camera);
        domain.RequireGear<GDisposer>().Add(data);
    }

    protected override void EnterGear()
    {
        domain.AddGear<GPainterMode>();
        domain.AddGear<GPainterUpdate>();
        domain.AddGear<GPainterPaste>();
        domain.AddGear<GPainterFill>();
        domain.AddGear<GPainterSurvey>();
    }

    protected override void ExitGear()
    {
        domain.RemoveGear<GPainterMode>();
        domain.RemoveGear<GPainterUpdate>();
        domain.RemoveGear<GPainterPaste>();
        domain.RemoveGear<GPainterFill>();
        domain.RemoveGear<GPainterSurvey>();
    }
}

/// <summary>Chooses the map that is painted. Choosing one that the object lacks stops the painting.</summary>
public sealed class GPainterMode : Gear<IPaintable>
{
    private PainterData Data => domain.PainterData;

    public void Change(PainterMode painterMode)
    {
        switch (painterMode)
        {
            case PainterMode.Albedo: ChangeAlbedo(); break;
            case PainterMode.Metallic: ChangeMetallic(); break;
            case PainterMode.Gloss: ChangeGloss(); break;
        }
    }

    public void ChangeAlbedo() => Activate(Data.ptAlbedo, Data.ptMetallic, Data.ptSmoothness);

    public void ChangeMetallic() => Activate(Data.ptMetallic, Data.ptAlbedo, Data.ptSmoothness);

    public void ChangeGloss() => Activate(Data.ptSmoothness, Data.ptMetallic, Data.ptAlbedo);

    private void Activate(PaintableTexture? chosen, params ReadOnlySpan<PaintableTexture?> others)
    {
        foreach (var other in others)
            other?.SetInactiveTexture(Data.cameraMain);
        chosen?.SetActiveTexture(Data.cameraMain);
    }
}

/// <summary>Moves the brush, of which there is one for all painted objects.</summary>
public sealed class GPainterUpdate : Gear<IPaintable>
{
    private const int UpdatesThatMarkIslands = 3;

    private static readonly PropertyId
        MouseId = "_Mouse",
        ColorId = "_BrushColor",
        SizeId = "_BrushSize",
        OpacityId = "_BrushOpacity",
        HardnessId = "_BrushHardness";

    /// <summary>Takes the brush off everything, until it is next moved.</summary>
    public static void LiftBrush() => App.Graphics.Globals.Set(MouseId, Vector4.Zero);

    /// <summary>Puts the brush at a point of the world; an x of +infinity leaves it where it was.</summary>
    public void Update(Vector4 worldPos)
    {
        if (float.IsPositiveInfinity(worldPos.X))
            return;

        var data = domain.PainterData;
        if (data.numUpdates++ >= UpdatesThatMarkIslands)
            data.cameraMain.Commands.Remove(data.cbMarkingIslands);
        data.ptAlbedo.UpdateShaderParameters(data.goPaint.Transform.LocalToWorld);

        var (globals, brush) = (App.Graphics.Globals, data.shareData);
        globals.Set(MouseId, worldPos with { W = 1 });
        globals.Set(ColorId, brush.brushColor);
        globals.Set(SizeId, brush.brushSize);
        globals.Set(OpacityId, brush.brushOpacity);
        globals.Set(HardnessId, brush.brushHardness);
    }
}

/// <summary>Stretches a picture over the painting.</summary>
public sealed class GPainterPaste : Gear<IPaintable>
{
    public void PasteAlbedo(Texture texture) => App.Graphics.Blit(texture, domain.PainterData.ptAlbedo.paintedTexture);
}

/// <summary>Covers the painting with one colour.</summary>
public sealed class GPainterFill : Gear<IPaintable>
{
    public void FillAlbedo(Color color) => App.Graphics.Clear(domain.PainterData.ptAlbedo.paintedTexture, color);
}

/// <summary>Measures the painting.</summary>
public sealed class GPainterSurvey : Gear<IPaintable>
{
    private const float RoundingSquared = 1e-10f;

    /// <summary>The share of the texture that has exactly this colour. It reads from the GPU, which is slow.</summary>
    /// <param name="interval">1 looks at every pixel, 2 at every other one, and so on.</param>
    public float CheckColor(Color colorTarget, int interval)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(interval, 1);
        var survey = domain.PainterData.tex2dSurvey;
        survey.CopyFrom(domain.PainterData.ptAlbedo.paintedTexture, new Rect(Vector2.Zero, survey.Size));

        var (pixels, count) = (survey.Pixels, 0);
        for (var i = 0; i < pixels.Length; i += interval)
        {
            if (Vector4.DistanceSquared(((Color)pixels[i]).ToVector(), colorTarget.ToVector()) < RoundingSquared)
                count++;
        }

        return (float)count * interval / pixels.Length;
    }
}
