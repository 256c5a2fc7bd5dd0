namespace Engine.Rendering;

/// <summary>
/// A component's use of one mesh at a time, from when it takes a mesh up until it is destroyed. A mesh that is
/// released when unused goes when the last use of it moves on or ends.
/// </summary>
internal struct MeshUse
{
    private Mesh? held;
    private bool ended;

    /// <summary>Uses this mesh, which may be the same, in place of the last.</summary>
    public void Use(Mesh? mesh)
    {
        if (ended)
            return;

        mesh?.TakeUp();
        held?.LetGo();
        held = mesh;
    }

    /// <summary>Lets the mesh go for good, as the component is destroyed.</summary>
    public void End()
    {
        if (!ended)
            held?.LetGo();
        (held, ended) = (null, true);
    }
}
