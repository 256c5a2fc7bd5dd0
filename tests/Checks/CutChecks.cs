using Engine.Rendering;
using Zelkor.Wendrak.MeshSlicer;

namespace Drowsel.Tests;

/// <summary>What must hold of any cut of a closed mesh, and of the caps that close its pieces.</summary>
internal static class CutChecks
{
    /// <summary>
    /// Checks both pieces and the caps of each, and gives all the caps. The pieces are closed and add up to the whole;
    /// each piece's caps are meshes of their own, lie in the plane, face out of the piece and cover just the cut: a
    /// cap that spread over a hole, or lay twice over a place, would give more area than the cut has.
    /// </summary>
    /// <param name="weldWithin">How near two vertices of a piece must lie to count as one.</param>
    public static SlicedMesh[] AssertSoundCut(Mesh whole, Plane plane, float weldWithin = 2e-5f)
    {
        var section = Section(whole, plane);
        var dissector = new MeshDissector(whole, plane, null, new MeshFilterSliceAdaptor(whole.Vertices, new()));
        if (dissector.Slice() != Side.OnLine)
            return [];

        Mesh[] pieces = [dissector.SliceResultNeg.GenerateMesh(), dissector.SliceResultPos.GenerateMesh()];
        Assert.Equal(whole.Volume, pieces[0].Volume + pieces[1].Volume, 1e-4f);
        foreach (var (piece, caps, outward) in pieces.Zip(
            [dissector.slicedMeshLefts, dissector.slicedMeshRights], [plane.Normal, -plane.Normal]))
        {
            piece.AssertClosed(weldWithin);
            Assert.InRange(piece.Volume, 0, whole.Volume);
            foreach (var cap in caps)
            {
                Assert.All(cap.triangles, index => Assert.InRange(index, 0, cap.vertices.Length - 1));
                Assert.Equal(cap.vertices.Length, cap.normals.Length);
                Assert.All(cap.vertices, corner => Assert.Equal(0, plane.DistanceTo(corner), 1e-5f));
                Assert.All(cap.normals, normal => Assert.Near(outward, normal));
                Assert.All(cap.triangles.Chunk(3), t => Assert.True(Facing(cap, t, outward) > -1e-7f));
            }

            Assert.Equal(section, caps.Sum(cap => Area(cap, outward)), 1e-4f);
        }

        return [.. dissector.slicedMeshLefts, .. dissector.slicedMeshRights];
    }

    /// <summary>Whether every vertex lies on the plane, to within the slicer's rounding, or clearly off it.</summary>
    /// <remarks>
    /// A plane that passes a hair's breadth from a vertex leaves slivers no wider than rounding, which no check of
    /// closure can judge. Planes that hold a vertex exactly are fine, as are those clear of it by more than rounding.
    /// </remarks>
    public static bool IsClear(Mesh mesh, Plane plane) =>
        mesh.Vertices.All(vertex => MathF.Abs(plane.DistanceTo(vertex)) is < 2e-6f or > 1e-4f);

    /// <summary>Whether a point in the plane of a cap lies within one of its triangles, or on an edge of one.</summary>
    public static bool Covers(SlicedMesh cap, Vector3 point) => cap.triangles.Chunk(3).Any(t =>
    {
        var (a, b, c) = (cap.vertices[t[0]], cap.vertices[t[1]], cap.vertices[t[2]]);
        var facing = Vector3.Cross(b - a, c - a);
        return facing.LengthSquared() > 0 && Within(a, b) && Within(b, c) && Within(c, a);

        // On the inner side of the edge, or no more than rounding outside it.
        bool Within(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), facing)
            >= -1e-6f * Vector3.Distance(from, to) * facing.Length();
    });

    /// <summary>The area of the cap's triangles, counted against any that face the other way.</summary>
    public static float Area(SlicedMesh cap, Vector3 outward) =>
        cap.triangles.Chunk(3).Sum(t => Facing(cap, t, outward));

    /// <summary>
    /// The area where the plane meets a closed mesh, from the mesh itself: the segments in which the plane crosses its
    /// triangles bound the section, each turned so that the solid lies on its left as seen against the normal. A
    /// triangle with a corner on the plane meets it there, and copies of a corner count as one. Where solids overlap,
    /// the overlap counts once for each.
    /// </summary>
    public static float Section(Mesh mesh, Plane plane)
    {
        var (twice, places) = (0f, Welded(mesh.Vertices));
        foreach (var t in mesh.Triangles.Chunk(3))
        {
            Vector3[] corners = [.. t.Select(index => places[index])];
            var crossings = new List<Vector3>();
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % 3]);
                var (near, far) = (Clearance(from), Clearance(to));
                if (near > 0 != far > 0)
                    crossings.Add(from + (to - from) * (near / (near - far)));
            }

            if (crossings is not [var start, var end])
                continue;

            var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            if (Vector3.Dot(Vector3.Cross(end - start, plane.Normal), facing) < 0)
                (start, end) = (end, start);
            twice += Vector3.Dot(Vector3.Cross(start, end), plane.Normal);
        }

        return twice / 2;

        // A point that lies on the plane to within rounding is on it, however slightly the normal leans.
        float Clearance(Vector3 point) => plane.DistanceTo(point) is var distance && MathF.Abs(distance) > 1e-5f
            ? distance
            : 0;
    }

    /// <summary>
    /// Each point as the first that lies within rounding of it. A knife that all but runs along an edge would cross two
    /// copies of it that lie apart by rounding far apart, and the crack between them would count for area.
    /// </summary>
    private static Vector3[] Welded(Vector3[] points) =>
        Array.ConvertAll(points, point => points.First(other => Vector3.Distance(other, point) < 1e-5f));

    private static float Facing(SlicedMesh cap, int[] t, Vector3 outward) => Vector3.Dot(
        Vector3.Cross(cap.vertices[t[1]] - cap.vertices[t[0]], cap.vertices[t[2]] - cap.vertices[t[0]]), outward) / 2;
}
