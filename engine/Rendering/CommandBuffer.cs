namespace Engine.Rendering;

/// <summary>
/// Drawing that is recorded once, and that a camera runs at each render while it is among its
/// <see cref="Camera.Commands"/>. Materials are read when it runs.
/// </summary>
public sealed class CommandBuffer(string name)
{
    private readonly List<Action<Graphics>> commands = [];

    public string Name { get; } = name;

    /// <inheritdoc cref="Graphics.Target"/>
    public void SetTarget(RenderTexture target) => commands.Add(graphics => graphics.Target = target);

    /// <inheritdoc cref="Graphics.DrawMesh"/>
    public void DrawMesh(Mesh mesh, Matrix4x4 localToWorld, Material material) =>
        commands.Add(graphics => graphics.DrawMesh(mesh, localToWorld, material));

    /// <inheritdoc cref="Graphics.Blit"/>
    public void Blit(Texture source, RenderTexture destination, Material? material = null) =>
        commands.Add(graphics => graphics.Blit(source, destination, material));

    internal void Run(Graphics graphics)
    {
        foreach (var command in commands)
            command(graphics);
    }
}
