using Engine.Rendering;

namespace Zelkor.Feature.Phantom;

/// <summary>Tells a smear shader where the object is, and where it was a few frames ago.</summary>
public sealed class Phantom : Behaviour, ILateUpdate
{
    private static readonly PropertyId PositionId = "_Position", PrevPositionId = "_PrevPosition";

    /// <summary>The earlier position is this many frames older than the last frame's.</summary>
    [SceneData] public int _frameLag;

    private readonly Queue<Vector3> _recentPositions = [];
    private Material? _smearMat;

    /// <summary>The renderer's material, which becomes the object's own on first reading.</summary>
    public Material smearMat => _smearMat is { IsAlive: true } ? _smearMat : _smearMat = Get<Renderer>().OwnMaterial;

    void ILateUpdate.LateUpdate()
    {
        if (_frameLag < _recentPositions.Count)
            smearMat.Set(PrevPositionId, _recentPositions.Dequeue().AsVector4());
        smearMat.Set(PositionId, Transform.Position.AsVector4());
        _recentPositions.Enqueue(Transform.Position);
    }
}
