/*
 * Turns a string into a flat list of letters, each with the style in force where it stands. Read
 * walks the text once and offers bracketed stretches to TryObey; one that it declines is read as
 * ordinary characters, starting with its bracket. The stack holds the styles to return to.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>Reads the tags b, i, size=N and color=C. Whatever else stands in angle brackets is plain text.</summary>
internal sealed class Markup
{
    private readonly Stack<LetterStyle> outer = new();
    private LetterStyle style;

    public void Read(ReadOnlySpan<char> text, LetterStyle plain, bool obeyTags, List<Letter> letters)
    {
        letters.Clear();
        outer.Clear();
        style = plain;
        while (!text.IsEmpty)
        {
            if (obeyTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryObey(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value != '\r')
                letters.Add(new Letter(character.Value, style));
        }
    }

    private static float? Size(ReadOnlySpan<char> text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var size) && float.IsFinite(size) && size >= 0
            ? size
            : null;

    private bool TryObey(ReadOnlySpan<char> tag)
    {
        // A closing tag undoes the latest open one, whatever its name: in "<b><i>x</b>y" the y
        // stays bold. With none open it becomes plain text.
        if (tag is "/b" or "/i" or "/size" or "/color" && outer.Count > 0)
        {
            style = outer.Pop();
            return true;
        }

        var value = tag[(tag.IndexOf('=') + 1)..];
        LetterStyle? inner = tag switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            _ when tag.StartsWith("size=") && Size(value) is { } size => style with { Size = size },
            _ when tag.StartsWith("color=") && Color.TryParse(value, out var color) => style with { Color = color },
            _ => null,
        };
        if (inner is null)
            return false;

        outer.Push(style);
        style = inner.Value;
        return true;
    }
}
