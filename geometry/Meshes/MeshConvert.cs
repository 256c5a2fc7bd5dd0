using Engine.Rendering;

namespace Zelkor.Wendrak;

/// <summary>Turns a flat mesh into polygons.</summary>
public static class MeshConvert
{
    /// <summary>One polygon for each loop of the mesh's border, those around holes included.</summary>
    public static List<Polygon2D> ToPolygon2DList(Mesh mesh)
    {
        var outlines = new EdgeStock(MeshOutline.GetOutlines(mesh));
        var polygons = new List<Polygon2D>();
        while (outlines.TakeFirst() is { } first)
        {
            var polygon = new Polygon2D();
            polygon.Add(mesh, first.indexA);
            var end = first.indexB;
            while (outlines.TakeTouching([end]) is { } next)
            {
                polygon.Add(mesh, end);
                end = next.indexA == end ? next.indexB : next.indexA;
            }

            polygon.vertices.Reverse();
            polygon.uv.Reverse();
            polygon.colors.Reverse();
            polygons.Add(polygon);
        }

        return polygons;
    }

    /// <summary>Appends a vertex of the mesh, with its texture coordinates and its colour if it has them.</summary>
    public static void Add(this Polygon2D polygon2D, Mesh mesh, int index)
    {
        polygon2D.vertices.Add(mesh.Vertices[index].XY);
        if (mesh.UV is not [])
            polygon2D.uv.Add(mesh.UV[index]);
        if (mesh.Colors is not [])
            polygon2D.colors.Add(mesh.Colors[index]);
    }
}
