using Engine.Rendering;

namespace Drowsel.Tests;

/// <summary>What must hold of any sound mesh, whoever made it.</summary>
internal static class MeshChecks
{
    private const float Tolerance = 1e-4f;

    extension(Mesh mesh)
    {
        /// <summary>Negative for a mesh that is inside out.</summary>
        public float Volume => mesh.Corners.Sum(t =>
            Vector3.Dot(mesh.Vertices[t[0]], Vector3.Cross(mesh.Vertices[t[1]], mesh.Vertices[t[2]])) / 6);

        private IEnumerable<int[]> Corners => mesh.Triangles.Chunk(3);

        /// <summary>Every normal has length 1, and lies within that many degrees of its triangles' own.</summary>
        public void AssertFacesItsNormals(float withinDegrees)
        {
            Assert.Equal(mesh.Vertices.Length, mesh.Normals.Length);
            Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), Tolerance));
            Assert.All(mesh.Triangles, index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
            foreach (var t in mesh.Corners)
            {
                var a = mesh.Vertices[t[0]];
                var front = Vector3.Cross(mesh.Vertices[t[1]] - a, mesh.Vertices[t[2]] - a);
                if (front.Length() > 1e-6f)
                    Assert.All(t, index => Assert.InRange(Vector3.Angle(front, mesh.Normals[index]), 0, withinDegrees));
            }
        }

        /// <summary>With equal positions welded, every stretch of edge is run as often one way as the other.</summary>
        public void AssertClosed(float weldWithin = Tolerance)
        {
            var points = new List<Vector3>();
            var welded = Array.ConvertAll(mesh.Vertices, Weld);
            var runs = new Dictionary<(int, int), int>();
            foreach (var t in mesh.Corners)
            {
                for (var i = 0; i < 3; i++)
                {
                    var stops = Stops(points[welded[t[i]]], points[welded[t[(i + 1) % 3]]]);
                    foreach (var (from, to) in stops.Zip(stops.Skip(1)))
                    {
                        var edge = (Math.Min(from, to), Math.Max(from, to));
                        runs[edge] = runs.GetValueOrDefault(edge) + Math.Sign(to - from);
                    }
                }
            }

            Assert.DoesNotContain(runs, run => run.Value != 0);

            int Weld(Vector3 point)
            {
                if (points.FindIndex(other => Vector3.Distance(point, other) < weldWithin) is var known and >= 0)
                    return known;
                points.Add(point);
                return points.Count - 1;
            }

            // A long edge of one face may be met by several short ones.
            int[] Stops(Vector3 from, Vector3 to) =>
            [
                .. Enumerable.Range(0, points.Count)
                    .Where(i => (points[i] - from).OnPlane(to - from).Length() < Tolerance / 10)
                    .Where(i => Vector3.Dot(points[i] - from, points[i] - to) <= 0)
                    .OrderBy(i => Vector3.Distance(points[i], from)),
            ];
        }
    }
}
