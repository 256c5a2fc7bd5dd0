using Zelkor.Cameras;

namespace Drowsel.Levels.Cameras;

/// <summary>The level's camera. The drag that carries the worker also orbits it.</summary>
public sealed class ZCameraMain : ZCamera
{
    /// <summary>The six colliding sides of the view, made by <see cref="GViewCollisionGenerator"/>.</summary>
    public SceneObject[] goPerspectiveCollisions = [];

    /// <summary>Goes back to where the scene placed it.</summary>
    internal void ReturnToOrigin()
    {
        (trSelf.Position, trSelf.Rotation) = (posOrigin, rotOrigin);
        RequireGear<GCameraWork>().Setup();
    }
}

public sealed class ZCameraMainBehaviour
    : DomainBehaviour<ZCameraMain, ZCameraMainStateAwake, ZCameraMainStateReady, ZCameraMainStateDestroy>
{
    protected override Routine WarmUpDomain()
    {
        yield return Z.RequireDomain<SGameNormal>().iDomainBehaviour.WaitReady();
    }
}
