using System.Globalization;

namespace Engine.Maths;

/// <summary>A rectangle from its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Size => new(Width, Height);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle with each edge at the nearest whole number.</summary>
    public Rect Rounded => Between(Vector2.Round(Min), Vector2.Round(Max));

    internal static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The part that both cover; it has no size if they lie apart.</summary>
    public Rect Overlap(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>Whether the point lies inside; the left and lower edges count, the others don't.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    // The four numbers alone: the record's own printer would also print Rounded, a Rect, and so on without end.
    public override string ToString() =>
        string.Create(CultureInfo.CurrentCulture, $"Rect {{ X = {X}, Y = {Y}, Width = {Width}, Height = {Height} }}");
}
