namespace Engine.UI;

/// <summary>A corner of a graphic's quad, in the space of its rectangle.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 UV = default);
