namespace Engine.Maths;

/// <summary>Random numbers that repeat for the same seed.</summary>
public sealed class SeededRandom(int seed = 0)
{
    private Random source = new(seed);

    /// <summary>A number from 0 to 1.</summary>
    public float Value => source.NextSingle();

    /// <summary>A direction, each as likely as any other.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Begins the sequence of <paramref name="value"/> anew.</summary>
    public void Seed(int value) => source = new Random(value);

    /// <summary>An integer from the start toward the end, which itself never comes unless they are equal.</summary>
    public int Range(int start, int end) => start <= end ? source.Next(start, end) : source.Next(end, start) + 1;

    public float Range(float start, float end) => float.Lerp(start, end, Value);
}
