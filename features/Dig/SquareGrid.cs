namespace Zelkor.Feature.Dig.MarchingSquares;

/// <summary>The squares between a region's nodes. Neighbours share their nodes, and so their vertices.</summary>
public sealed class SquareGrid
{
    public readonly Square[,] squares;

    /// <param name="offset">From the first node to the region's origin.</param>
    public SquareGrid(float[,] map, float sizeSquare, Vector3 offset)
    {
        var (width, height) = (map.GetLength(0), map.GetLength(1));
        var nodes = new ControlNode[width, height];
        squares = new Square[width - 1, height - 1];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var position = new Vector3(x, y, 0) * sizeSquare - offset;
                var (above, right) = (y + 1 < height ? map[x, y + 1] : 0, x + 1 < width ? map[x + 1, y] : 0);
                nodes[x, y] = new ControlNode(position, map[x, y], above, right, sizeSquare);
                if (x > 0 && y > 0)
                    squares[x - 1, y - 1] = new(nodes[x - 1, y], nodes[x, y], nodes[x, y - 1], nodes[x - 1, y - 1]);
            }
        }
    }
}

/// <summary>Four neighbouring nodes, and the places where a boundary would cross the edges between them.</summary>
public sealed class Square(ControlNode topLeft, ControlNode topRight, ControlNode bottomRight, ControlNode bottomLeft)
{
    public readonly ControlNode topLeft = topLeft, topRight = topRight;
    public readonly ControlNode bottomRight = bottomRight, bottomLeft = bottomLeft;

    public Node centreTop => topLeft.right;

    public Node centreRight => bottomRight.above;

    public Node centreBottom => bottomLeft.right;

    public Node centreLeft => bottomLeft.above;

    /// <summary>One bit for each solid corner.</summary>
    public int configuration => (topLeft.active ? 8 : 0) | (topRight.active ? 4 : 0)
        | (bottomRight.active ? 2 : 0) | (bottomLeft.active ? 1 : 0);
}

/// <summary>A point of a region's own space that may become a vertex of its surface.</summary>
public class Node(Vector3 position)
{
    public readonly Vector3 position = position;

    /// <summary>−1 until the node is used.</summary>
    public int vertexIndex = -1;
}

/// <summary>A node of the grid, with the crossings on the edges to its upper and its right neighbour.</summary>
public sealed class ControlNode(Vector3 position, float surface, float surfaceAbove, float surfaceRight, float size)
    : Node(position)
{
    public readonly Node above = new(position + Vector3.Up * size * Crossing(surface, surfaceAbove));
    public readonly Node right = new(position + Vector3.Right * size * Crossing(surface, surfaceRight));

    /// <summary>The density: 1 is solid and 0 empty.</summary>
    public readonly float surface = surface;

    /// <summary>Whether the node is solid.</summary>
    public bool active => surface >= MarchingSquaresDef.isoLevel;

    private static float Crossing(float from, float to) => Scalar.Unmix(from, to, MarchingSquaresDef.isoLevel);
}
