using Engine.Rendering;

namespace Zelkor.Feature.Painter;

/// <summary>Paints its object where a finger is dragged over the object's collider.</summary>
public sealed class PainterDemo : BaseDomain, IPaintable
{
    [SceneData] public PainterData painterData = new();

    /// <summary>For a scene to mark the brush with; the domain doesn't move it.</summary>
    [SceneData] public Transform? trPointer;

    /// <summary>What the painting begins as.</summary>
    [SceneData] public Texture texInitial = null!;

    public Transform trSelf = null!;

    /// <summary>Where the brush is; +infinity for no brush.</summary>
    [SceneData] public Vector3 worldPos = Vector3.PositiveInfinity;

    public PainterData PainterData => painterData;
}

/// <summary>Owns a <see cref="PainterDemo"/>.</summary>
public sealed class PainterDemoBehaviour : DomainBehaviour<
    PainterDemo, PainterDemoStateAwake, PainterDemoStateReady, PainterDemoStatePaint, PainterDemoStateDestroy>;
