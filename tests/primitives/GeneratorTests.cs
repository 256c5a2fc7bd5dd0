using Engine.Rendering;
using static Drowsel.Tests.MeshChecks;
using static Drowsel.Tests.ShapeCase;
using BoxOption = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyBox.Options;
using Build = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair.Types;
using CanOption = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyCylinder.Options;
using CircleFace = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyCircle.FaceDirection;
using Method = Zelkor.Feature.Procedural.Primitive.PrimitivePropertySphere.MeshGenMethod;
using PlaneFace = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyPlane.FaceDirection;
using Profile = Zelkor.Feature.Procedural.Primitive.PrimitivePropertySection.Types;
using Winding = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair.WindingDirection;

namespace Drowsel.Tests;

public sealed class GeneratorTests
{
    // The volumes of the default solids.
    private const float Can = MathF.PI / 4;
    private const float Ball = MathF.PI / 6;
    private const float Tyre = 2 * MathF.PI * MathF.PI * 0.04f;
    private const float Pentagon = 0.59441f;

    private static readonly Dictionary<string, ShapeCase> Cases = new()
    {
        ["plane"] = new(Plane(new()), 4, 2)
        {
            Samples = [(1, new(0.5f, 0, -0.5f), new(0, 1, 0), new(1, 0))],
            Faces = [(0, 1, 0, 3), (1, 3, 0, 2)],
        },
        ["plane, both ways along X"] = new(
            Plane(new() { doubleSided = true, direction = PlaneFace.Right, widthSegments = 2, heightSegments = 3 }),
            24, 24)
        {
            Samples =
            [
                (0, new(0, -0.5f, 0.5f), new(-1, 0, 0), new(0, 0)),
                (16, new(0, -0.1667f, 0), new(1, 0, 0), new(0.5f, 0.3333f)),
            ],
            Faces = [(12, 13, 12, 16)],
        },
        ["plane, both ways along Z"] = new(
            Plane(new() { doubleSided = true, direction = PlaneFace.Forward, width = 2 }),
            8, 4)
        {
            Samples =
            [
                (0, new(1, -0.5f, 0), new(0, 0, 1), new(0, 0)),
                (4, new(-1, -0.5f, 0), new(0, 0, -1), new(0, 0)),
            ],
        },
        ["plane, down and moved"] = new(Plane(new() { direction = PlaneFace.Down, offset = new(1, 2, 3) }), 4, 2)
        {
            Samples = [(0, new(0.5f, 2, 3.5f), new(0, -1, 0), new(0, 0))],
        },
        ["plane of negative segments"] = new(Plane(new() { widthSegments = -3 }), 0, 0),
        ["circle"] = new(Circle(new()), 9, 8)
        {
            Samples =
            [
                (1, new(1, 0, 0), new(0, 1, 0), new(1, 0.5f)),
                (3, new(0, 0, 1), new(0, 1, 0), new(0.5f, 1)),
            ],
            Faces = [(0, 1, 0, 2), (7, 8, 0, 1)],
        },
        ["circle, both ways along Z"] = new(Circle(new() { doubleSided = true, direction = CircleFace.Back }), 18, 16)
        {
            Samples =
            [
                (3, new(0, 1, 0), new(0, 0, -1), new(0.5f, 1)),
                (10, new(1, 0, 0), new(0, 0, 1), new(0, 0.5f)),
                (12, new(0, -1, 0), new(0, 0, 1), new(0.5f, 0)),
            ],
            Faces = [(15, 17, 9, 10)],
        },
        ["circle, right"] = new(Circle(new() { direction = CircleFace.Right, radius = 2 }), 9, 8)
        {
            Samples = [(1, new(0, 0, -2), new(1, 0, 0), new(0, 0.5f))],
        },
        ["circle of no segments"] = new(Circle(new() { segments = 0 }), 1, 0),
        ["box"] = new(Box(new()), 24, 12)
        {
            Volume = 1,
            Samples =
            [
                (0, new(-0.5f, -0.5f, 0.5f), new(0, -1, 0), new(0, 0)),
                (12, new(0.5f, -0.5f, 0.5f), new(0, 0, 1), new(1, 1)),
            ],
            Faces = [(0, 1, 0, 3), (11, 23, 20, 22)],
        },
        ["box, divided and wrapped"] = new(
            Box(new() { width = 2, widthSegments = 2, depthSegments = 3, heightSegments = 4, textureWrapped = true }),
            94, 104)
        {
            Volume = 2,
            Samples =
            [
                (0, new(-1, -0.5f, 0.5f), new(0, -1, 0), new(0, 0.5f)),
                (39, new(1, -0.5f, 0.5f), new(0, 0, 1), new(1, 0)),
                (93, new(1, 0.5f, 0.5f), new(1, 0, 0), new(0.5f, 1)),
            ],
        },
        ["box with a bevel of no width"] = new(Box(new() { option = BoxOption.BeveledEdge }), 24, 12)
        {
            Volume = 1,
        },
        ["box, slanted"] = new(
            Box(new()
            {
                option = BoxOption.SlantedSides,
                slantedSides = { size = new(0.25f, 0.1f) },
                textureWrapped = true,
            }),
            24, 12)
        {
            Volume = (1 + 4 * 0.75f * 0.9f + 0.5f * 0.8f) / 6,
            Samples =
            [
                (3, new(0.25f, -0.4f, -0.5f), new(0, -1, -0.1f), new(0.5976f, 0.3576f)),
                (4, new(-0.25f, 0.4f, -0.5f), new(0, 1, -0.1f), new(0.4024f, 0.6424f)),
                (17, new(-0.25f, -0.4f, -0.5f), new(-1, 0, -0.25f), new(0.4024f, 0.3576f)),
                (22, new(0.25f, 0.4f, -0.5f), new(1, 0, -0.25f), new(0.5976f, 0.6424f)),
            ],
        },
        ["box, hollow"] = new(
            Box(new()
            {
                width = 2,
                option = BoxOption.Hollow,
                hollow = { thickness = 0.1f, height = 0.25f },
                textureWrapped = true,
            }),
            56, 28)
        {
            Volume = 2 - 1.8f * 0.8f * 0.25f,
            Samples =
            [
                (6, new(-0.9f, 0.5f, 0.4f), new(0, 1, 0), new(0.05f, 0.9f)),
                (16, new(-0.9f, 0.25f, -0.4f), new(0, 0, 1), new(0.05f, 0.35f)),
                (29, new(0.9f, 0.25f, 0.4f), new(-1, 0, 0), new(0.7f, 0.9f)),
                (32, new(-1, -0.5f, 0.5f), new(0, -1, 0), new(0, 0)),
            ],
            Faces = [(8, 18, 19, 17), (19, 36, 38, 37)],
        },
        ["box, open at both ends"] = new(
            Box(new() { option = BoxOption.Hollow, hollow = { thickness = 0.1f, height = 1 }, textureWrapped = true }),
            64, 32)
        {
            Volume = 0.36f,
            Samples = [(42, new(-0.4f, -0.5f, -0.4f), new(0, -1, 0), new(0.1f, 0.9f))],
            Faces = [(16, 34, 35, 33), (24, 49, 48, 51)],
        },
        ["box, beveled"] = new(Box(new() { option = BoxOption.BeveledEdge, beveledEdge = { width = 0.1f } }), 96, 44)
        {
            Volume = 1 - 12 * 0.005f * 0.8f - 8 * 0.001f * 5 / 6,
            Samples =
            [
                (35, new(-0.5f, -0.4f, 0.4f), new(-1, -1, 0), new(0, 1)),
                (50, new(-0.4f, -0.4f, -0.5f), new(-1, -1, -1), new(1, 1)),
                (72, new(-0.4f, -0.5f, 0.4f), new(0, -1, 0), new(0, 0)),
            ],
            Faces = [(0, 3, 2, 0), (24, 48, 49, 50)],
        },
        ["box, beveled and wrapped"] = new(
            Box(new()
            {
                height = 2,
                heightSegments = 3,
                option = BoxOption.BeveledEdge,
                beveledEdge = { width = 0.1f },
                textureWrapped = true,
            }),
            112, 60)
        {
            Volume = 2 - 0.005f * (8 * 0.8f + 4 * 1.8f) - 8 * 0.001f * 5 / 6,
            Samples =
            [
                (58, new(0.5f, 0.9f, -0.4f), new(1, 1, -1), new(1, 0.95f)),
                (87, new(0.4f, 0.9f, -0.5f), new(0, 0, -1), new(0.9f, 0.95f)),
            ],
        },
        ["section L"] = new(Section(new()), 40, 24)
        {
            Volume = 0.36f,
            Samples =
            [
                (1, new(-0.3f, 0, -0.5f), new(0, -1, 0), new(0.2f, 1)),
                (33, new(-0.3f, 0, 0.3f), new(1, 0, 0), new(0.8f, 0)),
            ],
            Faces = [(12, 17, 16, 18), (18, 28, 31, 29)],
        },
        ["section of an unknown type"] = new(Section(new() { type = (Profile)7 }), 40, 24)
        {
            Volume = 0.36f,
        },
        ["section I"] = new(Section(new() { type = Profile.IType }), 96, 60)
        {
            Volume = 0.52f,
        },
        ["section C"] = new(Section(new() { type = Profile.CType }), 56, 36)
        {
            Volume = 0.52f,
            Samples = [(37, new(-0.3f, 0, -0.3f), new(0, 0, 1), new(0.2f, 0))],
        },
        ["section T"] = new(Section(new() { type = Profile.TType, width = 2, height = 3 }), 60, 36)
        {
            Volume = 0.56f * 3,
        },
        ["section L, tapered"] = new(
            Section(new() { capThickness = true, frontCap = 0.1f, backCap = 0.1f, sideCap = 0.1f }),
            40, 24)
        {
            Volume = 0.28f,
            Samples = [(20, new(-0.3f, 0, 0.3f), new(0.124f, 0, -0.9923f), new(0.1111f, 0))],
        },
        ["section I, tapered"] = new(
            Section(new()
            {
                type = Profile.IType,
                capThickness = true,
                frontCap = 0.1f,
                backCap = 0.1f,
                sideCap = 0.1f,
            }),
            96, 60)
        {
            Volume = 0.44f,
            Samples =
            [
                (64, new(0.5f, 0, -0.4f), new(0.2425f, 0, 0.9701f), new(0, 0)),
                (77, new(-0.1f, 0, -0.3f), new(-1, 0, 0), new(0.8889f, 0)),
            ],
        },
        ["section C, tapered"] = new(
            Section(new()
            {
                type = Profile.CType,
                capThickness = true,
                frontCap = 0.1f,
                backCap = 0.1f,
                sideCap = 0.1f,
            }),
            56, 36)
        {
            Volume = 0.44f,
        },
        ["section T, tapered"] = new(
            Section(new()
            {
                type = Profile.TType,
                capThickness = true,
                frontCap = 0.1f,
                backCap = 0.1f,
                sideCap = 0.1f,
            }),
            60, 36)
        {
            Volume = 0.28f,
            Samples =
            [
                (21, new(0.05f, 0, -0.5f), new(0, 0, -1), new(0.55f, 0)),
                (52, new(0.05f, 0, -0.5f), new(0.9981f, 0, -0.0624f), new(0, 0)),
            ],
        },
        ["grid"] = new(Grid(new() { depth = 0.5f, borderWidth = 0.1f, borderHeight = 0.1f }), 152, 76)
        {
            Volume = 0.51f * 0.5f,
            Samples =
            [
                (2, new(0.5f, 0.5f, 0.25f), new(0, 1, 0), new(1, -0.5f)),
                (26, new(-0.05f, -0.4f, 0.25f), new(0, 1, 0), new(0.45f, 0.5f)),
                (151, new(0.4f, 0.4f, 0.25f), new(-1, 0, 0), new(1.4f, 0.9f)),
            ],
            Faces = [(0, 0, 3, 1), (6, 13, 12, 14), (10, 20, 21, 23)],
        },
        ["grid, flat"] = new(Grid(new() { depth = 0, borderWidth = 0.1f, borderHeight = 0.1f }), 72, 36),
        ["grid of negative rows"] = new(Grid(new() { rowCount = -1 }), 16, 8),
        ["cylinder"] = new(Cylinder(new()), 70, 64)
        {
            Volume = Can,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (6, new(0.4619f, -0.5f, 0.1913f), new(0, -1, 0), new(0.9619f, 0.3087f)),
                (69, new(0.5f, 0.5f, 0), new(1, 0, 0), new(2, 1)),
            ],
            Faces = [(0, 6, 0, 2), (2, 8, 4, 9)],
        },
        ["cylinder, a quarter"] = new(Cylinder(new() { sliceOn = true, sliceTo = 90, sides = 4 }), 30, 20)
        {
            Volume = Can / 4,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (22, new(0.5f, -0.5f, 0), new(0, 0, -1), new(1, 0)),
                (29, new(0, 0.5f, 0), new(-1, 0, 0), new(0.5f, 1)),
            ],
        },
        ["cylinder, sliced through 0"] = new(Cylinder(new() { sliceOn = true, sliceFrom = 270, sliceTo = 90 }), 78, 68)
        {
            Volume = Can / 2,
            Slack = 0.03f,
            Lean = 12,
            Samples = [(36, new(0.5f, -0.5f, 0), new(1, 0, 0), new(1, 0))],
        },
        ["cylinder, sliced by a whole turn"] = new(Cylinder(new() { sliceOn = true, sliceTo = 360 }), 70, 64)
        {
            Volume = Can,
            Slack = 0.03f,
            Lean = 12,
        },
        ["cone"] = new(Cylinder(new() { topRadius = 0 }), 52, 32)
        {
            Volume = Can / 3,
            Slack = 0.03f,
            Lean = 12,
            Samples = [(3, new(0, 0.5f, 0), new(1, 0.5f, 0), new(0.0625f, 1))],
            Faces = [(1, 5, 2, 3)],
        },
        ["cone, a quarter"] = new(Cylinder(new() { topRadius = 0, sliceOn = true, sliceTo = 90, sides = 4 }), 22, 10)
        {
            Volume = Can / 12,
            Slack = 0.03f,
            Lean = 12,
        },
        ["cone, truncated"] = new(
            Cylinder(new() { topRadius = 0.25f, sliceOn = true, sliceTo = 90, sides = 4 }),
            30, 20)
        {
            Volume = Can * 1.75f / 12,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (2, new(0.5f, -0.5f, 0), new(0, -1, 0), new(1, 0.5f)),
                (5, new(0.25f, 0.5f, 0), new(1, 0.25f, 0), new(0, 1)),
            ],
        },
        ["cylinder, beveled"] = new(
            Cylinder(new() { option = CanOption.BeveledEdge, beveledEdge = { width = 0.1f } }),
            138, 128)
        {
            Volume = Can - 0.0293f,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (4, new(0.5f, -0.4f, 0), new(1, 0, 0), new(0, 0.1f)),
                (6, new(0.4f, -0.5f, 0), new(1, -1, 0), new(0, 0)),
            ],
            Faces = [(2, 4, 5, 12)],
        },
        ["cylinder, beveled quarter"] = new(
            Cylinder(new()
            {
                option = CanOption.BeveledEdge,
                beveledEdge = { width = 0.1f },
                sliceOn = true,
                sliceTo = 90,
                sides = 4,
            }),
            54, 40)
        {
            Volume = (Can - 0.0293f) / 4,
            Slack = 0.03f,
            Lean = 12,
            Samples = [(50, new(0, -0.5f, 0.4f), new(-1, 0, 0), new(0.1f, 0))],
        },
        ["tube"] = new(
            Cylinder(new() { option = CanOption.Hollow, hollow = { thickness = 0.1f, height = 1 } }),
            136, 128)
        {
            Volume = Can * 0.36f,
            Slack = 0.03f,
            Lean = 12,
            Samples =
            [
                (32, new(0, -0.5f, 0.4f), new(0, -1, 0), new(0.5f, 0.1f)),
                (35, new(0, 0.5f, 0.4f), new(0, 1, 0), new(0.5f, 0.9f)),
            ],
        },
        ["tube, a quarter"] = new(
            Cylinder(new()
            {
                option = CanOption.Hollow,
                hollow = { thickness = 0.1f, height = 1 },
                sliceOn = true,
                sliceTo = 90,
                sides = 4,
            }),
            48, 36)
        {
            Volume = Can * 0.36f / 4,
            Slack = 0.03f,
            Lean = 12,
            Samples = [(43, new(0.4f, -0.5f, 0), new(0, 0, -1), new(0.9f, 0))],
        },
        ["cup"] = new(
            Cylinder(new() { option = CanOption.Hollow, hollow = { thickness = 0.1f, height = 0.4f } }),
            138, 128)
        {
            Volume = Can * (1 - 0.64f * 0.4f),
            Slack = 0.03f,
            Lean = 12,
            Samples = [(1, new(0, 0.1f, 0), new(0, 1, 0), new(0.5f, 0.5f))],
        },
        ["cup, a conical quarter"] = new(
            Cylinder(new()
            {
                topRadius = 0.3f,
                option = CanOption.Hollow,
                hollow = { thickness = 0.1f, height = 0.5f },
                sliceOn = true,
                sliceTo = 90,
                sides = 4,
            }),
            54, 40)
        {
            Volume = MathF.PI * (0.49f - 0.5f * 0.19f) / 12,
            Slack = 0.03f,
            Lean = 17,
            Samples =
            [
                (9, new(0.3f, 0, 0), new(-1, 0, 0), new(0, 1)),
                (46, new(0, 0, 0), new(0, 0, -1), new(0.5f, 0.5f)),
            ],
        },
        ["column"] = new(Column(new()), 34, 20)
        {
            Volume = Pentagon,
            Samples = [(2, new(0, -0.5f, 0.5f), new(0, -1, 0), new(0.5f, 0.75f))],
            Faces = [(0, 6, 0, 2), (1, 3, 1, 7), (2, 8, 4, 9), (7, 15, 10, 11)],
        },
        ["column of four"] = new(Column(new() { sides = 4, width = 2 }), 28, 16)
        {
            Volume = 2,
            Samples = [(11, new(1, 0.5f, -0.5f), new(1, 0, 0), new(0.75f, 1))],
        },
        ["column of six, stretched"] = new(Column(new() { sides = 6, width = 2 }), 40, 24)
        {
            Volume = 1.299f,
            Lean = 36,
            Samples = [(4, new(1, -0.5f, 0), new(0.866f, 0, 0.25f), new(0, 0))],
        },
        ["column, hollow"] = new(Column(new() { sides = 4, hollow = { enabled = true, ratio = 0.5f } }), 52, 32)
        {
            Volume = 0.75f,
            Samples = [(0, new(-0.25f, -0.5f, -0.25f), new(0, -1, 0), new(0.25f, 0.25f))],
            Faces = [(0, 8, 0, 9), (6, 14, 6, 15)],
        },
        ["column, a hollow triangle"] = new(
            Column(new() { sides = 3, hollow = { enabled = true, ratio = 0.5f } }),
            40, 24)
        {
            Volume = 0.375f,
            Samples = [(6, new(-0.3333f, 0.5f, -0.25f), new(-0.5f, 0, 1), new(0.3333f, 1))],
        },
        ["pyramid"] = new(Pyramid(new()), 27, 10)
        {
            Volume = Pentagon / 3,
            Lean = 42,
            Samples = [(3, new(0, 0.5f, 0), new(-0.2939f, 1, 0.4045f), new(0.2f, 1))],
            Faces = [(0, 4, 0, 1), (1, 5, 2, 3), (3, 10, 7, 8)],
        },
        ["pyramid of four"] = new(Pyramid(new() { sides = 4 }), 22, 8)
        {
            Volume = 1 / 3f,
            Lean = 19,
            Samples = [(2, new(-0.5f, -0.5f, -0.5f), new(0, 1, -1), new(0, 0))],
        },
        ["stair"] = new(Stair(new()), 84, 36)
        {
            Volume = 0.6f,
            Samples =
            [
                (4, new(-0.5f, 1, 0.5f), new(0, 0, 1), new(0, 1)),
                (8, new(-0.5f, 0, -0.5f), new(-1, 0, 0), new(1, 0)),
                (74, new(-0.5f, 1, 0.3f), new(0, 1, 0), new(0, 0.9f)),
            ],
            Faces = [(4, 8, 10, 9), (11, 26, 27, 25)],
        },
        ["stair of no steps"] = new(Stair(new() { steps = 0 }), 14, 6),
        ["stair, closed"] = new(Stair(new() { type = Build.Closed }), 90, 40)
        {
            Volume = 0.6f - 0.32f,
            Samples = [(6, new(0.5f, 0.8f, 0.5f), new(0, -1, 1), new(0, 0.8694f))],
            Faces = [(2, 4, 5, 7)],
        },
        ["stair, open"] = new(Stair(new() { type = Build.Open, treadDepth = 0.1f, treadThickness = 0.05f }), 120, 60)
        {
            Volume = 0.025f,
            Samples = [(36, new(-0.5f, 0.4f, -0.2f), new(0, 0, 1), new(1, 1))],
            Faces = [(2, 4, 7, 5)],
        },
        ["spiral"] = new(Stair(new() { spiral = true }), 104, 52)
        {
            Volume = Pentagon * 4 * 0.6f,
            Lean = 37,
            Samples =
            [
                (5, new(0.309f, 0, 0.9511f), new(0.309f, 0, 0.9511f), new(0.2f, 0)),
                (8, new(1, 0.2f, 0), new(0, 1, 0), new(0.9f, 1)),
                (103, new(1, 1, 0), new(0, 0, 1), new(0, 1)),
            ],
        },
        ["spiral, clockwise and closed"] = new(
            Stair(new()
            {
                spiral = true,
                type = Build.Closed,
                windingDirection = Winding.Clockwise,
                innerRadius = 1,
                steps = 12,
            }),
            244, 122)
        {
            Volume = 0.75f * (1 + 11 * 1.5f) / 12,
            Slack = 0.05f,
            Lean = 16,
            Samples =
            [
                (41, new(0, 0.1667f, -1), new(0, 0, 1), new(0.25f, 0.1667f)),
                (53, new(1, 0.0833f, -1.7321f), new(0, -1, 0), new(0.8462f, 1)),
                (240, new(1, 0.9167f, 0), new(0, 0, -1), new(0.0769f, 0)),
            ],
        },
        ["spiral, open and conical"] = new(
            Stair(new()
            {
                spiral = true,
                conical = true,
                radius = 2,
                rotations = 1.25f,
                type = Build.Open,
                treadDepth = 0.1f,
                treadThickness = 0.05f,
            }),
            120, 60)
        {
            Volume = 0.025f,
            Samples =
            [
                (29, new(0.05f, 0.35f, 1.5f), new(1, 0, 0), new(1, 0)),
                (104, new(2, 1, -0.05f), new(0, 1, 0), new(0, 0)),
            ],
        },
        ["spiral, conical of one step"] = new(
            Stair(new()
            {
                spiral = true,
                conical = true,
                steps = 1,
                innerRadius = 1,
                radius = 2,
                type = Build.Open,
                treadDepth = 0.1f,
                treadThickness = 0.05f,
            }),
            24, 12)
        {
            Volume = 0.005f,
            Samples = [(8, new(1, 1, -0.05f), new(0, 1, 0), new(0, 0))],
        },
        ["spiral of an unknown type"] = new(Stair(new() { spiral = true, type = (Build)9 }), 0, 0),
        ["icosphere"] = new(Sphere(new()), 162, 320)
        {
            Volume = Ball,
            Slack = 0.04f,
            Lean = 11,
            Samples = [(6, new(0, -0.2629f, -0.4253f), new(0, -1, -1.618f), new(-0.25f, 0.2371f))],
        },
        ["icosphere, split once"] = new(Sphere(new() { icosphere = { subdivisions = 1 } }), 42, 80)
        {
            Volume = Ball,
            Slack = 0.13f,
            Lean = 21,
            Faces = [(0, 0, 12, 14), (1, 11, 13, 12), (2, 5, 14, 13), (3, 12, 13, 14)],
        },
        ["globe"] = new(Sphere(new() { meshGenMethod = Method.UVSphere }), 289, 480)
        {
            Volume = Ball,
            Slack = 0.04f,
            Lean = 13,
            Samples =
            [
                (0, new(0, 0.5f, 0), new(0, 1, 0), new(0.0312f, 1)),
                (136, new(0.5f, 0, 0), new(1, 0, 0), new(0, 0.5f)),
            ],
            Faces = [(0, 18, 17, 0), (16, 17, 18, 35), (464, 255, 256, 272)],
        },
        ["globe, sliced through 0"] = new(
            Sphere(new()
            {
                meshGenMethod = Method.UVSphere,
                uvSphere = { sliceOn = true, sliceFrom = 300, sliceTo = 30 },
            }),
            353, 540)
        {
            Volume = Ball / 4,
            Slack = 0.04f,
            Lean = 13,
            Samples = [(290, new(0, 0.5f, 0), new(-0.5f, 0, 0.866f), new(0, 0))],
            Faces = [(480, 291, 292, 289), (539, 349, 350, 352)],
        },
        ["bowl"] = new(Sphere(new() { meshGenMethod = Method.UVSphere, uvSphere = { hemisphere = 0.5f } }), 187, 256)
        {
            Volume = MathF.PI * 0.4132f * 0.4132f * (1.5f - 0.4132f) / 3,
            Slack = 0.04f,
            Lean = 13,
            Samples =
            [
                (0, new(0, -0.0868f, 0), new(0, 1, 0), new(0.0312f, 0.75f)),
                (153, new(0.0868f, -0.4924f, 0), new(0.1736f, -0.9848f, 0), new(0, 0.125f)),
            ],
        },
        ["bowl, a half"] = new(
            Sphere(new()
            {
                meshGenMethod = Method.UVSphere,
                uvSphere = { hemisphere = 0.5f, sliceOn = true, sliceTo = 180 },
            }),
            223, 288)
        {
            Volume = MathF.PI * 0.4132f * 0.4132f * (1.5f - 0.4132f) / 6,
            Slack = 0.04f,
            Lean = 13,
        },
        ["torus"] = new(Torus(new()), 425, 800)
        {
            Volume = Tyre,
            Slack = 0.04f,
            Lean = 14,
            Samples =
            [
                (0, new(1, 0.2f, 0), new(0, 1, 0), new(0, 1)),
                (4, new(1.2f, 0, 0), new(1, 0, 0), new(0, 0.75f)),
            ],
            Faces = [(0, 0, 17, 18), (799, 423, 16, 424)],
        },
        ["torus, sliced"] = new(
            Torus(new() { sliceOn = true, sliceFrom = 30, sliceTo = 300, torusSegments = 6, ringSegments = 5 }),
            56, 72)
        {
            Volume = Tyre * 0.75f,
            Slack = 0.33f,
            Lean = 43,
            Samples = [(42, new(0.866f, 0, 0.5f), new(0.5f, 0, -0.866f), new(0, 0))],
            Faces = [(60, 42, 42, 43), (71, 49, 55, 54)],
        },
    };

    private static readonly (string Culprit, Func<Mesh> Create)[] Refusals =
    [
        ("heightSegments", Plane(new() { heightSegments = 0 })),
        ("widthSegments", Plane(new() { widthSegments = 300, heightSegments = 255 })),
        ("direction", Plane(new() { direction = (PlaneFace)6 })),
        ("offset", Circle(new() { offset = new(0, float.NaN, 0) })),
        ("segments", Circle(new() { segments = int.MaxValue })),
        ("depthSegments", Box(new() { depthSegments = 0 })),
        ("width", Box(new() { width = 0, textureWrapped = true })),
        ("height", Box(new() { height = float.MaxValue, heightSegments = 2 })),
        ("sideThickness", Section(new() { capThickness = true, sideThickness = 1.5f, sideCap = 0.5f })),
        ("rowCount", Grid(new() { rowCount = 0 })),
        ("columnCount", Grid(new() { columnCount = 60_000, rowCount = 50_000 })),
        ("sides", Cylinder(new() { sides = -2 })),
        ("sliceTo", Cylinder(new() { sliceOn = true, sliceTo = float.NaN })),
        ("topRadius", Cylinder(new()
        {
            topRadius = 0,
            option = CanOption.Hollow,
            hollow = { thickness = 0.1f, height = 1 },
        })),
        ("hollow.ratio", Column(new() { hollow = { enabled = true, ratio = float.PositiveInfinity } })),
        ("sides", Pyramid(new() { sides = 0 })),
        ("steps", Stair(new() { steps = 0, type = Build.Closed })),
        ("steps", Stair(new() { steps = 4681 })),
        ("icosphere.subdivisions", Sphere(new() { icosphere = { subdivisions = 7 } })),
        ("uvSphere.hemisphere", Sphere(new() { meshGenMethod = Method.UVSphere, uvSphere = { hemisphere = 0.99f } })),
        ("uvSphere.segments", Sphere(new()
        {
            meshGenMethod = Method.UVSphere,
            uvSphere = { segments = 1, sliceOn = true, sliceTo = 90 },
        })),
        ("ringRadius", Torus(new() { ringRadius = 0 })),
        ("ringSegments", Torus(new() { ringSegments = 0 })),
    ];

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryVariantGivesItsMesh(string name)
    {
        var shape = Cases[name];

        var mesh = shape.Create();

        Assert.Equal((shape.Vertices, shape.Triangles), (mesh.Vertices.Length, mesh.Triangles.Length / 3));
        Assert.Equal(shape.Vertices, mesh.UV.Length);
        foreach (var (index, point, toward, uv) in shape.Samples)
        {
            AssertNear(point, mesh.Vertices[index]);
            AssertNear(toward.Normalized, mesh.Normals[index]);
            AssertNear(uv.WithZ(), mesh.UV[index].WithZ());
        }

        foreach (var (index, a, b, c) in shape.Faces)
            Assert.Equal([a, b, c], mesh.Triangles[(3 * index)..(3 * index + 3)]);

        mesh.AssertFacesItsNormals(shape.Lean);
        if (shape.Volume is { } volume)
        {
            mesh.AssertClosed();
            Assert.Equal(1, mesh.Volume / volume, shape.Slack);
        }
    }

    [Fact]
    public void ParametersThatGiveNoMeshAreRefusedByName() => Assert.All(Refusals, refusal =>
        Assert.Equal(refusal.Culprit, Assert.ThrowsAny<ArgumentException>(refusal.Create).ParamName));

    [Fact]
    public void ParametersThatAreOnlyOddAreBuiltAsTheyCome()
    {
        Assert.Equal(-1, Box(new() { width = -1 })().Volume, 1e-5f);
        Assert.Equal(65_534, Stair(new() { steps = 4680 })().Vertices.Length);

        // What would not be finite is only the texture coordinates, which nobody asked for.
        Assert.Empty(Section(new() { width = 0, genTextureCoords = false })().UV);
    }
}
