namespace Zelkor.Wendrak;

/// <summary>Points in order, closed from the last back to the first. It shares the list that it is given.</summary>
public sealed class Polygon2D(List<Vector2> vertices)
{
    private const float LeastArea = 0.005f;

    public List<Vector2> vertices = vertices;
    public List<Vector2> uv = [];
    public List<Color> colors = [];

    public Polygon2D() : this(new List<Vector2>()) { }

    /// <summary>Copies the positions and the texture coordinates.</summary>
    public Polygon2D(List<Vertex2D> vertices) : this(vertices.ConvertAll(static corner => corner.vertex.XY)) =>
        uv = vertices.ConvertAll(static corner => corner.uv);

    public bool IsConvex => PolygonMath.IsConvex(vertices);

    /// <summary>Whether the points enclose enough to be of use.</summary>
    public bool CanCreatePolygon() => vertices.Count > 2 && AreaPolygon.CalcArea(vertices) >= LeastArea;
}
