namespace Engine.Rendering;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshHolder : Component
{
    private Mesh? own;

    /// <summary>The mesh, which other objects may share.</summary>
    [SceneData]
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh, first replaced by a copy that is this object's alone and is destroyed with it.</summary>
    public Mesh OwnMesh
    {
        get
        {
            if (own is null || own != Mesh)
                Mesh = own = Own(Mesh?.Copy() ?? new Mesh());
            return own;
        }
    }
}
