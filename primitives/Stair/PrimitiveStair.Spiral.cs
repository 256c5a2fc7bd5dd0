/*
 * Builds the spiral flights, one method for each type of stair. Box and closed flights are a wedge
 * per step plus a cap on the last radial line, and these register their own triangles as they go.
 * An open flight only appends slabs, so GenerateTrianglesOpen has to run after it. Wedges and caps
 * take their points from OnEdge, which turns a radial line and a level into a position, so
 * neighbouring faces meet exactly.
 */
using static Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair;

namespace Zelkor.Feature.Procedural.Primitive;

// Step i lies between the radial lines i and i + 1; heights are counted in steps. A clockwise flight is the mirror
// image of the other, so its inner and outer edges swap roles to keep every face turned outward.
public sealed partial class PrimitiveStair
{
    private bool IsClockwise => properties.windingDirection == WindingDirection.Clockwise;

    private void GenerateVerticesSpiralBox()
    {
        for (var i = 0; i < Steps; i++)
            AddWedge(i, startFloor: 0, endFloor: 0, undersideParts: Steps);

        if (Steps > 0)
        {
            AddEndCap(floor: 0);
            AddSquareUVs();
        }
    }

    // The undersides share their band of the texture with the end cap.
    private void GenerateVerticesSpiralClosed()
    {
        // The underside is flat below the first step and then climbs: steps 0, 1 and 2 run from
        // level 0 to 0, 0 to 1 and 1 to 2, so each wedge starts where the one before it ended.
        for (var i = 0; i < Steps; i++)
            AddWedge(i, startFloor: Math.Max(i - 1, 0), endFloor: i, undersideParts: Steps + 1);

        if (Steps > 0)
        {
            AddEndCap(floor: Steps - 1);
            AddLengthwiseUVs(1f / (Steps + 1), 0);
        }
    }

    private void GenerateVerticesSpiralOpen()
    {
        // The slab is laid along +X with half its tread depth on either side, then turned, so it
        // ends up centred on radial line i.
        for (var i = 0; i < Steps; i++)
            AddSlab(i, InnerRadius(i), InnerRadius(i) + properties.width, -properties.treadDepth / 2, Angle(i));
    }

    private void AddWedge(int i, int startFloor, int endFloor, float undersideParts)
    {
        var (next, top) = (i + 1, i + 1);
        // numVertices is read before any corner is added, so these quads refer to the twenty
        // vertices that follow, four each for two walls, tread, underside and riser.
        AddQuads(numVertices, Split.A, Split.A, Split.A, Split.A, Split.A);
        AddWall(outer: false);
        AddWall(outer: true);

        AddCorners(Vector3.Up, OnRight(i, top), OnRight(next, top), OnLeft(next, top), OnLeft(i, top));
        // The riser takes the first half of the step's band and the tread the second: with five
        // steps, step 1 has its riser on 0.8 to 0.7 and its tread on 0.7 to 0.6.
        var (nose, end) = (1 - Share(i + 0.5f), 1 - Share(next));
        AddUVs(new(nose, 1), new(end, 1), new(end, 0), new(nose, 0));

        AddCorners(
            Vector3.Down,
            OnRight(i, startFloor), OnLeft(i, startFloor), OnLeft(next, endFloor), OnRight(next, endFloor));
        AddLengthwiseUVs(1 - i / undersideParts, 1 - next / undersideParts);

        var riser = ComputeNormal(OnRight(i, top), OnRight(i, i), OnLeft(i, i));
        AddCorners(riser, OnLeft(i, i), OnRight(i, i), OnRight(i, top), OnLeft(i, top));
        AddLengthwiseUVs(1 - Share(i), nose);

        void AddWall(bool outer)
        {
            var climbsRightward = outer != IsClockwise;
            ReadOnlySpan<(int Line, int Level)> corners = climbsRightward
                ? [(i, startFloor), (next, endFloor), (next, top), (i, top)]
                : [(next, endFloor), (i, startFloor), (i, top), (next, top)];
            foreach (var (line, level) in corners)
            {
                // Taken from the outer edge even for the inner wall, because an inner radius of 0
                // would leave no direction to normalise.
                var outward = OnEdge(outer: true, line, level: 0).Normalized;
                var u = climbsRightward ? Share(line) : 1 - Share(line);
                AddVertex(OnEdge(outer, line, level), outer ? outward : -outward, new(u, Share(level)));
            }
        }
    }

    private void AddEndCap(int floor)
    {
        var n = Steps;
        // Measured on the topmost rise, which the cap covers whether it reaches down to the floor
        // or only one step.
        var normal = ComputeNormal(OnLeft(n, n), OnLeft(n, n - 1), OnRight(n, n - 1));
        AddQuads(numVertices, Split.A);
        AddCorners(normal, OnRight(n, floor), OnLeft(n, floor), OnLeft(n, n), OnRight(n, n));
    }

    private void AddLengthwiseUVs(float fromU, float toU) =>
        AddUVs(new(fromU, 0), new(fromU, 1), new(toU, 1), new(toU, 0));

    // Left and right for one who climbs.
    private Vector3 OnLeft(int line, int level) => OnEdge(outer: IsClockwise, line, level);

    private Vector3 OnRight(int line, int level) => OnEdge(outer: !IsClockwise, line, level);

    private Vector3 OnEdge(bool outer, int line, int level)
    {
        var (radius, (sin, cos)) = (InnerRadius(line) + (outer ? properties.width : 0), MathF.SinCos(Angle(line)));
        return new Vector3(radius * cos, Rise * level, radius * sin);
    }

    private float Angle(int line) => properties.rotations * (IsClockwise ? -1 : 1) * twoPi / Steps * line;

    private float InnerRadius(int line) => properties.conical && Steps > 1
        ? properties.innerRadius + (properties.radius - properties.innerRadius) * line / (Steps - 1)
        : properties.innerRadius;
}
