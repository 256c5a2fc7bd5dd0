using System.Runtime.CompilerServices;

namespace Zelkor.Feature.Dig.MarchingSquares;

/// <summary>Three vertex indices of a region's surface, clockwise.</summary>
public readonly struct Triangle
{
    public readonly InlineArray3<int> vertices;

    public Triangle(int a, int b, int c) => (vertices[0], vertices[1], vertices[2]) = (a, b, c);

    public int vertexIndexA => this[0];

    public int vertexIndexB => this[1];

    public int vertexIndexC => this[2];

    public int this[int i] => vertices[i];

    public bool Contains(int vertexIndex) =>
        vertexIndex == vertexIndexA || vertexIndex == vertexIndexB || vertexIndex == vertexIndexC;

    /// <summary>The corner that follows one of its corners.</summary>
    public int After(int vertexIndex) =>
        vertexIndex == vertexIndexA ? vertexIndexB : vertexIndex == vertexIndexB ? vertexIndexC : vertexIndexA;
}
