using Zelkor.Gestures;

namespace Zelkor.Cameras;

/// <summary>An orbit camera's first state: it notes where the camera stands and adds the working gears.</summary>
public abstract class ZCameraStateAwake : DomainStateAwake<ZCamera>
{
    protected virtual void EnterCamera() { }

    protected virtual void ExitCamera() { }

    protected sealed override void EnterDomain()
    {
        domain.trSelf = domain.goSelf.Transform;
        domain.camera.HasDepthTexture = true;
        domain.gestureState = GestureState.None;
        (domain.posOrigin, domain.rotOrigin) = (domain.trSelf.Position, domain.trSelf.Rotation);
        domain.AddGear<GCameraWork>();
        EnterCamera();
    }

    protected sealed override void ExitDomain() => ExitCamera();
}

/// <summary>An orbit camera's last state.</summary>
public abstract class ZCameraStateDestroy : DomainStateDestroy<ZCamera>
{
    protected virtual void EnterCamera() { }

    protected sealed override void EnterDomain()
    {
        EnterCamera();
        domain.RemoveGear<GCameraWork>();
    }
}
