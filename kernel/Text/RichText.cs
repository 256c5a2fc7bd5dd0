/*
 * Builds rich text by putting an opening and a closing tag around a string. The colour overloads
 * narrow step by step, from float channels to bytes to a hexadecimal text, and the named helpers
 * all end in the string overload. Calls nest: Bold then Small on "x" gives
 * "<size=9><b>x</b></size>".
 */
namespace Zelkor;

/// <summary>Wraps a text in a colour tag.</summary>
public static class StringColor
{
    /// <param name="color">A colour's name, or "#" and its digits.</param>
    public static string Color(this string str, string color) => $"<color={color}>{str}</color>";

    /// <summary>
    /// The casts cut off the fraction, so a channel of 0.5 becomes 127.5, then 127, and is written
    /// 7F. Alpha is dropped.
    /// </summary>
    public static string Color(this string str, Color color) =>
        str.Color(new Color32((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)));

    /// <summary>
    /// Two digits per channel keep the leading zero: 226, 4, 27 becomes "#E2041B".
    /// </summary>
    public static string Color(this string str, Color32 color) => str.Color($"#{color.R:X2}{color.G:X2}{color.B:X2}");

    public static string ColorGreen(this string str) => str.Color("green");

    public static string ColorBlue(this string str) => str.Color("blue");

    public static string ColorYellow(this string str) => str.Color("yellow");

    public static string ColorOrange(this string str) => str.Color("orange");

    public static string ColorCyan(this string str) => str.Color("cyan");

    public static string ColorAds(this string str) => str.Color(new Color32(226, 4, 27));

    public static string ColorBackend(this string str) => str.Color(new Color32(243, 152, 0));

    public static string ColorPermission(this string str) => str.Color(ZColor.HexToRGB(0xC3D825));
}

/// <summary>Wraps a text in a style tag.</summary>
public static class StringEffect
{
    public static string Bold(this string str) => $"<b>{str}</b>";

    public static string Italic(this string str) => $"<i>{str}</i>";
}

/// <summary>Wraps a text in a size tag.</summary>
public static class StringSize
{
    public static string Resize(this string str, int size) => $"<size={size}>{str}</size>";

    public static string Small(this string str) => str.Resize(9);

    public static string Medium(this string str) => str.Resize(15);

    public static string Large(this string str) => str.Resize(30);
}
