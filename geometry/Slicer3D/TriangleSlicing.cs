namespace Zelkor.Wendrak.MeshSlicer;

/// <summary>
/// Splits one triangle between the two pieces of a slice. The parts keep its winding, and each cut edge runs the way
/// that the piece's cap must run along it: against the part's own edge there, so that the cap closes the piece.
/// </summary>
public static class TriangleSlicing
{
    extension(TriangleIndex self)
    {
        /// <summary>The sides say which corners lie on the positive side; they must not all agree.</summary>
        public void DivideByPlane(
            AssistDetailMesh meshDataEditorNeg,
            AssistDetailMesh meshDataEditorPos,
            List<TriangleIndex> trianglesNegSliced,
            List<TriangleIndex> trianglesPosSliced,
            bool side1,
            bool side2,
            bool side3)
        {
            var ((lone, a, b), loneIsPositive) = self.FromLoneCorner(side1, side2, side3);
            if (loneIsPositive)
            {
                CalculateTwoTr(meshDataEditorNeg, lone, a, b, trianglesNegSliced);
                CalculateOneTr(meshDataEditorPos, lone, a, b, trianglesPosSliced);
            }
            else
            {
                CalculateOneTr(meshDataEditorNeg, lone, a, b, trianglesNegSliced);
                CalculateTwoTr(meshDataEditorPos, lone, a, b, trianglesPosSliced);
            }
        }

        /// <summary>Adds the tip of a triangle to the piece that keeps only its first corner.</summary>
        public static void CalculateOneTr(
            AssistDetailMesh meshDataEditor, int neg, int rightA, int rightB, List<TriangleIndex> trianglesSliced)
        {
            var (toA, toB) = (meshDataEditor.GetIndexFor(neg, rightA), meshDataEditor.GetIndexFor(neg, rightB));
            trianglesSliced.Add(new TriangleIndex(neg, toA, toB));
            meshDataEditor.CapEdges.Add(new LineSegmentIndex(toB, toA, directed: true));
        }

        /// <summary>Adds the stump of a triangle to the piece that loses only its first corner.</summary>
        public static void CalculateTwoTr(
            AssistDetailMesh meshDataEditor, int pos, int negA, int negB, List<TriangleIndex> trianglesSliced)
        {
            var (fromB, fromA) = (meshDataEditor.GetIndexFor(negB, pos), meshDataEditor.GetIndexFor(negA, pos));
            trianglesSliced.AddRange(new TriangleIndex(negB, fromB, negA), new TriangleIndex(negA, fromB, fromA));
            meshDataEditor.CapEdges.Add(new LineSegmentIndex(fromA, fromB, directed: true));
        }
    }
}
