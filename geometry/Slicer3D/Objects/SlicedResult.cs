using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>What a request for a slice delivers.</summary>
public sealed class SlicedResult(bool sliced)
{
    /// <summary>A slot for each renderer of the object, filled for those that were cut in two.</summary>
    public SlicedMeshGroup?[] slicedMeshGroups = [];

    /// <summary>The piece on the negative side: the object itself.</summary>
    public SceneObject? goLeft;

    /// <summary>The piece on the positive side: a copy.</summary>
    public SceneObject? goRight;

    [MemberNotNullWhen(true, nameof(goLeft), nameof(goRight))]
    public bool sliced { get; } = sliced;
}

/// <summary>The caps of one renderer that was cut in two.</summary>
public sealed record SlicedMeshGroup(
    SlicedMesh[] slicedMeshLeft, Renderer rendererLeft, SlicedMesh[] slicedMeshRight, Renderer rendererRight);
