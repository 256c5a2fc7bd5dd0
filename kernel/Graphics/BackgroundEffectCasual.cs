using Engine.Rendering;

namespace Zelkor;

/// <summary>Names the camera that draws a scene's background.</summary>
public sealed class BackgroundEffectCasual : Component
{
    [SceneData] public Camera? cameraBackground;
}
