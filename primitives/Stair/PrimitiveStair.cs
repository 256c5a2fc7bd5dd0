using static Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair;
using static Zelkor.Feature.Procedural.Primitive.Split;

namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A flight of stairs on the origin: straight, climbing toward +Z, or wound around the Y axis.</summary>
public sealed partial class PrimitiveStair : Primitive<PrimitivePropertyStair>
{
    // The corners of a slab are numbered round its bottom from the front left, and then round its top.
    private static readonly (Vector3 Normal, int[] Corners)[] SlabFaces =
    [
        (Vector3.Down, [3, 2, 1, 0]),
        (Vector3.Back, [0, 1, 5, 4]),
        (Vector3.Up, [4, 5, 6, 7]),
        (Vector3.Forward, [7, 6, 2, 3]),
        (Vector3.Left, [3, 0, 4, 7]),
        (Vector3.Right, [1, 2, 6, 5]),
    ];

    private protected override bool LacksSize =>
        properties.width <= 0 || properties.height <= 0 || properties.depth <= 0;

    private protected override Parameter[] Parameters =>
    [
        Count(properties.steps, properties is { steps: < 1, type: Types.Closed }),
        Number(properties.depth, properties is { depth: 0, spiral: false }),
        Number(properties.height, properties is { height: 0, spiral: false }),
        Number(properties.width), Number(properties.treadDepth), Number(properties.treadThickness),
        Number(properties.innerRadius), Number(properties.radius), Number(properties.rotations),
    ];

    private int Steps => properties.steps;

    private float Rise => properties.height / Steps;

    private float Run => properties.depth / Steps;

    private (float Left, float Right, float Front, float Back) Plan =>
        (-properties.width / 2, properties.width / 2, -properties.depth / 2, properties.depth / 2);

    private protected override void GenerateGeometry()
    {
        Action[] steps = (properties.spiral, properties.type) switch
        {
            (false, Types.Closed) => [GenerateVerticesClosed, GenerateTrianglesClosed],
            (false, Types.Open) => [GenerateVerticesOpen, GenerateTrianglesOpen],
            (false, _) => [GenerateVerticesBox, GenerateTrianglesBox],
            (true, Types.Box) => [GenerateVerticesSpiralBox],
            (true, Types.Closed) => [GenerateVerticesSpiralClosed],
            (true, Types.Open) => [GenerateVerticesSpiralOpen, GenerateTrianglesOpen],
            (true, _) => [],
        };
        foreach (var step in steps)
            step();
    }

    // A wedge up to the line of the steps' feet, and the steps on it.
    private void GenerateVerticesBox()
    {
        var ((x0, x1, front, back), h) = (Plan, properties.height);
        AddAcross(Vector3.Down, (0, back), (0, front));
        AddSquareUVs();
        AddAcross(Vector3.Forward, (h, back), (0, back));
        AddStripUVs(1, 0);
        AddSide(Vector3.Left, x0, (0, front), (h, back), (0, back));
        AddSide(Vector3.Right, x1, (0, front), (0, back), (h, back));
        AddStepCorners();
    }

    private void GenerateTrianglesBox()
    {
        AddQuads(0, B, B);
        AddTriangles(0, (8, 10, 9), (11, 13, 12));
        AddStepTriangles(first: 14);
    }

    // One strip of texture runs along the underside: under the first step, up the slope, up the back of the last.
    private void GenerateVerticesClosed()
    {
        var ((x0, x1, front, back), d, h) = (Plan, properties.depth, properties.height);
        var (slopeStart, slopeTop) = (front + Run, h - Rise);
        var length = Run + new Vector2(d - Run, slopeTop).Length() + Rise;
        var (low, high) = (Run / length, (length - Rise) / length);

        AddAcross(Vector3.Down, (0, slopeStart), (0, front));
        AddStripUVs(low, 0, leftU: 1);
        AddAcross(new Vector3(0, -d, h).Normalized, (0, slopeStart), (slopeTop, back));
        AddStripUVs(low, high, leftU: 1);
        AddAcross(Vector3.Forward, (h, back), (slopeTop, back));
        AddStripUVs(1, high, leftU: 1);
        AddSide(Vector3.Left, x0, (0, slopeStart), (0, front), (h, back), (slopeTop, back));
        AddSide(Vector3.Right, x1, (0, slopeStart), (0, front), (h, back), (slopeTop, back));
        AddStepCorners();
    }

