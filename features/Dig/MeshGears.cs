/*
 * Turns a region's grid of densities into a flat surface mesh and the walls around it. The surface
 * must be built first, because the wall pass reads the vertices, triangle lists and checked set
 * that it leaves on the region. The surface pass gives each square a polygon cut into triangles;
 * the wall pass follows the edges that belong to a single triangle and extrudes them. Vertex
 * indices hold only until the next rebuild.
 */
namespace Zelkor.Feature.Dig.MarchingSquares;

/// <summary>Rebuilds both meshes of a region from its densities.</summary>
public sealed class GGenerateMesh : Gear<DigMarchingSquares>
{
    public void Generate(RegionMarker regionMarker)
    {
        domain.RequireGear<GGenerateSurface>().Generate(regionMarker);
        domain.RequireGear<GGenerateWall>().Generate(regionMarker);
    }

    protected override void EnterGear()
    {
        domain.AddGear<GGenerateSurface>();
        domain.AddGear<GGenerateWall>();
    }

    protected override void ExitGear()
    {
        domain.RemoveGear<GGenerateSurface>();
        domain.RemoveGear<GGenerateWall>();
    }
}

/// <summary>Rebuilds the flat mesh of a region's solid part, which its collider and its cut then take.</summary>
public sealed class GGenerateSurface : Gear<DigMarchingSquares>
{
    /// <summary>The region of the last rebuild.</summary>
    public RegionMarker regionMarker = null!;

    public void Generate(RegionMarker regionMarker)
    {
        this.regionMarker = regionMarker;
        regionMarker.triangleDictionary.Clear();
        regionMarker.outlines.Clear();
        regionMarker.checkedVertices.Clear();
        regionMarker.vertices.Clear();
        regionMarker.triangles.Clear();
        // New nodes start with an index of −1, which must go along with the emptied vertex list;
        // kept nodes would point at old vertices.
        regionMarker.squareGrid = new SquareGrid(regionMarker.map, regionMarker.sizeSquare, regionMarker.offset);
        foreach (var square in regionMarker.squareGrid.squares)
            Triangulate(square);

        // Show destroys the region's former surface mesh, so the collider and the cut, where
        // present, must be handed the new one each time.
        var mesh = regionMarker.Show(regionMarker.mfSurface, regionMarker.vertices, regionMarker.triangles);
        regionMarker.meshCoSurface?.Mesh = mesh;
        regionMarker.navmeshCut?.Mesh = mesh;
        regionMarker.navmeshCut?.Apply();
    }

    private void Triangulate(Square square)
    {
        var (topLeft, topRight) = (square.topLeft, square.topRight);
        var (bottomLeft, bottomRight) = (square.bottomLeft, square.bottomRight);
        var (top, right, bottom, left) = (square.centreTop, square.centreRight, square.centreBottom, square.centreLeft);
        // A configuration of 9 is 8 + 1, both left corners solid, and gives the quad topLeft, top,
        // bottom, bottomLeft. 0 has no case and adds nothing. In 5 and 10, where two opposite
        // corners are solid, one hexagon joins them across the middle.
        switch (square.configuration)
        {
            case 1: Fan(bottom, bottomLeft, left); break;
            case 2: Fan(right, bottomRight, bottom); break;
            case 3: Fan(right, bottomRight, bottomLeft, left); break;
            case 4: Fan(top, topRight, right); break;
            case 5: Fan(top, topRight, right, bottom, bottomLeft, left); break;
            case 6: Fan(top, topRight, bottomRight, bottom); break;
            case 7: Fan(top, topRight, bottomRight, bottomLeft, left); break;
            case 8: Fan(topLeft, top, left); break;
            case 9: Fan(topLeft, top, bottom, bottomLeft); break;
            case 10: Fan(topLeft, top, right, bottomRight, bottom, left); break;
            case 11: Fan(topLeft, top, right, bottomRight, bottomLeft); break;
            case 12: Fan(topLeft, topRight, right, left); break;
            case 13: Fan(topLeft, topRight, right, bottom, bottomLeft); break;
            case 14: Fan(topLeft, topRight, bottomRight, bottom, left); break;
            case 15:
                ReadOnlySpan<Node> corners = [topLeft, topRight, bottomRight, bottomLeft];
                Fan(corners);
                // These corners lie inside the ground, given the map's empty outer ring, so the
                // outline search can skip them.
                foreach (var corner in corners)
                    regionMarker.checkedVertices.Add(corner.vertexIndex);
                break;
        }
    }

