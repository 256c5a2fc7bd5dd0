using Engine.Rendering;

namespace Engine.Animation;

/// <summary>Particles as quads in world space, in arrays that only ever grow.</summary>
internal sealed class ParticleMesh
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    public Mesh Mesh { get; } = new();

    /// <summary>Lays the quads out to face a camera, or tumbling if there is none; gives the indices to draw.</summary>
    public Range Fill(ReadOnlySpan<Particle> particles, float aspect, Camera? facing)
    {
        if (Mesh.Vertices.Length < particles.Length * Corners.Length)
            Reserve(particles.Length * 2);

        var (vertices, colors) = (Mesh.Vertices, Mesh.Colors);
        var next = 0;
        foreach (ref readonly var particle in particles)
        {
            var turn = facing is null
                ? Quaternion.AngleAxis(particle.Angle, particle.Axis)
                : facing.Transform.Rotation * Quaternion.Euler(0, 0, particle.Angle);
            var size = new Vector2(1, aspect) * particle.ShownWidth;
            foreach (var corner in Corners)
            {
                vertices[next] = particle.Position + turn * new Vector3((corner - new Vector2(0.5f)) * size, 0);
                colors[next++] = particle.Color;
            }
        }

        (Mesh.Vertices, Mesh.Colors) = (vertices, colors);
        return ..(particles.Length * QuadIndices.Length);
    }

    /// <summary>Makes room for this many quads at once.</summary>
    public void Reserve(int capacity)
    {
        var quads = Enumerable.Range(0, capacity);
        Mesh.Vertices = new Vector3[capacity * Corners.Length];
        Mesh.Colors = new Color[capacity * Corners.Length];
        Mesh.UV = [.. quads.SelectMany(static _ => Corners)];
        Mesh.Triangles = [.. quads.SelectMany(static quad => QuadIndices.Select(i => quad * Corners.Length + i))];
    }
}
