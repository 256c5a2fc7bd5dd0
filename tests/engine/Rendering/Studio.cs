using Engine.Rendering;

namespace Drowsel.Tests;

/// <summary>
/// A small screen with a camera five units before the origin, and plain things to put in front of it.
/// </summary>
public sealed class Studio : TestApp
{
    public Studio()
    {
        Devices.Screen = new(128, 128);
        Camera = AddCamera(new Camera { Background = Color.Black });
        Step();
    }

    public Camera Camera { get; }

    /// <summary>A unit square around the origin that faces −Z.</summary>
    public static Mesh Square() => new()
    {
        Name = "Square",
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        UV = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    public static Material Shaded(string source) => new(new Shader("Trial", source));

    public Camera AddCamera(Camera camera)
    {
        Spawn(camera).Transform.Position = new Vector3(0, 0, -5);
        return camera;
    }

    public MeshRenderer AddSquare(Material material, Vector3 at = default, float size = 1, Vector3 angles = default)
    {
        var renderer = new MeshRenderer { Material = material };
        App.Scenes.Spawn(new SceneObject
        {
            Position = at,
            Angles = angles,
            Scale = new Vector3(size),
            Components = [new MeshHolder { Mesh = Square() }, renderer],
        });
        return renderer;
    }

    public MeshRenderer AddSquare(Color color, Vector3 at = default, float size = 1) =>
        AddSquare(Material.Unlit(color), at, size);

    /// <summary>Draws, and gives the colour where the camera shows a point.</summary>
    public Color ColorAt(Vector3 world = default) => this.Screenshot().At(Camera, world);

    public void AssertShows(Color expected, Vector3 world = default)
    {
        var actual = ColorAt(world);
        Assert.True(expected.LooksLike(actual), $"Expected {expected} at {world}, but saw {actual}.");
    }
}
