using static Zelkor.Feature.Procedural.Primitive.PrimitivePropertySection;

namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A structural bar that rises from the origin, with the profile of an L, an I, a C or a T.</summary>
public sealed partial class PrimitiveSection : Primitive<PrimitivePropertySection>
{
    private protected override bool LacksSize =>
        properties.width <= 0 || properties.height <= 0 || properties.depth <= 0;

    private protected override Parameter[] Parameters =>
    [
        Divisor(properties.width), Divisor(properties.depth), Number(properties.height),
        Number(properties.frontThickness, !float.IsFinite(TipShare(FrontFlange, properties.depth))),
        Number(properties.backThickness, !float.IsFinite(TipShare(BackFlange, properties.depth))),
        Number(properties.sideThickness, !float.IsFinite(TipShare(Web, properties.width))),
        Number(properties.frontCap), Number(properties.backCap), Number(properties.sideCap),
    ];

    private (float Width, float Depth, float HalfWidth, float HalfDepth) Extents =>
        (properties.width, properties.depth, properties.width / 2, properties.depth / 2);

    private Member FrontFlange => Tapered(properties.frontThickness, properties.frontCap);

    private Member BackFlange => Tapered(properties.backThickness, properties.backCap);

    /// <summary>The member that runs from front to back: the leg, the web or the stem.</summary>
    private Member Web => Tapered(properties.sideThickness, properties.sideCap);

    private protected override void GenerateGeometry()
    {
        (Action Vertices, Action Triangles) steps = properties.type switch
        {
            Types.IType => (GenerateVerticesIType, GenerateTrianglesIType),
            Types.CType => (GenerateVerticesCType, GenerateTrianglesCType),
            Types.TType => (GenerateVerticesTType, GenerateTrianglesTType),
            _ => (GenerateVerticesLType, GenerateTrianglesLType),
        };
        steps.Vertices();
        steps.Triangles();
    }

    private Member Tapered(float root, float tip) => new(root, properties.capThickness ? tip : root);

    /// <summary>The normal of a face that slants if the profile tapers.</summary>
    private Vector3 Slant(Vector3 plain, float x, float z) =>
        properties.capThickness ? new Vector3(x, 0, z).Normalized : plain;

    /// <summary>How much of the texture a member's free end takes, on the side that is this long.</summary>
    private float TipShare(Member member, float length) =>
        member.Tip / (properties.capThickness ? length - member.Root + member.Tip : length);

    /// <summary>Appends the outline at the bottom and at the top, and then a quad for each side.</summary>
    private void AddProfile(ReadOnlySpan<(float X, float Z)> outline, ReadOnlySpan<Side> sides)
    {
        var (w, d, h) = (properties.width, properties.depth, properties.height);
        foreach (var (x, z) in outline)
            AddVertex(new(x, 0, z), Vector3.Down, new((x + w / 2) / w, (d / 2 - z) / d));
        foreach (var (x, z) in outline)
            AddVertex(new(x, h, z), Vector3.Up, new((x + w / 2) / w, (z + d / 2) / d));

        foreach (var (from, to, normal, u0, u1) in sides)
        {
            var (a, b) = (outline[from], outline[to]);
            AddCorners(normal, new(a.X, 0, a.Z), new(b.X, 0, b.Z), new(b.X, h, b.Z), new(a.X, h, a.Z));
            AddUVs(new(u0, 0), new(u1, 0), new(u1, 1), new(u0, 1));
        }
    }

    /// <summary>A member's thickness where it joins the others, and at its free end.</summary>
    private readonly record struct Member(float Root, float Tip);

    /// <summary>The face over the edge between two points of the outline, with the texture's u at each.</summary>
    private readonly record struct Side(int From, int To, Vector3 Normal, float U0, float U1);
}
