using SDL;
using static SDL.SDL3;

namespace Engine.Platform;

/// <summary>A message that the user must see before going on: a box over the window, with a button.</summary>
public static unsafe class MessageBox
{
    /// <summary>Shows a warning and waits until the user closes it; false if the system can't show one.</summary>
    public static bool Warn(Window owner, string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, text, owner.Graphics.Surface);
}
