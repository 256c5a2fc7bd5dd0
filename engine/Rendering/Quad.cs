namespace Engine.Rendering;

/// <summary>The square from (0, 0) to (1, 1), facing −Z, whose texture coordinates are its positions.</summary>
internal static class Quad
{
    public static Mesh Mesh { get; } = new()
    {
        Name = nameof(Quad),
        Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
        UV = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>Shows a draw's texture and tint as they are.</summary>
    public static Material Plain { get; } = Material.Transparent(Color.White);

    /// <summary>The matrix that lays the square over a rectangle.</summary>
    public static Matrix4x4 Over(Rect area) =>
        Matrix4x4.CreateScale(area.Width, area.Height, 1) with { Translation = new Vector3(area.Min, 0) };
}