    private void Fan(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            // Another square has already added this node. Sharing its index lets the wall pass see
            // an edge as common to two triangles.
            if (node.vertexIndex >= 0)
                continue;

            node.vertexIndex = regionMarker.vertices.Count;
            regionMarker.vertices.Add(node.position);

            // Inside solid ground six triangles meet at a vertex.
            regionMarker.triangleDictionary.Add(node.vertexIndex, new List<Triangle>(6));
        }

        // Every triangle starts at the first node, so n nodes give n − 2 triangles: a hexagon
        // gives 4.
        for (var i = 2; i < nodes.Length; i++)
        {
            var triangle = new Triangle(nodes[0].vertexIndex, nodes[i - 1].vertexIndex, nodes[i].vertexIndex);
            foreach (var vertex in triangle.vertices)
            {
                regionMarker.triangles.Add(vertex);
                regionMarker.triangleDictionary[vertex].Add(triangle);
            }
        }
    }
}

/// <summary>Rebuilds the walls along every boundary of a region's surface, which must have just been rebuilt.</summary>
public sealed class GGenerateWall : Gear<DigMarchingSquares>
{
    /// <summary>The region of the last rebuild.</summary>
    public RegionMarker regionMarker = null!;

    /// <summary>
    /// Only the surface pass clears the outlines and checked vertices, so a second call without it
    /// would reuse the old outlines.
    /// </summary>
    public void Generate(RegionMarker regionMarker)
    {
        this.regionMarker = regionMarker;
        TraceOutlines();

        var (vertices, triangles) = (new List<Vector3>(), new List<int>());
        var deep = Vector3.Forward * regionMarker.depth;
        foreach (var outline in regionMarker.outlines)
        {
            for (var i = 1; i < outline.Count; i++)
            {
                var (from, to) = (regionMarker.vertices[outline[i - 1]], regionMarker.vertices[outline[i]]);
                var start = vertices.Count;
                // Each segment has four vertices of its own, so neighbouring segments share no
                // normals. With start at 4, the triangles are 4, 6, 7 and 7, 5, 4.
                vertices.AddRange(from, to, from + deep, to + deep);
                triangles.AddRange(start, start + 2, start + 3, start + 3, start + 1, start);
            }
        }

        regionMarker.Show(regionMarker.mfWall, vertices, triangles);
    }

    private void TraceOutlines()
    {
        for (var first = 0; first < regionMarker.vertices.Count; first++)
        {
            if (regionMarker.checkedVertices.Contains(first) || NextOnBoundary(first) is null)
                continue;

            var outline = new List<int>();
            for (int? next = first; next is { } vertex; next = NextOnBoundary(vertex))
            {
                outline.Add(vertex);
                regionMarker.checkedVertices.Add(vertex);
            }

            // The walk can't step back onto its checked first vertex, so the loop is closed here:
            // 0, 1, 2 becomes 0, 1, 2, 0, which makes three wall segments.
            outline.Add(first);
            regionMarker.outlines.Add(outline);
        }
    }

    // Going only the way the triangles run keeps the ground on the right, so that every wall faces away from it.
    private int? NextOnBoundary(int vertex)
    {
        var around = regionMarker.triangleDictionary[vertex];
        foreach (var triangle in around)
        {
            var next = triangle.After(vertex);
            // An edge inside the ground lies in two of the triangles around the vertex, a boundary
            // edge in just one.
            if (!regionMarker.checkedVertices.Contains(next) && around.Count(other => other.Contains(next)) == 1)
                return next;
        }

        return null;
    }
}
