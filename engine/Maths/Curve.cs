namespace Engine.Maths;

/// <summary>A number that changes with time: cubic between its keys, and level beyond them.</summary>
public sealed class Curve(params IEnumerable<Curve.Key> keys)
{
    private readonly Key[] keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(new Key(startTime, startValue, slope, slope), new Key(endTime, endValue, slope, slope));
    }

    /// <summary>The value at <paramref name="time"/>; 0 if the curve has no keys.</summary>
    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys.Length == 0 ? 0 : keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * ((1 - t) * from.SlopeOut - t * to.SlopeIn) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>A point that the curve passes, with the slopes at which it arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
