namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>A face of rows and columns of cells, whose vertices are numbered row by row.</summary>
internal readonly record struct CellGrid(int Rows, int Columns)
{
    public long VertexCount => Rows < 0 || Columns < 0 ? 0 : (Rows + 1L) * (Columns + 1L);

    public Step RowOf(long vertex) => new((int)vertex / (Columns + 1), Rows);

    public Step ColumnOf(long vertex) => new((int)vertex % (Columns + 1), Columns);
}
