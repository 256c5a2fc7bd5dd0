using Engine.Input;
using Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Engine.Platform;

/// <summary>A native window to draw in, and the input that it gets. Main thread only.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float PlainDpi = 96;

    // Leaves room for the title bar and the frame.
    private const float LargestShareOfDisplay = 0.92f;

    private readonly EventReader events;
    private readonly X11Buttons? x11Buttons;
    private readonly (int Width, int Height) shape;

    /// <summary>Opens a window that keeps its shape when resized, and never grows past the display's usable area.</summary>
    /// <param name="fitsDisplay">
    /// Whether the size grows with the display's density and shrinks to fit it, rather than being exact pixels.
    /// </param>
    public Window(string title, int width, int height, bool fitsDisplay)
    {
        EventReader.Prepare();
        GraphicsContext.StartVideo(drivers: null);

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Graphics = new GraphicsContext(title, (width, height), flags);
        x11Buttons = X11Buttons.ForDriver(SDL_GetCurrentVideoDriver());
        shape = (width, height);
        var scale = fitsDisplay ? FittingScale(width, height) : 1 / SDL_GetWindowPixelDensity(Surface);
        var aspect = (float)width / height;

        // Rounding up keeps the window from being slimmer than asked, which would pass for another class of screen.
        var fittedHeight = (int)MathF.Round(height * scale);
        SDL_SetWindowSize(Surface, (fittedHeight * width + height - 1) / height, fittedHeight);
        SDL_SetWindowPosition(Surface, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SetWindowAspectRatio(Surface, aspect, aspect);
        SDL_ShowWindow(Surface);
        SDL_SyncWindow(Surface);

        // Only a shown window knows the frame that the desktop puts round it.
        KeepInsideDisplay();
        SDL_StartTextInput(Surface);

        events = new EventReader(Input);
        Measure();
    }

    public GraphicsContext Graphics { get; }

    public InputSource Input { get; } = new();

    /// <summary>Whether the user or the system has asked the app to end.</summary>
    public bool IsClosing => events.SawQuit;

    /// <summary>Whether the window is put away, where nobody can see or touch it.</summary>
    public bool IsMinimised => (SDL_GetWindowFlags(Surface) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether <see cref="Present"/> waits for the display, so that no frame is shown torn.</summary>
    public bool WaitsForDisplay { set => SDL_GL_SetSwapInterval(value ? 1 : 0); }

    private SDL_Window* Surface => Graphics.Surface;

    /// <summary>Sleeps on the system's finest timer; the usual one may oversleep by most of a frame.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void SetIcon(Texture picture)
    {
        fixed (Color32* pixels = picture.Pixels.ToArray())
        {
            var icon = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * sizeof(Color32));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Surface, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Hands <see cref="Input"/> everything that has happened since the last call.</summary>
    public void ReadEvents()
    {
        SDL_PumpEvents();
        Measure();
        events.Drain(SDL_GetWindowPixelDensity(Surface));
        if (events.SawReshape)
        {
            events.SawReshape = false;
            KeepInsideDisplay();
        }
    }

    /// <summary>Sleeps until something happens, or for at most <paramref name="longest"/>.</summary>
    public static void WaitForEvents(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Surface);

    public void Dispose()
    {
        Graphics.Dispose();
        x11Buttons?.Dispose();
    }

    private float FittingScale(int width, int height)
    {
        var display = SDL_GetDisplayForWindow(Surface);
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? MathF.Min(scale, LargestShareOfDisplay * MathF.Min((float)room.w / width, (float)room.h / height))
            : scale;
    }

    // Sizes and places are in the desktop's units, and the frame is outside the window's own size. Some desktops give
    // the place of the frame's corner and some that of the window's own: room for the frame on both sides of that
    // place keeps the whole frame inside either way, at the cost of a title bar's height.
    private void KeepInsideDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Surface), &room))
            return;

        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(Surface, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;

        var largest = WindowShape.Largest(shape, (room.w - 2 * left - right, room.h - 2 * top - bottom));
        SDL_SetWindowMaximumSize(Surface, largest.Width, largest.Height);

        int width, height, x, y;
        SDL_GetWindowSize(Surface, &width, &height);
        var shrinks = width > largest.Width || height > largest.Height;
        if (shrinks)
        {
            (width, height) = largest;
            SDL_SetWindowSize(Surface, width, height);
        }

        SDL_GetWindowPosition(Surface, &x, &y);
        var inside = (
            X: Math.Clamp(x, room.x + left, Math.Max(room.x + left, room.x + room.w - left - right - width)),
            Y: Math.Clamp(y, room.y + top, Math.Max(room.y + top, room.y + room.h - top - bottom - height)));
        var moves = inside != (x, y);
        if (moves)
            SDL_SetWindowPosition(Surface, inside.X, inside.Y);

        // Waiting for the desktop only when asked for something keeps a resize by hand smooth.
        if (shrinks || moves)
            SDL_SyncWindow(Surface);
    }

    // The display scale is pixels to a plain desktop's point, so the density is in the pixels that touches are in.
    private void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Surface, &width, &height) && width > 0 && height > 0)
            Input.Screen = new Screen(width, height, PlainDpi * SDL_GetWindowDisplayScale(Surface));
    }
}
