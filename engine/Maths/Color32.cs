/*
 * Packs colour channels into bytes and back, implicitly both ways; packing loses whatever lies
 * outside 0..1.
 */
namespace Engine.Maths;

/// <summary>A <see cref="Color"/> in four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) =>
        Color.From(new Vector4(color.R, color.G, color.B, color.A) / 255);

    public static implicit operator Color32(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Clamping first keeps the cast in range; adding 0.5 rounds, so 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
