namespace Zelkor.Feature.Procedural.Primitive;

/// <summary>One of the evenly spaced marks that divide a length into <paramref name="Count"/> pieces.</summary>
internal readonly record struct Step(int Index, int Count)
{
    /// <summary>How far along the mark lies, 0..1.</summary>
    public float Share => (float)Index / Count;

    /// <summary>Its distance from the start of <paramref name="length"/>.</summary>
    public float Of(float length) => length * Index / Count;

    /// <summary>Its signed distance from the middle of <paramref name="length"/>.</summary>
    public float Across(float length) => Of(length) - length / 2;
}
