namespace Zelkor.Wendrak;

/// <summary>A vertex outside any mesh, with all that a mesh's vertex can carry.</summary>
public sealed class Vertex2D(Vector2 point)
{
    public Vector3 vertex = point.WithZ();
    public Vector3? normal;
    public Color color;
    public Color32 color32;
    public Vector2 uv;
    public Vector2 uv2;
    public Vector2 uv3;
    public Vector2 uv4;
    public Vector4 tangent;
}
