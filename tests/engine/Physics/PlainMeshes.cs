/*
 * Builds two meshes by arithmetic on the vertex index; in Ground, i + 21 is the vertex one row on,
 * and the last column and row start no cell.
 */
using Engine.Rendering;

namespace Drowsel.Tests;

/// <summary>Bare shapes for mesh colliders.</summary>
internal static class PlainMeshes
{
    /// <summary>
    /// The bits of i choose the corner: 5 is 101 in binary, which gives (0.5, -0.5, 0.5).
    /// </summary>
    public static Mesh Cube() => new()
    {
        Vertices =
            [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))],
        Triangles =
        [
            0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4,
            2, 6, 7, 2, 7, 3, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5,
        ],
    };

    /// <summary>Twenty units square, in cells of one.</summary>
    public static Mesh Ground() => new()
    {
        Vertices = [.. Enumerable.Range(0, 21 * 21).Select(i => new Vector3(i % 21 - 10, 0, i / 21 - 10))],
        Triangles =
        [
            .. Enumerable.Range(0, 20 * 21).Where(i => i % 21 < 20)
                .SelectMany(i => new[] { i, i + 21, i + 22, i, i + 22, i + 1 }),
        ],
    };
}
