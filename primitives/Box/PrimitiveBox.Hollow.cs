namespace Zelkor.Feature.Procedural.Primitive;

// Four walls around a cavity that is open at the top, and at the bottom too if it is as deep as the box is high.
public sealed partial class PrimitiveBox
{
    // Each wall, back, front, left and right, as its two corners in the plan.
    private static readonly (int From, int To)[] WallCorners = [(0, 1), (2, 3), (3, 0), (1, 2)];

    private bool IsOpenBelow => properties.hollow.height == properties.height;

    /// <summary>The single quads of rim, cavity and bottom, which come before the outer walls.</summary>
    private int QuadCount => IsOpenBelow ? 12 : 10;

    private void GenerateVerticesHollowed()
    {
        var (half, t) = (Size / 2, properties.hollow.thickness);
        var (top, floor, bottom) = (half.Y, half.Y - properties.hollow.height, -half.Y);

        AddRim(Vector3.Up, top);
        foreach (var (wall, (a, b)) in Walls.Zip(WallCorners))
            AddCorners(-wall.Normal, Inner(a, floor), Inner(b, floor), Inner(b, top), Inner(a, top));

        if (IsOpenBelow)
        {
            AddRim(Vector3.Down, bottom);
        }
        else
        {
            AddCorners(Vector3.Down, Outer(3, bottom), Outer(2, bottom), Outer(1, bottom), Outer(0, bottom));
            AddCorners(Vector3.Up, Inner(0, floor), Inner(1, floor), Inner(2, floor), Inner(3, floor));
        }

        AddFaceCorners(Walls);

        void AddRim(Vector3 normal, float y)
        {
            foreach (var (a, b) in WallCorners)
                AddCorners(normal, Outer(a, y), Outer(b, y), Inner(b, y), Inner(a, y));
        }

        Vector3 Outer(int corner, float y) => PlanCorner(corner) * new Vector3(half.X, y, half.Z);

        Vector3 Inner(int corner, float y) => PlanCorner(corner) * new Vector3(half.X - t, y, half.Z - t);
    }

    private void GenerateTrianglesHollowed()
    {
        AddTriangles(0, (3, 2, 0), (0, 2, 1), (5, 4, 6), (6, 4, 7));
        AddTriangles(0, (8, 11, 9), (9, 11, 10), (14, 13, 15), (15, 13, 12));
        for (var innerWall = 16; innerWall < 32; innerWall += 4)
            AddTriangles(innerWall, (2, 3, 1), (1, 3, 0));

        if (IsOpenBelow)
        {
            AddTriangles(0, (34, 35, 33), (33, 35, 32), (36, 37, 39), (39, 37, 38));
            AddTriangles(0, (43, 40, 42), (42, 40, 41), (45, 46, 44), (44, 46, 47));
        }
        else
        {
            AddTriangles(0, (33, 32, 34), (34, 32, 35), (39, 38, 36), (36, 38, 37));
        }

        AddFaceCells(QuadCount * 4, Walls);
    }

    // Wrapped, the texture is the view from above, and runs on from the rim down the inner walls.
    private void SetTextureCoordsHollowed()
    {
        if (!properties.textureWrapped)
        {
            for (var quad = 0; quad < QuadCount; quad++)
                AddSquareUVs();
            AddWholeTextures(Walls);
            return;
        }

        var margin = new Vector2(properties.hollow.thickness) / Size.XZ;
        var drop = properties.hollow.height / properties.depth;

        foreach (var (a, b) in WallCorners)
            AddUVs(Outer(a), Outer(b), Inner(b), Inner(a));
        foreach (var (wall, (a, b)) in Walls.Zip(WallCorners))
            AddUVs(Inner(a) - wall.Normal.XZ * drop, Inner(b) - wall.Normal.XZ * drop, Inner(b), Inner(a));

        if (IsOpenBelow)
        {
            // From below, the plan's corners run the other way.
            foreach (var (a, b) in WallCorners)
                AddUVs(Outer(3 - a), Outer(3 - b), Inner(3 - b), Inner(3 - a));
        }
        else
        {
            AddSquareUVs();
            AddUVs(Inner(0), Inner(1), Inner(2), Inner(3));
        }

        AddWrappedWallUVs();

        static Vector2 Outer(int corner) => (PlanCorner(corner).XZ + Vector2.One) / 2;

        Vector2 Inner(int corner) => Outer(corner) - PlanCorner(corner).XZ * margin;
    }

    /// <summary>The signs of X and Z at a corner: back left, back right, front right, front left.</summary>
    private static Vector3 PlanCorner(int corner) => new(corner is 1 or 2 ? 1 : -1, 1, corner < 2 ? -1 : 1);
}
