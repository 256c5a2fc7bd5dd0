using System.Globalization;

namespace Engine.Storage;

/// <summary>Reads a whole number in any decimal form: <c>500</c>, <c>500.0</c>, <c>5e2</c>, <c>-3</c>.</summary>
internal static class WholeNumber
{
    // Far beyond any digit count that a file can hold, and far from overflowing a long.
    private const long ExponentLimit = 1_000_000_000_000;

    /// <summary>
    /// The number, saturated to the range of an int, and whether that is exactly the number written. Null for a
    /// fraction or for what is not a number; surrounding white space and a sign of either kind are allowed.
    /// </summary>
    public static (int Value, bool IsExact)? Read(ReadOnlySpan<char> text)
    {
        text = text.Trim();
        var at = 0;
        var negative = false;
        if (at < text.Length && text[at] is '+' or '-')
            negative = text[at++] == '-';

        var whole = Digits(text, ref at);
        var fraction = ReadOnlySpan<char>.Empty;
        if (at < text.Length && text[at] == '.')
        {
            at++;
            fraction = Digits(text, ref at);
        }

        if (whole.Length + fraction.Length == 0 || !TryExponent(text, ref at, out var exponent) || at != text.Length)
            return null;

        // The value is the digits of both parts taken as one integer, times ten to this power.
        var digits = string.Concat(whole, fraction).AsSpan().TrimStart('0');
        var power = exponent - fraction.Length;
        var significant = digits.TrimEnd('0');
        power += digits.Length - significant.Length;
        if (significant.IsEmpty)
            return (0, true);
        if (power < 0)
            return null;

        // Ten digits or fewer fit a long with room to spare, so the range is checked there.
        var magnitude = significant.Length + power <= 10
            ? long.Parse(significant, CultureInfo.InvariantCulture) * Pow10((int)power)
            : long.MaxValue;
        var value = negative ? -magnitude : magnitude;
        return value is >= int.MinValue and <= int.MaxValue
            ? ((int)value, true)
            : (negative ? int.MinValue : int.MaxValue, false);
    }

    private static ReadOnlySpan<char> Digits(ReadOnlySpan<char> text, scoped ref int at)
    {
        var start = at;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
            at++;
        return text[start..at];
    }

    private static bool TryExponent(ReadOnlySpan<char> text, ref int at, out long exponent)
    {
        exponent = 0;
        if (at == text.Length || text[at] is not ('e' or 'E'))
            return true;

        at++;
        var negative = false;
        if (at < text.Length && text[at] is '+' or '-')
            negative = text[at++] == '-';

        var digits = Digits(text, ref at);
        foreach (var digit in digits)
            exponent = Math.Min(exponent * 10 + (digit - '0'), ExponentLimit);
        if (negative)
            exponent = -exponent;
        return !digits.IsEmpty;
    }

    private static long Pow10(int power)
    {
        var result = 1L;
        for (var i = 0; i < power; i++)
            result *= 10;
        return result;
    }
}
