using Engine.Rendering;

namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>The mesh that stands in for a capsule collider. A direction of 0 lies along X, 2 along Z, else Y.</summary>
public static class Capsule
{
    /// <summary>A capsule whose corners lie on the capsule, and so its faces within it.</summary>
    /// <param name="nbLong">The vertices in each ring.</param>
    /// <param name="nbLat">The rings in each round end.</param>
    public static Mesh Create(float radius, float height, int direction, Vector3 center, int nbLong, int nbLat)
    {
        var points = Points(radius, Reach(radius, height), nbLong, nbLat);
        return new Mesh
        {
            Vertices = [.. points.Select(point => center + Turned(point, direction))],
            Triangles = Stitch(nbLong, rings: 2 * nbLat),
        };
    }

    /// <summary>
    /// The same capsule, its straight part kept and its round ends grown until its faces lie on or outside the
    /// capsule, which it then holds.
    /// </summary>
    public static Mesh CreateAround(float radius, float height, int direction, Vector3 center, int nbLong, int nbLat)
    {
        // A face's clearance over the round ends grows with the radius alone, so one of radius 1 says how much.
        const float reach = 1;
        var (corners, triangles) = (Points(1, reach, nbLong, nbLat), Stitch(nbLong, rings: 2 * nbLat));
        var nearest = triangles.Chunk(3).Min(t =>
        {
            var (a, b, c) = (corners[t[0]], corners[t[1]], corners[t[2]]);
            var outward = Vector3.Cross(b - a, c - a).Normalized;
            return Vector3.Dot(outward, a) - reach * MathF.Abs(outward.Y);
        });
        var grown = radius / nearest;
        return Create(grown, 2 * (Reach(radius, height) + grown), direction, center, nbLong, nbLat);
    }

    /// <summary>A quick, generous side test: it pads the capsule's tips by the radius, which is not scaled.</summary>
    public static Side IntersectsPlane(
        Transform transform, float radius, float height, int direction, Vector3 center, Plane plane)
    {
        var half = Turned(Vector3.Up * height / 2, direction);
        var top = plane.DistanceTo(transform.TransformPoint(center + half));
        var bottom = plane.DistanceTo(transform.TransformPoint(center - half));
        return MathF.Min(top, bottom) - radius > 0 ? Side.Right
            : MathF.Max(top, bottom) + radius > 0 ? Side.OnLine
            : Side.Left;
    }

    /// <summary>Half the length of the straight part.</summary>
    private static float Reach(float radius, float height) => MathF.Max(height / 2 - radius, 0);

    /// <summary>The corners along Y: the top pole, the rings from top to bottom, the bottom pole.</summary>
    private static List<Vector3> Points(float radius, float reach, int nbLong, int nbLat)
    {
        List<Vector3> points = [Vector3.Up * (reach + radius)];
        for (var ring = 0; ring < 2 * nbLat; ring++)
        {
            var (step, offset) = ring < nbLat ? (ring + 1, reach) : (ring, -reach);
            var (girth, rise) = float.SinCosPi(step / (2f * nbLat));
            for (var j = 0; j < nbLong; j++)
            {
                var (sin, cos) = float.SinCosPi(2f * j / nbLong);
                points.Add(new Vector3(girth * cos, rise, girth * sin) * radius + Vector3.Up * offset);
            }
        }

        points.Add(Vector3.Down * (reach + radius));
        return points;
    }

    private static Vector3 Turned(Vector3 point, int direction) => direction switch
    {
        0 => new Vector3(point.Y, point.Z, point.X),
        2 => new Vector3(point.Z, point.X, point.Y),
        _ => point,
    };

    private static int[] Stitch(int around, int rings)
    {
        var indices = new List<int>();
        for (var j = 0; j < around; j++)
            indices.AddRange(At(0, j + 1), At(0, j), 0);

        for (var k = 0; k < rings - 1; k++)
        {
            for (var j = 0; j < around; j++)
                indices.AddRange(At(k, j), At(k, j + 1), At(k + 1, j + 1), At(k, j), At(k + 1, j + 1), At(k + 1, j));
        }

        for (var j = around - 2; j >= -1; j--)
            indices.AddRange(1 + rings * around, At(rings - 1, j), At(rings - 1, j + 1));
        return [.. indices];

        int At(int ring, int j) => 1 + ring * around + (j + around) % around;
    }
}
