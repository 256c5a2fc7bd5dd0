using Engine.Rendering;
using Zelkor.Gestures;

namespace Zelkor.Feature.Fracture;

/// <summary>Bursts an object when it is tapped. The object needs a collider, and the scene a main camera.</summary>
public sealed class FractureDemo : BaseDomain, IFracture
{
    [SceneData] public FractureData fractureData = new();

    public Transform trSelf = null!;

    public FractureData FractureData => fractureData;
}

/// <summary>Owns a <see cref="FractureDemo"/>.</summary>
public sealed class FractureDemoBehaviour : DomainBehaviour<
    FractureDemo, FractureDemoStateAwake, FractureDemoStateReady, FractureDemoStateWork, FractureDemoStateDestroy>;

/// <summary>Starts the fracture if a tap lands on the object.</summary>
public sealed class GTapInWork : Gear<FractureDemo>, IGTap
{
    public void Tap(GestureEventArgs args)
    {
        if (Camera.Main is { } camera
            && App.Physics.CastRay(camera.ScreenToRay(args.Pixels)) is { } hit
            && hit.Collider.Transform == domain.fractureData.trFracture)
            domain.RequireGear<IGShatter>().Shatter();
    }
}
