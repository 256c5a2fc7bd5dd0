using Zelkor.Wendrak;

namespace Zelkor;

/// <summary>Flattens triangles into the indices of a mesh.</summary>
public static class TriangleIndexListConvert
{
    public static int[] ToIntArray(this List<TriangleIndex> triangles)
    {
        var indices = new int[3 * triangles.Count];
        for (var k = 0; k < triangles.Count; k++)
            (indices[3 * k], indices[3 * k + 1], indices[3 * k + 2]) = triangles[k];
        return indices;
    }
}

/// <summary>Lifts 2D points into the plane z = 0.</summary>
public static class Vector2ListConvert
{
    public static Vector3[] ToVector3Array(this List<Vector2> v2s) => [.. v2s.Select(static point => point.WithZ())];
}

/// <summary>Drops the z of 3D points.</summary>
public static class Vector3ArrayConvert
{
    public static Vector2[] ToVector2Array(this Vector3[] v3s) => Array.ConvertAll(v3s, static point => point.XY);
}

/// <summary>Copies of a vector with one component replaced.</summary>
public static class Vector3Set
{
    public static Vector3 SetY(this Vector3 vec, float y) => vec with { Y = y };
}
