using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Zelkor;

/// <summary>Escapes what has a meaning in a regular expression, and back.</summary>
public static class StringEscape
{
    public static string Escape(this string self) => Regex.Escape(self);

    public static string Unescape(this string self) => Regex.Unescape(self);
}

/// <summary>Small questions and changes for texts.</summary>
public static class StringMisc
{
    public static string FormatArgs(this string str, params ReadOnlySpan<object?> args) => string.Format(str, args);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Whether the text is one or more of "0" to "9".</summary>
    public static bool IsDigitsOnly(this string text) => text.Length > 0 && text.All(char.IsAsciiDigit);
}

/// <summary>Splits a text wherever a whole separator stands.</summary>
public static class StringSplit
{
    public static string[] Split(string self, string separator, StringSplitOptions options = StringSplitOptions.None) =>
        self.Split(separator, options);
}
