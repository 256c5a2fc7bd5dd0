/*
 * Builds and runs the portals' views. Ready makes each portal a camera that draws into a borrowed
 * texture, which the portal's material shows. Work then adds the gear that moves those cameras, so
 * it relies on the arrays that ready filled.
 */
using Engine.Rendering;

namespace Zelkor.Feature.Portal;

public sealed class PortalStateAwake : SemiSingletonStateAwake<Portal>
{
    protected override void EnterSemiSingleton() => domain.trSelf = domain.goSelf.Transform;
}

/// <summary>Gives each portal a camera, and a material that shows what the camera sees.</summary>
public sealed class PortalStateReady : DomainState<Portal>
{
    /// <summary>
    /// Divides each side of the screen, so a 1920 by 1080 screen gives a view of 480 by 270, a
    /// sixteenth of the pixels.
    /// </summary>
    private const int Shrink = 4;
    private const float CameraDepth = -10;

    public override void Enter()
    {
        for (var i = 0; i < domain.portalPairs.Length; i++)
            Setup(i);
    }

    /// <summary>
    /// Sizes the pair's arrays by trsPortal. GUpdateInWork reads elements 0 and 1, so a pair needs
    /// at least two portals.
    /// </summary>
    public void Setup(int pairIndex)
    {
        var (pair, screen) = (domain.portalPairs[pairIndex], App.Screen);
        var (owner, count) = (domain.goSelf.Get<PortalBehaviour>(), pair.trsPortal.Length);
        (pair.mrsPortal, pair.camsPortal) = (new MeshRenderer[count], new Camera[count]);
        (pair.matsPortal, pair.rtsPortal) = (new Material[count], new RenderTexture[count]);
        for (var i = 0; i < count; i++)
        {
            var eye = owner.Own(domain.goSelf.Add(new SceneObject($"Portal_{pairIndex:00}_{i:00}")));
            var view = App.Graphics.Temporaries.Borrow(screen.Width / Shrink, screen.Height / Shrink, hasDepth: true);
            pair.rtsPortal[i] = owner.Own(view);
            // The field of view is copied once, here; the aspect follows the target in each update
            // of GUpdateInWork.
            pair.camsPortal[i] = eye.Add(new Camera
            {
                Depth = CameraDepth,
                Target = view,
                FieldOfView = domain.camTarget.FieldOfView,
            });
            pair.camsPortal[i].CopyBackdrop(domain.camTarget);
            pair.matsPortal[i] = owner.Own(new Material(domain.shScreenCutout) { Texture = view });
            pair.mrsPortal[i] = pair.trsPortal[i].Get<MeshRenderer>();
            pair.mrsPortal[i].Material = pair.matsPortal[i];
        }
    }
}

/// <summary>Keeps the cameras in step with the viewer.</summary>
public sealed class PortalStateWork : DomainState<Portal>
{
    public override void Enter() => domain.AddGear<GUpdateInWork>();

    public override void Exit() => domain.RemoveGear<IGUpdate>();
}

public sealed class PortalStateDestroy : SemiSingletonStateDestroy<Portal>;
