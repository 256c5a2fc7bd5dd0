using System.Globalization;

namespace Zelkor;

/// <summary>How numbers are written in keys, event identifiers and scene names.</summary>
internal static class Numbering
{
    /// <summary>The number padded with zeros to at least four digits, the same under every culture.</summary>
    public static string FourDigits(this int number) => number.ToString("0000", CultureInfo.InvariantCulture);
}
