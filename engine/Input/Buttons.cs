namespace Engine.Input;

/// <summary>The keys or the mouse buttons in this frame. One may go down and up in the same frame.</summary>
public sealed class Buttons<T> where T : struct, Enum
{
    private readonly HashSet<T> held = [], down = [], up = [], struck = [];

    internal Buttons() { }

    public bool IsHeld(T button) => held.Contains(button);

    public bool WentDown(T button) => down.Contains(button);

    public bool WentUp(T button) => up.Contains(button);

    /// <summary>Whether it went down, or has been held so long that the keyboard repeats it.</summary>
    public bool WasStruck(T button) => struck.Contains(button);

    internal void BeginFrame()
    {
        down.Clear();
        up.Clear();
        struck.Clear();
    }

    internal void Set(T button, bool isDown)
    {
        if (isDown)
            struck.Add(button);
        if (isDown ? held.Add(button) : held.Remove(button))
            (isDown ? down : up).Add(button);
    }
}
