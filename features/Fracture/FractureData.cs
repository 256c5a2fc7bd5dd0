using Engine.Rendering;

namespace Zelkor.Feature.Fracture;

/// <summary>A domain that has an object to break.</summary>
public interface IFracture : IBaseDomain
{
    FractureData FractureData { get; }
}

/// <summary>The object to break, and what has become of it.</summary>
public sealed class FractureData
{
    [SceneData] public Transform trFracture = null!;
    [SceneData] public FractureSharedData sharedData = null!;

    /// <summary>Set as the fracture starts, and never cleared.</summary>
    public bool isFractured;

    public Renderer reFracture = null!;
    public MeshHolder mfFracture = null!;
    public Mesh meshFracture = null!;

    /// <summary>Set when all the fragments exist.</summary>
    public FractureResult? fractureResult;
}

/// <summary>Lists the fragments in the order they were made. They belong to the scene.</summary>
public sealed class FractureResult
{
    public readonly List<SceneObject> goFragments = [];
}
