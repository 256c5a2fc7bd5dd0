namespace Zelkor;

/// <summary>Colours from and to hexadecimal numbers and texts.</summary>
public sealed class ZColor
{
    public const float INVERT_COLOR_MAX_VALUE = 1f / 255;

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color HexToRGB(uint val) => HexToRGBA(val << 8 | 0xFF);

    /// <summary>The colour written 0xRRGGBBAA.</summary>
    public static Color HexToRGBA(uint val) =>
        new Color((byte)(val >> 24), (byte)(val >> 16), (byte)(val >> 8), (byte)val) * INVERT_COLOR_MAX_VALUE;

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a web colour's name; all else is magenta.</summary>
    public static Color StrToColor(string? str) => Color.TryParse(str, out var color) ? color : new Color(1, 0, 1);

    /// <summary>"RRGGBB", without a "#".</summary>
    public static string RGBToHex(Color color) => RGBAToHex(color)[..6];

    /// <summary>"RRGGBBAA", without a "#".</summary>
    public static string RGBAToHex(Color color) =>
        Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);

    private static byte ToByte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * 255);
}
