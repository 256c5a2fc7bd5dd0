using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>What a request for a slice delivers.</summary>
public sealed class SlicedResult(bool sliced)
{
    /// <summary>A slot for each renderer of the object, filled for those that were cut in two.</summary>
    public SlicedMeshGroup?[] slicedMeshGroups = [];

    /// <summary>The piece on the negative side: the object itself. Set when this cut the object in two.</summary>
    public SceneObject? goLeft;

    /// <summary>The piece on the positive side: a copy. Set when this cut the object in two.</summary>
    public SceneObject? goRight;

    /// <summary>
    /// For a request that waited for another on the same object: what it did to each piece of that one, from the
    /// leftmost to the rightmost. It then counts as sliced when any of them was cut, and has no objects of its own.
    /// </summary>
    public SlicedResult[] parts = [];

    public bool sliced { get; } = sliced;
}

/// <summary>The caps of one renderer that was cut in two.</summary>
public sealed record SlicedMeshGroup(
    SlicedMesh[] slicedMeshLeft, Renderer rendererLeft, SlicedMesh[] slicedMeshRight, Renderer rendererRight);
