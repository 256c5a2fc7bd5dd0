using Engine.Rendering;

namespace Zelkor.Feature.Depth;

/// <summary>Lets shaders read the depth of the camera on its object.</summary>
public sealed class DepthModeSetter : Behaviour
{
    public Camera cameraSelf = null!;

    protected override void OnAwake() => cameraSelf = Get<Camera>();

    protected override void OnStart() => cameraSelf.HasDepthTexture = true;
}
