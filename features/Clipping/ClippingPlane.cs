using Engine.Rendering;

namespace Zelkor.Feature.ClippingEffect;

/// <summary>Keeps a material's "_Plane" at the plane through this object, whose normal is the object's up.</summary>
public sealed class ClippingPlane : Behaviour, IUpdate
{
    private static readonly PropertyId PlaneId = "_Plane";

    [SceneData] public Material material = null!;

    public void Update() => material.Set(PlaneId, Plane.Through(Transform.Position, Transform.Up).AsVector4());
}
