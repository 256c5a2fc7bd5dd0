/*
 * Keeps a string and a caret index into it, and passes both on to the label. While the field is
 * selected and interactable, Update hands typed text and keys to Edit, which turns them into calls
 * of Replace and MoveCaret. MoveCaret also stamps editedAt, from which Update times the blinking.
 */
using Engine.Input;

namespace Engine.UI;

/// <summary>One line of text that the user edits while the field is selected.</summary>
[SceneData]
public sealed class TextField : Selectable, IUpdate
{
    private const float BlinkSeconds = 0.5f;

    private int caret;
    private double editedAt;

    /// <summary>Shows the value; the field sets it to one line without tags.</summary>
    public Text? Label { get; set; }

    public string Value
    {
        get;
        set
        {
            (field, caret) = (value, value.Length);
            Label?.Value = value;
        }
    } = "";

    /// <summary>
    /// Steps over a surrogate pair as one character: from 3, just behind a pair, it gives 1. At 0
    /// it stays 0.
    /// </summary>
    private int Previous => caret - (caret > 1 && char.IsLowSurrogate(Value[caret - 1]) ? 2 : Math.Min(caret, 1));

    /// <summary>
    /// At the end ElementAtOrDefault gives a null character and Min holds the index at
    /// Value.Length, so Delete removes nothing there.
    /// </summary>
    private int Next => Math.Min(Value.Length, caret + (char.IsHighSurrogate(Value.ElementAtOrDefault(caret)) ? 2 : 1));

    public override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        if (Label is not null && Owner.FindInParents<Canvas>() is { } canvas)
            MoveCaret(Label.IndexAt(canvas.ScreenToLocal(Label.RectTransform, pointer.Position).X));
    }

    public void Update()
    {
        var editing = IsSelected && IsInteractable;
        if (editing)
            Edit(App.Input.Text, App.Input.Keys);

        // Each edit or move restarts the cycle with the caret lit: about 0.2 seconds later it
        // shows, at 0.7 it is hidden.
        var lit = (App.Time.PreciseUnscaledNow - editedAt + Clock.Allowance) % (2 * BlinkSeconds) < BlinkSeconds;
        Label?.Caret = editing && lit ? caret : null;
    }

    protected override void OnAwake()
    {
        if (Label is not null)
            (Label.Value, Label.RichText, Label.Wraps) = (Value, false, false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Label?.Caret = null;
    }

    private void Edit(string typed, Buttons<Key> keys)
    {
        // Typed text goes in before the keys act, so a Backspace in the same frame removes its
        // last character.
        if (typed.Length > 0)
            Replace(caret, caret, string.Concat(typed.Where(static character => !char.IsControl(character))));
        if (keys.WasStruck(Key.Backspace))
            Replace(Previous, caret, "");
        if (keys.WasStruck(Key.Delete))
            Replace(caret, Next, "");
        if (keys.WasStruck(Key.Left))
            MoveCaret(Previous);
        if (keys.WasStruck(Key.Right))
            MoveCaret(Next);
        if (keys.WasStruck(Key.Home))
            MoveCaret(0);
        if (keys.WasStruck(Key.End))
            MoveCaret(Value.Length);
        if (keys.WentDown(Key.Enter) || keys.WentDown(Key.Escape))
            App.Pointers.Selected = null;
    }

    private void Replace(int start, int end, string text)
    {
        // The setter puts the caret at the end of the value, so MoveCaret has to come after it.
        Value = string.Concat(Value.AsSpan(0, start), text, Value.AsSpan(end));
        MoveCaret(start + text.Length);
    }

    private void MoveCaret(int index) =>
        (caret, editedAt) = (Math.Min(index, Value.Length), App.Time.PreciseUnscaledNow);
}
