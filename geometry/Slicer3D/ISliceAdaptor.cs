using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>How the slicer sees the object that owns a mesh. All but the rebuild may be asked on any thread.</summary>
public interface ISliceAdaptor
{
    /// <summary>Whether the object's scale turns the mesh into its mirror image.</summary>
    bool IsMirrored => false;

    /// <summary>Where a vertex of the whole mesh lies in the world.</summary>
    Vector3 GetWorldPos(int index);

    /// <summary>Where a vertex of a piece lies in the world.</summary>
    Vector3 GetWorldPos(DetailMesh meshData, int index);

    /// <summary>The last word on whether a piece is worth keeping.</summary>
    bool Check(DetailMesh meshData);

    /// <summary>Installs a finished piece on a renderer.</summary>
    void RebuildMesh(Mesh mesh, Material[]? materials, Renderer meshRenderer);

    Vector3 GetObjectCenterInWorldSpace();
}
