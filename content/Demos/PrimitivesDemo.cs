/*
 * Shows forty generated shapes as a gallery of eight rows of five, each with its name beside it.
 * Build reads Variants once, and an entry's position in that list alone decides its row, column
 * and colour. The factories at the end fill in the settings of one generator each, so the list
 * passes just what varies. A shape is itself a component and shares a scene object with the
 * renderer that shows it.
 */
using Engine.Rendering;
using Zelkor.Feature.Procedural.Primitive;
using Box = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyBox.Options;
using Cylinder = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyCylinder.Options;
using Profile = Zelkor.Feature.Procedural.Primitive.PrimitivePropertySection.Types;
using Stair = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair.Types;
using Winding = Zelkor.Feature.Procedural.Primitive.PrimitivePropertyStair.WindingDirection;

namespace Drowsel.Content.Demos;

/// <summary>Every variant of every generator, under a checker texture.</summary>
internal static class PrimitivesDemo
{
    private const int Columns = 5;
    private const float Size = 0.85f;

    // A slice leaves out the quarter that faces the camera.
    private const float SliceFrom = 0, SliceTo = 270;

    /// <summary>
    /// The negative Z puts the first row farthest along +Z: row 0 lies at -3.5 * -3.1 = 10.85 and
    /// row 7 at -10.85.
    /// </summary>
    private static readonly Vector3 Spacing = new(1.9f, 0, -3.1f);

    private static readonly Color[] RowColors =
        [Palette.Rose, Palette.Denim, Palette.Leaf, Palette.Terracotta, Palette.Teal, Palette.Lilac];

    /// <summary>
    /// A property and not a field, so each read creates new shapes and two galleries never share a
    /// component. The entries are grouped by Columns; inserting one shifts all later ones by a
    /// place.
    /// </summary>
    private static (string Name, PrimitiveBase Shape)[] Variants =>
    [
        ("Plane", new PrimitivePlane { properties = { offset = new(0, -0.4f, 0) } }),
        ("Box", new PrimitiveBox()),
        ("Slanted", BoxOf(Box.SlantedSides)),
        ("Beveled", BoxOf(Box.BeveledEdge)),
        ("Hollow", BoxOf(Box.Hollow)),

        ("Circle", new PrimitiveCircle { properties = { radius = 0.6f, segments = 24, offset = new(0, -0.4f, 0) } }),
        ("Cylinder", new PrimitiveCylinder()),
        ("Cone", new PrimitiveCylinder { properties = { topRadius = 0 } }),
        ("Truncated", new PrimitiveCylinder { properties = { topRadius = 0.25f } }),
        ("Sliced", Sliced(Cylinder.None)),

        ("Beveled", Sliced(Cylinder.BeveledEdge)),
        ("Cup", Sliced(Cylinder.Hollow, holeDepth: 0.5f)),
        ("Tube", Sliced(Cylinder.Hollow, holeDepth: 1)),
        ("Torus", Torus(sliced: false)),
        ("Sliced", Torus(sliced: true)),

        ("Icosphere", new PrimitiveSphere()),
        ("Globe", Globe(hemisphere: 0, sliced: false)),
        ("Sliced", Globe(hemisphere: 0, sliced: true)),
        ("Hemisphere", Globe(hemisphere: 0.4f, sliced: false)),
        ("Sliced", Globe(hemisphere: 0.4f, sliced: true)),

        ("Column", new PrimitiveColumn()),
        ("Hollow", new PrimitiveColumn { properties = { sides = 3, hollow = { enabled = true, ratio = 0.6f } } }),
        ("Pyramid", new PrimitivePyramid { properties = { sides = 4 } }),
        ("Grid", Grid(depth: 0.2f)),
        ("Flat grid", Grid(depth: 0)),

        ("L section", Section(Profile.LType)),
        ("I section", Section(Profile.IType)),
        ("C section", Section(Profile.CType)),
        ("T section", Section(Profile.TType)),
        ("Tapered", Section(Profile.IType, tapered: true)),

        ("Stair", Flight(Stair.Box)),
        ("Closed", Flight(Stair.Closed)),
        ("Open", Flight(Stair.Open)),
        ("Box tube", BoxOf(Box.Hollow, cavity: 1)),
        ("Sliced cone", Sliced(Cylinder.None, topRadius: 0)),

        ("Spiral", Spiral(Stair.Box)),
        ("Closed", Spiral(Stair.Closed)),
        ("Open", Spiral(Stair.Open)),
        ("Clockwise", Spiral(Stair.Closed, Winding.Clockwise)),
        ("Conical", Spiral(Stair.Open, conical: true)),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var stage = new DemoStage("Primitives", width: 10, pitch: 40, focus: new(0, 0, 0.9f));
        stage.Camera.IsOrthographic = true;
        var gallery = new SceneObject("Primitives");
        // Owned by the gallery's transform because all the materials use this one texture, whereas
        // each material below is owned by the single shape it paints.
        var checker = gallery.Transform.Own(Checker());
        foreach (var (index, (name, shape)) in Variants.Index())
        {
            // Index 13, the whole torus, gives row 2 and column 3, so it stands at X = (3 - 2) *
            // 1.9 = 1.9 and Z = (2 - 3.5) * -3.1 = 4.65.
            var (row, column) = Math.DivRem(index, Columns);
            // Subtracting 2 and 3.5 centres five columns and eight rows on the origin; both
            // numbers have to follow when the grid changes size.
            var place = new Vector3(column - 2, 0, row - 3.5f) * Spacing;
            var material = shape.Own(Material.Lit(RowColors[row % RowColors.Length]));
            material.Texture = checker;
            // Sections and stairs are set almost on the floor, at 0.01, and the rest are raised by
            // half of Size, 0.425. Spiral stairs are turned by 130 degrees; Flight never sets
            // spiral, so straight stairs get the same 30 as other shapes.
            gallery.Add(new SceneObject(name)
            {
                Position = place with { Y = shape is PrimitiveSection or PrimitiveStair ? 0.01f : Size / 2 },
                Angles = new(0, shape is PrimitiveStair { properties.spiral: true } ? 130 : 30, 0),
                Scale = new(Size),
                Components = [shape, new MeshRenderer { Material = material }],
            });
            stage.Label(name, place + Vector3.Back * 0.95f, size: 26);
        }

        return stage.With(gallery);
    }

