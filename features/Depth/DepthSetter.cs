using Engine.Rendering;

namespace Zelkor;

/// <summary>Lets shaders read the depth of the main camera.</summary>
public sealed class DepthSetter : Behaviour
{
    protected override void OnStart() => Camera.RequiredMain.HasDepthTexture = true;
}
