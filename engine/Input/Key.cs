namespace Engine.Input;

/// <summary>The keys that the app reads, by their place on the keyboard. Typing arrives as text.</summary>
public enum Key
{
    Left, Right, Up, Down, W, A, S, D, Space, Enter, Escape, Backspace, Delete, Home, End, F1,
    LeftCommand, RightCommand,
}