    /// <summary>
    /// Adding i / 4 shifts each row of four texels by one, without which the pattern would be
    /// stripes: texel 3 is odd and so steel, texel 4 gives 4 + 1 = 5 and is steel too, and texel 5
    /// gives 6 and is white.
    /// </summary>
    private static Texture Checker() => new(4, 4)
    {
        IsSmooth = false,
        Repeats = true,
        Pixels = [.. Enumerable.Range(0, 16).Select(i => (i + i / 4) % 2 == 0 ? Color.White : Palette.Steel)],
    };

    /// <summary>
    /// The settings of three options are filled in whichever one is chosen, so a caller names just
    /// the option. The cavity is 0.4 unless given, and 1 makes the box tube.
    /// </summary>
    private static PrimitiveBox BoxOf(Box option, float cavity = 0.4f) => new()
    {
        properties =
        {
            option = option,
            slantedSides = { size = new(0.25f) },
            beveledEdge = { width = 0.15f },
            hollow = { thickness = 0.125f, height = cavity },
            textureWrapped = true,
        },
    };

    private static PrimitiveCylinder Sliced(Cylinder option, float holeDepth = 0, float topRadius = 0.5f) => new()
    {
        properties =
        {
            option = option,
            topRadius = topRadius,
            beveledEdge = { width = 0.15f },
            hollow = { thickness = 0.15f, height = holeDepth },
            sliceOn = true,
            sliceFrom = SliceFrom,
            sliceTo = SliceTo,
        },
    };

    private static PrimitiveTorus Torus(bool sliced) =>
        new() { properties = { radius = 0.45f, sliceOn = sliced, sliceFrom = SliceFrom, sliceTo = SliceTo } };

    /// <summary>
    /// The hemisphere and slice settings belong to the UV sphere, hence the explicit method; the
    /// Icosphere entry leaves its generator at the defaults.
    /// </summary>
    private static PrimitiveSphere Globe(float hemisphere, bool sliced) => new()
    {
        properties =
        {
            meshGenMethod = PrimitivePropertySphere.MeshGenMethod.UVSphere,
            uvSphere = { hemisphere = hemisphere, sliceOn = sliced, sliceFrom = SliceFrom, sliceTo = SliceTo },
        },
    };

    private static PrimitiveGrid Grid(float depth) =>
        new() { properties = { depth = depth, borderWidth = 0.12f, borderHeight = 0.12f } };

    private static PrimitiveSection Section(Profile type, bool tapered = false) => new()
    {
        properties = { type = type, height = 0.7f, capThickness = tapered, frontCap = 0.05f, backCap = 0.05f },
    };

    private static PrimitiveStair Flight(Stair type) =>
        new() { properties = { type = type, steps = 4, treadDepth = 0.25f, treadThickness = 0.08f } };

    private static PrimitiveStair Spiral(
        Stair type,
        Winding winding = Winding.Counterclockwise,
        bool conical = false) => new()
        {
            properties =
            {
                spiral = true,
                type = type,
                windingDirection = winding,
                conical = conical,
                width = 0.4f,
                innerRadius = 0.25f,
                steps = 12,
                treadDepth = 0.2f,
                treadThickness = 0.06f,
            },
        };
}
