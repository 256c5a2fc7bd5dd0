/*
 * Entering the paint state adds the painter and the two gears that feed it the finger's point, and
 * leaving it removes them.
 */
using Engine.Rendering;
using Zelkor.Gestures;

namespace Zelkor.Feature.Painter;

public sealed class PainterDemoStateAwake : DomainStateAwake<PainterDemo>
{
    protected override void EnterDomain() => domain.trSelf = domain.goSelf.Transform;
}

/// <summary>Prepares the scene, and listens for drags.</summary>
public sealed class PainterDemoStateReady : DomainState<PainterDemo>
{
    public override void Enter()
    {
        App.Scenes.Active = domain.goSelf.Scene!;
        Camera.RequiredMain.HasDepthTexture = true;
        domain.RelayJoystick();
    }
}

/// <summary>Lets the finger paint.</summary>
public sealed class PainterDemoStatePaint : DomainState<PainterDemo>
{
    public override void Enter()
    {
        domain.AddGear<GPainter>();
        domain.AddGear<GJoystickInPaint>();
        domain.AddGear<GUpdateInPaint>();
        // Must come before the next two calls, which use the ptAlbedo map made here.
        domain.RequireGear<GPainter>().Init(Camera.RequiredMain);
        domain.RequireGear<GPainterMode>().Change(PainterMode.Albedo);
        // Replaces the white that Init cleared the painting to.
        domain.RequireGear<GPainterPaste>().PasteAlbedo(domain.texInitial);
    }

    public override void Exit()
    {
        // Takes its five helper gears along; the maps last until GDisposer disposes of them.
        domain.RemoveGear<GPainter>();
        domain.RemoveGear<IGJoystick>();
        domain.RemoveGear<IGUpdate>();
    }
}

public sealed class PainterDemoStateDestroy : DomainStateDestroy<PainterDemo>;
