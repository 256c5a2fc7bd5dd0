namespace Zelkor.Wendrak;

/// <summary>What the toolkit's algorithms ask of a triangle's indices.</summary>
public static class TriangleIndexExtensions
{
    extension(TriangleIndex self)
    {
        /// <summary>The triangles of a mesh's flat list of indices.</summary>
        public static TriangleIndex[] AllOf(ReadOnlySpan<int> indices)
        {
            var triangles = new TriangleIndex[(indices.Length + 2) / 3];
            for (var i = 0; i < triangles.Length; i++)
                triangles[i] = new TriangleIndex(indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            return triangles;
        }

        internal bool Uses(int index) => self.i1 == index || self.i2 == index || self.i3 == index;

        internal TriangleIndex Renumbered(Func<int, int> newIndex) =>
            new(newIndex(self.i1), newIndex(self.i2), newIndex(self.i3));

        /// <summary>The direction that the triangle faces, twice as long as its area is large.</summary>
        internal Vector3 Facing(ReadOnlySpan<Vector3> vertices) =>
            Vector3.Cross(vertices[self.i2] - vertices[self.i1], vertices[self.i3] - vertices[self.i1]);

        /// <summary>The same triangle, starting at the corner that is alone on its side of a cut.</summary>
        internal (TriangleIndex Turned, bool LoneSide) FromLoneCorner(bool side1, bool side2, bool side3) =>
            side1 == side2 && side2 == side3 ? throw new InvalidOperationException()
            : side2 == side3 ? (self, side1)
            : side1 == side3 ? (new(self.i2, self.i3, self.i1), side2)
            : (new(self.i3, self.i1, self.i2), side3);
    }
}
