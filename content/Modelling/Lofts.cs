/*
 * Builds meshes as grids of points, one row for each hoop and one column for each step around it.
 * Capsule, Dome, Lathe and Horn list their hoops from bottom to top, or from start to end, and
 * Skin turns these into points and normals. Cutout lays out its own rows, from front to back. All
 * end in Weave, whose winding relies on that order. Normals may have any length and pole triangles
 * no area, because Bakery normalizes the former and drops the latter.
 */
using Engine.Rendering;

namespace Drowsel.Content.Modelling;

/// <summary>Round and free forms in few triangles: each is a skin stretched over a row of hoops.</summary>
internal static class Lofts
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    private const float Crease = 0.55f;

    /// <summary>The cosine of the steepest slope at which a closed end is shaded as round, not as pointed.</summary>
    private const float Blunt = 0.85f;

    /// <summary>How far in from a cutout's edge its flat faces begin, as a share of the way from its origin.</summary>
    private const float Shoulder = 0.8f;

    public static Mesh Capsule(float radius, float endRadius, float length, float zoom)
    {
        var sides = Shapes.Sides(MathF.Max(radius, endRadius), zoom);
        var (lower, upper) = (Hoop.Level(-length / 2, radius), Hoop.Level(length / 2, endRadius));
        // The wall needs no hoops of its own: it is the band between the two equators. At length 0
        // with equal radii that band has no area, which leaves a ball.
        return Skin([.. lower.Cap(-90, 0, sides / 4), .. upper.Cap(0, 90, sides / 4)], sides);
    }

    public static Mesh Dome(float radius, float zoom)
    {
        var sides = Shapes.Sides(radius, zoom);
        var rim = Hoop.Level(0, radius);
        var floor = rim with { Normal = -Vector2.UnitY };
        // The floor's edge and the cap's first hoop coincide but differ in normal, which keeps the
        // rim sharp.
        return Skin([floor with { Radius = 0 }, floor, .. rim.Cap(0, 90, sides / 4)], sides);
    }

    /// <summary>
    /// The profile needs two points or more, with no two neighbours equal, or a step would have no
    /// direction. The angle must grow from start to end.
    /// </summary>
    public static Mesh Lathe((float Radius, float Height)[] profile, float from, float to, float zoom)
    {
        var hoops = new List<Hoop>();
        for (var i = 0; i < profile.Length; i++)
        {
            // The steps on either side of this point; an end point has one, which serves as both.
            var (below, above) = (Outward(Math.Max(i - 1, 0)), Outward(Math.Min(i, profile.Length - 2)));
            var hoop = Hoop.Level(profile[i].Height, profile[i].Radius) with { Normal = below + above };
            // At a blunt tip all columns share one vertical normal, so it shades as round. A
            // steeper tip keeps its slanted normals and looks pointed.
            if (hoop.Radius < 1e-4f && MathF.Abs(above.Y) > Blunt)
                hoops.Add(hoop with { Normal = above with { X = 0 } });
            else if (Vector2.Dot(below, above) > Crease)
                hoops.Add(hoop);
            else
                hoops.AddRange(hoop with { Normal = below }, hoop with { Normal = above });
        }

        // A part of a turn gets its share of the sides: 90 degrees of a 24-sided circle takes 6.
        var sides = Shapes.Sides(profile.Max(static point => point.Radius), zoom) * (to - from) / 360;
        return Skin(hoops, (int)MathF.Ceiling(sides), from, to);

        // The step's direction, turned a quarter outward. For (1, 0), (1, 2), (0, 2) the steps
        // face (1, 0) and (0, 1); their dot product is 0, below Crease, so the middle point gets
        // two hoops and a hard edge.
        Vector2 Outward(int step) => Vector2.Normalize(
            new(profile[step + 1].Height - profile[step].Height, profile[step].Radius - profile[step + 1].Radius));
    }

    public static Mesh Horn(float radius, float endRadius, Vector3 from, Vector3 via, Vector3 to, float zoom)
    {
        // A straight horn has 2 steps; a bend of 90 adds 3, which makes 6 hoops. The middle point
        // must differ from both ends, or the direction there is lost.
        var bend = Quaternion.Angle(Quaternion.Identity, Quaternion.FromTo(via - from, to - via));
        var steps = 2 + (int)(bend / 30);
        var hoops = new List<Hoop>();
        var frame = Quaternion.Identity;
        for (var i = 0; i <= steps; i++)
        {
            var along = (float)i / steps;
            var (early, late) = (Vector3.Lerp(from, via, along), Vector3.Lerp(via, to, along));
            // Each frame is the last one turned just enough to follow the curve, so that the
            // columns don't twist along the tube.
            frame = Quaternion.FromTo(frame * Vector3.Up, late - early) * frame;
            var girth = float.Lerp(radius, endRadius, along);
            hoops.Add(new Hoop(Vector3.Lerp(early, late, along), frame, girth, Vector2.UnitX));
        }

        var sides = Shapes.Sides(MathF.Max(radius, endRadius), zoom);
        // Each cap stops at 45 degrees, since the end hoop itself is the equator.
        return Skin([.. hoops[0].Cap(-90, -45, steps: 1), .. hoops, .. hoops[^1].Cap(45, 90, steps: 1)], sides);
    }

    public static Mesh Cutout((float X, float Y)[] outline, float thickness)
    {
        (float Share, float Side)[] hoops = [(0, 1), (Shoulder, 1), (1, 0), (Shoulder, -1), (0, -1)];
        var points = new List<Vector3>();
        var normals = new List<Vector3>();
        foreach (var (share, side) in hoops)
        {
            // One column more than there are corners: the last repeats the first and closes the
            // loop.
            for (var i = 0; i <= outline.Length; i++)
            {
                // The line between both neighbours gives the edge's direction, and a quarter turn
                // of it points outward if the outline runs from +X toward +Y.
                var edge = Corner(i + 1) - Corner(i - 1);
                points.Add(new Vector3(Corner(i) * share, side * thickness / 2));
                normals.Add(side == 0 ? new Vector3(edge.Y, -edge.X, 0).Normalized : Vector3.Forward * side);
            }
        }

        return Weave([.. points], [.. normals], outline.Length + 1);

        Vector2 Corner(int index)
        {
            var (x, y) = outline[(index + outline.Length) % outline.Length];
            return new Vector2(x, y);
        }
    }

    private static Mesh Skin(List<Hoop> hoops, int sides, float from = 0, float to = 360)
    {
        // The extra column ends the sweep; on a full circle it lies on the first.
        var columns = sides + 1;
        var (points, normals) = (new Vector3[hoops.Count * columns], new Vector3[hoops.Count * columns]);
        for (var column = 0; column < columns; column++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)column / sides) * Scalar.DegToRad);
            for (var row = 0; row < hoops.Count; row++)
            {
                var (centre, frame, radius, normal) = hoops[row];
                points[row * columns + column] = centre + frame * new Vector3(cos * radius, 0, sin * radius);
                normals[row * columns + column] = frame * new Vector3(cos * normal.X, normal.Y, sin * normal.X);
            }
        }

        return Weave(points, normals, columns);
    }

    private static Mesh Weave(Vector3[] points, Vector3[] normals, int columns)
    {
        var triangles = new List<int>();
        for (var i = 0; i + columns < points.Length; i++)
        {
            // The last column has no neighbour to its right: with 5 columns, point 4 is skipped,
            // or it would be joined to the next row.
            if (i % columns < columns - 1)
                triangles.AddRange(i, i + columns, i + 1, i + 1, i + columns, i + columns + 1);
        }

        return new Mesh { Vertices = points, Normals = normals, Triangles = [.. triangles] };
    }

    /// <summary>A circle around its frame's Y. The normal's X points away from that axis, and its Y along it.</summary>
    private readonly record struct Hoop(Vector3 Centre, Quaternion Frame, float Radius, Vector2 Normal)
    {
        public static Hoop Level(float height, float radius) =>
            new(Vector3.Up * height, Quaternion.Identity, radius, Vector2.UnitX);

        /// <summary>The hoops between two latitudes, in degrees, of the ball whose equator this one is.</summary>
        public Hoop[] Cap(float from, float to, int steps)
        {
            // Both latitudes are included, so 4 steps give 5 hoops. There must be at least one
            // step to divide by.
            var hoops = new Hoop[steps + 1];
            for (var i = 0; i <= steps; i++)
                hoops[i] = At(float.Lerp(from, to, (float)i / steps));
            return hoops;
        }

        private Hoop At(float latitude)
        {
            var (sin, cos) = MathF.SinCos(latitude * Scalar.DegToRad);
            // At latitude -45, a ball of radius 1 has a hoop of radius 0.71, 0.71 below its
            // centre. The normal points straight away from that centre.
            return new Hoop(Centre + Frame * Vector3.Up * (sin * Radius), Frame, cos * Radius, new Vector2(cos, sin));
        }
    }
}
