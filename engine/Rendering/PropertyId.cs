using System.Collections.Concurrent;

namespace Engine.Rendering;

/// <summary>
/// The name of a shader's uniform as a number. A string converts to it; keep one to spare the look-up.
/// </summary>
public readonly record struct PropertyId(int Number)
{
    private static readonly ConcurrentDictionary<string, int> Numbers = new();
    private static int lastNumber;

    internal static PropertyId Color { get; } = "_Color";

    internal static PropertyId MainTexture { get; } = "_MainTex";

    public static implicit operator PropertyId(string name) =>
        new(Numbers.GetOrAdd(name, static _ => System.Threading.Interlocked.Increment(ref lastNumber)));
}
