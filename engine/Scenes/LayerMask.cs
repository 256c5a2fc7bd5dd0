/*
 * Packs layer indexes 0 to 31 into one int, so a membership test is a single AND.
 */
namespace Engine.Scenes;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask None => default;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; repeats change nothing.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// Tests != 0, not &gt; 0, because layer 31 is the sign bit.
    /// </summary>
    internal bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