    private void GenerateTrianglesClosed()
    {
        AddQuads(0, B, C, B, B, C);
        AddStepTriangles(first: 20);
    }

    private void GenerateVerticesOpen()
    {
        var (x0, x1, front, _) = Plan;
        for (var i = 0; i < Steps; i++)
            AddSlab(i, x0, x1, front + Run * i, angle: 0);
    }

    private void GenerateTrianglesOpen()
    {
        for (var i = 0; i < Steps; i++)
            AddQuads(24 * i, A, B, A, B, A, A);
    }

    // Each step takes an equal band of the texture: its riser the lower half, its tread the upper.
    private void AddStepCorners()
    {
        var (x0, x1, front, _) = Plan;
        for (var i = 0; i < Steps; i++)
        {
            var (y, z) = (Rise * i, Run * i + front);
            var (foot, nose, end) = ((y, z), (y + Rise, z), (y + Rise, z + Run));
            AddAcross(Vector3.Back, foot, nose);
            AddStripUVs(Share(i), Share(i + 0.5f));
            AddAcross(Vector3.Up, nose, end);
            AddStripUVs(Share(i + 0.5f), Share(i + 1));
            AddSide(Vector3.Left, x0, foot, nose, end);
            AddSide(Vector3.Right, x1, foot, nose, end);
        }
    }

    private void AddStepTriangles(int first)
    {
        for (var i = 0; i < Steps; i++, first += 14)
        {
            AddQuads(first, A, A);
            AddTriangles(first, (8, 10, 9), (12, 13, 11));
        }
    }

    /// <summary>Appends the slab of a step, turned about the Y axis by <paramref name="angle"/> radians.</summary>
    private void AddSlab(int step, float left, float right, float front, float angle)
    {
        var (top, back) = (Rise * (step + 1), front + properties.treadDepth);
        var (bottom, (sin, cos)) = (top - properties.treadThickness, MathF.SinCos(angle));
        ReadOnlySpan<Vector3> corners =
        [
            new(left, bottom, front), new(right, bottom, front), new(right, bottom, back), new(left, bottom, back),
            new(left, top, front), new(right, top, front), new(right, top, back), new(left, top, back),
        ];
        foreach (var (normal, indices) in SlabFaces)
        {
            foreach (var index in indices)
                AddCorners(Turn(normal), Turn(corners[index]));

            if (normal == Vector3.Forward)
                AddStripUVs(1, 0, leftU: 1);
            else
                AddSquareUVs();
        }

        Vector3 Turn(Vector3 v) => new(v.X * cos - v.Z * sin, v.Y, v.X * sin + v.Z * cos);
    }

    /// <summary>Appends the quad that spans the flight's width between two points of its side view.</summary>
    private void AddAcross(Vector3 normal, (float Y, float Z) from, (float Y, float Z) to)
    {
        var (x0, x1, _, _) = Plan;
        AddCorners(normal, new(x0, from.Y, from.Z), new(x1, from.Y, from.Z), new(x1, to.Y, to.Z), new(x0, to.Y, to.Z));
    }

    private void AddStripUVs(float fromV, float toV, float leftU = 0) =>
        AddUVs(new(leftU, fromV), new(1 - leftU, fromV), new(1 - leftU, toV), new(leftU, toV));

    /// <summary>Appends corners of a side, on which the texture is the side view of the whole flight.</summary>
    private void AddSide(Vector3 normal, float x, params ReadOnlySpan<(float Y, float Z)> corners)
    {
        var (d, h) = (properties.depth, properties.height);
        foreach (var (y, z) in corners)
            AddVertex(new(x, y, z), normal, new((d / 2 + normal.X * z) / d, y / h));
    }

    /// <summary>How far up the flight a number of steps reaches, 0..1.</summary>
    private float Share(float steps) => steps / Steps;
}
