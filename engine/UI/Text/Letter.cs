namespace Engine.UI;

/// <summary>One character of a text, with the style that its tags give it.</summary>
internal readonly record struct Letter(int Character, LetterStyle Style)
{
    /// <summary>The pen's place on the baseline, once the text is laid out.</summary>
    public Vector2 Pen { get; init; }
}

/// <param name="Size">Canvas units to the em.</param>
/// <param name="Color">Null for the text's own.</param>
internal readonly record struct LetterStyle(float Size, Color? Color = null, bool Bold = false, bool Italic = false);
