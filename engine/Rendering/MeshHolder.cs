namespace Engine.Rendering;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshHolder : Component
{
    private Mesh? own;

    /// <summary>The mesh, which other objects may share.</summary>
    [SceneData]
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// The mesh as this object's alone, to be destroyed with it. Reading it first replaces a shared mesh by a copy.
    /// </summary>
    public Mesh OwnMesh
    {
        get => own is not null && own == Mesh ? own : OwnMesh = Mesh?.Copy() ?? new Mesh();
        set => Mesh = own = Own(value);
    }
}
