using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>A mesh on an object, seen where the object stood when the adaptor was made.</summary>
public abstract class SliceAdaptor(Vector3[] vertices, SceneObject gameObject) : ISliceAdaptor
{
    private readonly Matrix4x4 _ltw = gameObject.Transform.LocalToWorld;
    private readonly Vector3[] _vertices = [.. vertices];

    public bool IsMirrored => _ltw.GetDeterminant() < 0;

    public Vector3 GetWorldPos(int index) => Vector3.Transform(_vertices[index], _ltw);

    public Vector3 GetWorldPos(DetailMesh meshData, int index) => Vector3.Transform(meshData.Vertices[index], _ltw);

    public bool Check(DetailMesh meshData) => true;

    public abstract void RebuildMesh(Mesh mesh, Material[]? materials, Renderer meshRenderer);

    public Vector3 GetObjectCenterInWorldSpace() => _ltw.Translation;
}

/// <summary>The adaptor for a mesh that is drawn.</summary>
public sealed class MeshFilterSliceAdaptor(Vector3[] vertices, SceneObject gameObject)
    : SliceAdaptor(vertices, gameObject)
{
    public override void RebuildMesh(Mesh mesh, Material[]? materials, Renderer meshRenderer)
    {
        meshRenderer.Get<MeshHolder>().OwnMesh = mesh;
        meshRenderer.Materials = materials ?? [];
    }
}

/// <summary>The adaptor for the mesh that stands in for a collider, which no renderer shows.</summary>
public sealed class ColliderSliceAdaptor(Vector3[] vertices, SceneObject gameObject)
    : SliceAdaptor(vertices, gameObject)
{
    public override void RebuildMesh(Mesh mesh, Material[]? materials, Renderer meshRenderer) =>
        throw new NotSupportedException();
}
