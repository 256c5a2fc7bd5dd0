namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>
/// The lists in which a generator collects its geometry, and the ways to fill them. A triangle faces the side from
/// which its corners run clockwise.
/// </summary>
public class PrimitiveBase : Behaviour
{
    /// <summary>The most that 16-bit indices can reach.</summary>
    public const int MaxVertices = ushort.MaxValue;

    protected internal const float twoPi = 6.2831855f;
    protected const float oneOver2PI = 0.15915494f;

    /// <summary>The positions of the last build, with the offset added.</summary>
    public readonly List<Vector3> vertices = [];

    /// <summary>The triangles of the last build.</summary>
    public readonly List<TriangleIndices> faces = [];

    protected readonly List<Vector3> normals = [];
    protected readonly List<Vector2> uvs = [];
    protected int numVertices;

    // The lists as they were before the build that is under way.
    private readonly List<Vector3> keptVertices = [], keptNormals = [];
    private readonly List<Vector2> keptUVs = [];
    private readonly List<TriangleIndices> keptFaces = [];
    private int keptNumVertices;

    /// <summary>The unit normal on the triangle's front; zero if it has no area.</summary>
    public static Vector3 ComputeNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        var cross = Vector3.Cross(b - a, c - a);
        return cross.Length() is var length and not 0 ? cross / length : Vector3.Zero;
    }

    /// <summary>
    /// Gives the object a new mesh made from the parameters. The one it replaces is released once nothing shows it or
    /// collides by it, copies of the object kept outside every scene included.
    /// </summary>
    public virtual void BuildGeometry() { }

    /// <summary>Refills the mesh that the object has, so that all who share it see the new shape.</summary>
    public virtual void RebuildGeometry() { }

    /// <summary>Empties the lists, keeping their storage.</summary>
    public virtual void ClearVertices()
    {
        vertices.Clear();
        normals.Clear();
        uvs.Clear();
        faces.Clear();
        numVertices = 0;
    }

    /// <summary>Appends a whole vertex, and gives its index.</summary>
    public int AddVertex(Vector3 point, Vector3 normal, Vector2 uv)
    {
        AddNormal(normal);
        AddUV(uv);
        return AddVertex(point);
    }

    /// <summary>Appends a position whose normal and texture coordinate are to follow, and gives its index.</summary>
    public int AddVertex(Vector3 point)
    {
        vertices.Add(numVertices < MaxVertices ? point : throw TooManyVertices());
        return numVertices++;
    }

    public void AddNormal(Vector3 normal) => normals.Add(normal);

    public void AddUV(Vector2 uv) => uvs.Add(uvs.Count < MaxVertices ? uv : throw TooManyVertices());

    public Vector3 GetVertex(int index) => vertices[index];

    /// <summary>Moves every position.</summary>
    public void AddOffset(Vector3 offsetPosition)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] += offsetPosition;
    }

    /// <summary>Remembers what the lists hold, for a build that may be refused.</summary>
    private protected void KeepLists()
    {
        CopyList(vertices, keptVertices);
        CopyList(normals, keptNormals);
        CopyList(uvs, keptUVs);
        CopyList(faces, keptFaces);
        keptNumVertices = numVertices;
    }

    /// <summary>Puts back what the lists held when they were last kept.</summary>
    private protected void RestoreLists()
    {
        CopyList(keptVertices, vertices);
        CopyList(keptNormals, normals);
        CopyList(keptUVs, uvs);
        CopyList(keptFaces, faces);
        numVertices = keptNumVertices;
    }

    private protected virtual Exception TooManyVertices() =>
        new InvalidOperationException($"A mesh holds at most {MaxVertices} vertices.");

    /// <summary>Appends positions that share one normal.</summary>
    private protected void AddCorners(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        foreach (var corner in corners)
        {
            AddVertex(corner);
            AddNormal(normal);
        }
    }

    private protected void AddUVs(params ReadOnlySpan<Vector2> coordinates)
    {
        foreach (var uv in coordinates)
            AddUV(uv);
    }

    /// <summary>Gives the next four vertices the corners of the whole texture.</summary>
    private protected void AddSquareUVs() => AddUVs(new(0, 0), new(1, 0), new(1, 1), new(0, 1));

    /// <summary>Appends the vertices of a flat grid, row by row.</summary>
    private protected void AddGridCorners(CellGrid grid, Vector3 normal, Func<Step, Step, Vector3> position)
    {
        for (var i = 0L; i < grid.VertexCount; i++)
            AddCorners(normal, position(grid.RowOf(i), grid.ColumnOf(i)));
    }

    /// <summary>Appends a grid's texture coordinates, given how far across and how far up each vertex lies.</summary>
    private protected void AddGridUVs(CellGrid grid, Func<float, float, Vector2> uv)
    {
        for (var i = 0L; i < grid.VertexCount; i++)
            AddUV(uv(grid.ColumnOf(i).Share, grid.RowOf(i).Share));
    }

    /// <summary>Appends the cells of a grid that begins at <paramref name="first"/>, and gives where it ends.</summary>
    private protected int AddCells(int first, CellGrid grid)
    {
        var stride = grid.Columns + 1;
        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                var a = first + row * stride + column;
                AddQuad(Split.A, a, a + 1, a + stride + 1, a + stride);
            }
        }

        return first + (int)grid.VertexCount;
    }

    private protected void AddTriangle(int v1, int v2, int v3) => faces.Add(new TriangleIndices(v1, v2, v3));

    /// <summary>Appends triangles whose indices count from <paramref name="first"/>.</summary>
    private protected void AddTriangles(int first, params ReadOnlySpan<(int, int, int)> triangles)
    {
        foreach (var (v1, v2, v3) in triangles)
            AddTriangle(first + v1, first + v2, first + v3);
    }

    /// <summary>Appends quads of four vertices each, which follow one another from <paramref name="first"/>.</summary>
    private protected void AddQuads(int first, params ReadOnlySpan<Split> splits)
    {
        foreach (var split in splits)
        {
            AddQuad(split, first, first + 1, first + 2, first + 3);
            first += 4;
        }
    }

    /// <summary>Appends the quad between two pairs of consecutive vertices.</summary>
    private protected void AddBand(Split split, int from, int to) => AddQuad(split, from, to, to + 1, from + 1);

    private protected void AddQuad(Split split, int q0, int q1, int q2, int q3)
    {
        var (first, second) = split switch
        {
            Split.A => ((q1, q0, q2), (q2, q0, q3)),
            Split.B => ((q0, q3, q1), (q1, q3, q2)),
            Split.C => ((q0, q1, q3), (q3, q1, q2)),
            _ => ((q0, q1, q2), (q0, q2, q3)),
        };
        AddTriangles(0, first, second);
    }

    private static void CopyList<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
    }

    /// <summary>A triangle as three indices into <see cref="vertices"/>, in winding order.</summary>
    public readonly struct TriangleIndices(int v1, int v2, int v3)
    {
        public readonly int v1 = v1;
        public readonly int v2 = v2;
        public readonly int v3 = v3;
    }
}
