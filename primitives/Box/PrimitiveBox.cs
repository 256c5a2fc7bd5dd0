/*
 * Chooses the variant of the box to build and holds the helpers that work face by face.
 * GenerateGeometry takes the steps of one variant and runs vertices, texture coordinates if they
 * are wanted, and then triangles. The steps share nothing but the running vertex number, so they
 * must visit the faces in the same order and with the grid that GridOf gives.
 */
using static Zelkor.Feature.Procedural.Primitive.PrimitivePropertyBox;

namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A box centred on the origin: plain, slanted, hollow or beveled. Its back is the −Z side.</summary>
public sealed partial class PrimitiveBox : Primitive<PrimitivePropertyBox>
{
    private static readonly Facing Bottom = Facing.MinusY;
    private static readonly Facing Top = Facing.PlusY;
    private static readonly Facing Back = Facing.MinusZ;
    private static readonly Facing Front = Facing.PlusZ;
    private static readonly Facing Left = Facing.MinusX;
    private static readonly Facing Right = Facing.PlusX;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the faces it
    /// lists and above AllFaces. WallCorners is paired with it by position.
    /// </summary>
    private static readonly Facing[] Walls = [Back, Front, Left, Right];
    private static readonly Facing[] AllFaces = [Bottom, Top, .. Walls];

    private protected override Parameter[] Parameters =>
    [
        Count(properties.widthSegments), Count(properties.depthSegments), Count(properties.heightSegments),
        Divisor(properties.width),
        Number(properties.height, properties.height == 0 && Variant != Options.Hollow),
        Divisor(properties.depth),
        Number(properties.slantedSides.size.Length(), name: "slantedSides.size"),
        Number(properties.beveledEdge.width),
        Number(properties.hollow.thickness), Number(properties.hollow.height),
    ];

    private Vector3 Size => new(properties.width, properties.height, properties.depth);

    /// <summary>
    /// Slanting needs only one of its two sizes to be positive, whereas a hollow needs both
    /// thickness and height.
    /// </summary>
    private Options Variant => properties switch
    {
        { option: Options.SlantedSides, slantedSides.size: { X: > 0 } or { Y: > 0 } } => Options.SlantedSides,
        { option: Options.Hollow, hollow: { thickness: > 0, height: > 0 } } => Options.Hollow,
        { option: Options.BeveledEdge, beveledEdge.width: > 0 } => Options.BeveledEdge,
        _ => Options.None,
    };

    private (Action Vertices, Action TextureCoords, Action Triangles) Steps => Variant switch
    {
        Options.SlantedSides => (GenerateVerticesSlanted, SetTextureCoordsSlanted, GenerateTriangles),
        Options.Hollow => (GenerateVerticesHollowed, SetTextureCoordsHollowed, GenerateTrianglesHollowed),
        Options.BeveledEdge => (GenerateVerticesBeveled, SetTextureCoordsBeveled, GenerateTrianglesBeveled),
        _ => (GenerateVertices, SetTextureCoords, GenerateTriangles),
    };

    /// <summary>Lays the texture anew over the mesh that the object has.</summary>
    public void ReassignMaterial() => RefreshTextureCoords(Steps.TextureCoords);

    private protected override void GenerateGeometry()
    {
        var steps = Steps;
        steps.Vertices();
        if (properties.genTextureCoords)
            steps.TextureCoords();
        steps.Triangles();
    }

    private void GenerateVertices() => AddFaceCorners(AllFaces);

    private void GenerateTriangles() => AddFaceCells(0, AllFaces);

    private void SetTextureCoords()
    {
        if (!properties.textureWrapped)
        {
            AddWholeTextures(AllFaces);
            return;
        }

        // With a width of 4 and a depth of 1, k is 0.25: the bottom takes V from 0.75 to 1 and the
        // top from 0 to 0.25, at the same scale as U.
        var k = properties.depth / properties.width;
        AddFaceUVs(Bottom, (u, v) => new(u, 1 - k + k * v));
        AddFaceUVs(Top, (u, v) => new(u, k * v));
        AddWrappedWallUVs();
    }

    private void AddWrappedWallUVs()
    {
        var k = properties.depth / properties.width;
        AddFaceUVs(Back, (u, v) => new(u, v));
        // The front's columns run toward -X, so turning U round gives each X the same coordinate
        // as on the back.
        AddFaceUVs(Front, (u, v) => new(1 - u, v));
        AddFaceUVs(Left, (u, v) => new(1 - k + k * u, v));
        AddFaceUVs(Right, (u, v) => new(k * u, v));
    }

    private void AddWholeTextures(Facing[] sides)
    {
        foreach (var face in sides)
            AddFaceUVs(face, face == Front ? (u, v) => new(1 - u, 1 - v) : (u, v) => new(u, v));
    }

    private void AddFaceUVs(Facing face, Func<float, float, Vector2> uv) => AddGridUVs(GridOf(face), uv);

    private void AddFaceCorners(Facing[] sides, float cutBack = 0)
    {
        foreach (var face in sides)
        {
            var size = face.Measure(Size);
            // Measure puts the face's own width and height in X and Y, and the box's extent along
            // the normal in Z. Cutting back shrinks the first two only, so a beveled face stays in
            // its plane.
            var (width, height, centre) = (size.X - 2 * cutBack, size.Y - 2 * cutBack, face.Normal * size.Z / 2);
            AddGridCorners(GridOf(face), face.Normal, (r, c) => centre + face.Point(c.Across(width), r.Across(height)));
        }
    }

    /// <summary>
    /// The sides must come in the order in which their vertices were added; each call hands on the
    /// number at which the next face starts.
    /// </summary>
    private void AddFaceCells(int first, Facing[] sides)
    {
        foreach (var face in sides)
            first = AddCells(first, GridOf(face));
    }

    /// <summary>
    /// With 2, 3 and 4 segments for width, depth and height, the top has 3 rows of 2 cells and 12
    /// vertices, the left wall 4 rows of 3 cells and 20 vertices.
    /// </summary>
    private CellGrid GridOf(Facing face) => new(
        Rows: face.Normal.Y == 0 ? properties.heightSegments : properties.depthSegments,
        Columns: face.Normal.X == 0 ? properties.widthSegments : properties.depthSegments);
}
