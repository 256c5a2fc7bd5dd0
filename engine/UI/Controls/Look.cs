namespace Engine.UI;

/// <summary>The states in which a <see cref="Selectable"/> can show itself.</summary>
public enum Look
{
    Normal,

    /// <summary>Under the mouse.</summary>
    Highlighted,
    Pressed,

    /// <summary>The control that takes the keyboard.</summary>
    Selected,
    Disabled,
}
