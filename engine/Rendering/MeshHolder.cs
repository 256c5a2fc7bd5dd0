namespace Engine.Rendering;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshHolder : Component
{
    private Mesh? own;
    private MeshUse use;

    /// <summary>The mesh, which other objects may share. While this holds it, it is in use.</summary>
    [SceneData]
    public Mesh? Mesh
    {
        get;
        set
        {
            use.Use(value);
            field = value;
        }
    }

    /// <summary>
    /// The mesh as this object's, released when nothing uses it any more: copies of the object share it until then.
    /// Reading it first replaces a mesh that this holder was not given so by a copy.
    /// </summary>
    public Mesh OwnMesh
    {
        get => own is not null && own == Mesh ? own : OwnMesh = Mesh?.Copy() ?? new Mesh();
        set
        {
            value.IsReleasedWhenUnused = true;
            Mesh = own = value;
        }
    }

    private protected override void TearDown()
    {
        base.TearDown();
        use.End();
    }
}
