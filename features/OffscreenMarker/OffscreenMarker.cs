using Engine.Rendering;

namespace Zelkor.Feature.OffscreenMarker;

/// <summary>Has an icon and an arrow point to its object from the screen's edge, while it is out of sight.</summary>
[SceneData]
public sealed class OffscreenMarker : Behaviour
{
    public Texture? Icon;

    /// <summary>Points up, and is twice as high as wide.</summary>
    public Texture? Arrow;

    /// <summary>The arrow's tint.</summary>
    public Color Color = Color.White;

    protected override void OnStart() => OffscreenMarkersCamera.Instance()?.Register(this);
}
