/*
 * Carries four float channels and does its arithmetic through Vector4: the operators and Mix
 * unpack with ToVector and rebuild with From. None of them clamps the result, so a sum may exceed
 * 1 and stays so until conversion to Color32 limits it. TryParse reads web names through Hex and
 * digits channel by channel, both ending on the same 0..1 scale.
 */
using System.Globalization;

namespace Engine.Maths;

/// <summary>A colour as it is shown (sRGB), each channel 0..1; alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// Alpha is scaled too: white times 0.5 is half transparent as well as grey.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or the name of a web colour.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(text.ToString());
            // Hex drops the top byte of the ARGB value, so alpha goes in separately; "Transparent"
            // gives white with alpha 0.
            color = Hex(named.ToArgb(), named.A / 255f);
            return named is { IsKnownColor: true, IsSystemColor: false };
        }

        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;

        // Starting from ones leaves alpha at 1 when there are only three or six digits.
        var (channels, width) = (Vector4.One, digits.Length > 4 ? 2 : 1);
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // A single digit counts as if doubled: 8 / 15 equals 0x88 / 255.
            channels[i] = value / (width == 2 ? 255f : 15f);
        }

        color = From(channels);
        return true;
    }

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Interpolates, with <paramref name="t"/> held to 0..1.</summary>
    public static Color Mix(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public Vector4 ToVector() => new(R, G, B, A);
}
