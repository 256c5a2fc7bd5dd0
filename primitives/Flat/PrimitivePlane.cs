/*
 * Builds a flat rectangle of cells, facing one way or both. Sheets gives one facing or two
 * opposite ones; the vertex step lays a full grid of corners for each in turn, and the triangle
 * step then joins them in the same order.
 */
namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A flat rectangle of cells, centred on the origin.</summary>
public sealed class PrimitivePlane : FlatPrimitive<PrimitivePropertyPlane>
{
    private protected override Vector2 Size => new(properties.width, properties.height);

    private protected override Facing[] Sheets => SheetsOf((int)properties.direction, properties.doubleSided);

    private protected override Parameter[] Parameters =>
    [
        Count(properties.widthSegments), Count(properties.heightSegments),
        Number(properties.width), Number(properties.height),
    ];

    /// <summary>
    /// Rows come first: they run along the height, and columns along the width.
    /// </summary>
    private CellGrid Grid => new(properties.heightSegments, properties.widthSegments);

    private protected override void GenerateGeometry()
    {
        GenerateVertices();
        GenerateTriangles();
    }

    private void GenerateVertices()
    {
        foreach (var sheet in Sheets)
        {
            AddGridCorners(Grid, sheet.Normal, (r, c) => sheet.Point(c.Across(Size.X), r.Across(Size.Y)));
            if (properties.genTextureCoords)
                AddGridUVs(Grid, static (u, v) => new(u, v));
        }
    }

    private void GenerateTriangles()
    {
        // AddCells returns the index at which the second sheet's corners start. That sheet exists
        // under the same flag that makes Sheets return two facings.
        var second = AddCells(0, Grid);
        if (properties.doubleSided)
            AddCells(second, Grid);
    }
}
